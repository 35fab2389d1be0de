using Kickwarden.Engine.Headless;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Online.MatchMaking.View;
using Kickwarden.Game.Online.NewSocket;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Online;

/// <summary>
/// The matchmaking scene in a bare game, its flow taken out and its hub client never connected, so a test drives the
/// pieces itself.
/// </summary>
internal sealed class MatchMakingStage : IDisposable
{
    /// <summary>No server listens here; these tests never reach one.</summary>
    public static readonly Uri NoServer = new("http://127.0.0.1:1/");

    public MatchMakingStage()
    {
        Player = GamePlayers.Start(NoServer);
        using var scope = Player.App.Enter();
        Player.App.Scenes.Load(DataAndSettings.Instance.MatchMakingSceneName);
        Flow = NS_MatchMaking.Instance!;
        Hub = matchmaking.Instance!;
        View = Player.Find("MatchMaking")!.GetComponent<MatchMakingView>()!;
        Flow.Node.Destroy();
    }

    public HeadlessPlayer Player { get; }
    public MatchMakingView View { get; }

    /// <summary>The flow, out of the scene: its own steps can still be called.</summary>
    public NS_MatchMaking Flow { get; }

    /// <summary>The hub client, live but never connected.</summary>
    public matchmaking Hub { get; }

    public void Do(Action<MatchMakingView> step)
    {
        using var scope = Player.App.Enter();
        step(View);
    }

    public void Dispose() => Player.Dispose();
}
