/*
 * Overlaps a video reward with an avatar purchase and checks that both reach the server's balance.
 * A proxy before the fixture's server holds back the answer to the reward's profile read while the
 * purchase runs to its end, so the reward carries on with a balance older than the purchase. The
 * final sum must hold both changes, and the server's avatar list must name the avatar.
 */
using Kickwarden.Game.Api.AvatarProfile;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Store.Ads;
using Kickwarden.Game.Store.Avatars;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Shake;

namespace Kickwarden.Game.Tests.Store;

public sealed class CoinChangeTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private const string Video = Shopper.Panel + "/Pages/CoinPage/Packages/Content/Video/SecondButton";
    private const string Bought = Shopper.Dialogs + "/AvatarBought";

    [Fact]
    public async Task An_avatar_bought_while_a_video_reward_reads_the_profile_costs_its_price_and_the_reward_still_pays()
    {
        await using var proxy = new FaultProxy(server.Address, 1);
        using var shop = await Shopper.Open(proxy.Address);
        await shop.OpenStore("AvatarTab");
        // The price must be above zero, as with a free avatar the final sum would be the same
        // whether or not the charge was lost.
        var cell = shop.Menu.On(() => StoreAvatarTabManager.Instance!.avatarParent.Children
            .Where(cell => cell.ActiveSelf)
            .Select(cell => cell.GetComponent<StorePanelAvatarCard>()!)
            .Where(cell => cell.avatar!.tblAvatar_AmountFinal is > 0 and <= 40)
            .MinBy(cell => cell.avatar!.tblAvatar_AmountFinal)!);
        var avatar = cell.avatar!;
        await shop.ScrollTo(cell.Node);
        var before = await shop.ServerCoins();

        // The reward's read of the profile is answered by the server, then held on its way back.
        var held = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var reads = 0;
        proxy.Answered = async request =>
        {
            // Only the first profile read is held. Later ones pass, so held.SetResult, which
            // throws on a second call, runs once.
            if (request.Target.EndsWith("/Profile/Info", StringComparison.Ordinal) && Interlocked.Increment(ref reads) == 1)
            {
                held.SetResult();
                await release.Task;
            }

            return true;
        };
        // The task is kept and not awaited here, as it cannot end before release is set further
        // down.
        var reward = shop.Menu.On(() => shop.Player.Find(Video)!.GetComponent<VideoReward>()!.GiveReward(""));
        await shop.Player.WaitUntil(() => held.Task.IsCompleted);
        await shop.Tap(cell.Node);
        // Whatever the purchase sent beside the held read has been answered.
        await shop.Player.WaitUntil(() => shop.Player.App.ExternalWork == 1);
        release.SetResult();

        await shop.Player.WaitUntil(() => reward.IsCompleted && shop.Player.Sees(Bought));
        await reward;
        // A reward that wrote back a total worked out from the held read would wipe out the
        // avatar's price, and the balance would come out too high by that price.
        Assert.Equal(before + VideoReward.RewardCoins - avatar.tblAvatar_AmountFinal, await shop.ServerCoins());
        var owned = await shop.Menu.Run(() => new AvatarProfileApi(ApiControllerScriptable.Instance).GetListOfAvatarProfile(50));
        Assert.Contains(avatar.tblAvatar_ID, owned!.Select(model => model.tblAvatar_ID));
    }
}
