/*
 * Requests the owned cards when List is called and logs the reply, creating the API client on the
 * first call and reusing it after.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Store.Test;

/// <summary>Tries the owned-card list from a button and logs the reply.</summary>
public sealed class KickwardenGameCardApiTest : Component
{
    public required ApiControllerScriptable apiScript { get; init; }
    /// <summary>Not used.</summary>
    public int pageIndex { get; set; }

    public int pageSize { get; set; } = 50;
    public CardApi? Api { get; private set; }

    public void Init() => Api ??= new CardApi(apiScript);

    public void List()
    {
        Init();
        // Started without waiting; Init has run by now, which Call relies on when it reads Api.
        Call().Forget();
    }

    private async Task Call() => ApiTestLog.Reply(App, apiScript, await Api!.ListOfPerchesCard(pageSize));
}
