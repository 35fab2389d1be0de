/*
 * Sends one avatar request per button method and logs what comes back. Each of these methods hands
 * its call to Run, which creates the API client if needed and starts the call without waiting for
 * it.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.AvatarProfile;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Store.Test;

/// <summary>Tries the avatar endpoints from buttons and logs their replies.</summary>
public sealed class AvatarProfileTest : Component
{
    public const int PageSize = 150;

    public required ApiControllerScriptable scriptable { get; init; }
    public int avatarBuyId { get; set; }
    public int changeAvatarId { get; set; }
    public AvatarProfileApi? api { get; private set; }

    public void Init() => api ??= new AvatarProfileApi(scriptable);

    public void GetListShop() => Run(async () => ApiTestLog.Reply(App, scriptable, await api!.GetListOfAvatarForShop(PageSize)));

    public void GetListProfile() => Run(async () => ApiTestLog.Reply(App, scriptable, await api!.GetListOfAvatarProfile(PageSize)));

    public void AvatarBuy() => Run(async () => ApiTestLog.Reply(App, scriptable, await api!.BuyAvatar(avatarBuyId)));

    public void ChangeAvatar() => Run(async () => ApiTestLog.Reply(App, scriptable, await api!.ChangeAvatar(changeAvatarId)));

    private void Run(Func<Task> call)
    {
        // Must come before call(): the lambdas read api with the null check silenced, and it is
        // null until Init has run.
        Init();
        call().Forget();
    }
}
