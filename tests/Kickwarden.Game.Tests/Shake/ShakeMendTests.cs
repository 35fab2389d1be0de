/*
 * Shows that a profile reply without a usable profile leaves the stored one alone. A proxy between
 * game and server swaps in the made-up reply for one refresh, and the id, coins and token held
 * before and after are compared.
 */
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Tests.Api;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Shake;

/// <summary>Faults the shake found, each shown on its own.</summary>
public sealed class ShakeMendTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"tblProfile_ID":0,"tblProfile_Coin":0}""")]
    public async Task A_profile_reply_that_names_no_profile_leaves_the_players_own(string body)
    {
        await using var proxy = new FaultProxy(server.Address, 1);
        using var menu = await MenuPlayer.Open(proxy.Address);
        menu.Player.ExpectError("ProfileInfo: ");
        // Added coins set the balance apart from the zero in the second reply, so an overwrite
        // would show.
        await menu.Own(coinsAdded: 40);
        var before = menu.On(() => SaveLoadSystem.Instance.Data!.GetPlayerProfileData()!);

        proxy.Override = request => request.Target.EndsWith("/Profile/Info", StringComparison.Ordinal) ? PeerReply.Json(body) : null;
        // The refresh has to report failure as well as leave the data untouched.
        Assert.False(await menu.Run(() => DataHolder.Instance.GameData.UpdateResource()));
        proxy.Override = null;

        var after = menu.On(() => SaveLoadSystem.Instance.Data!.GetPlayerProfileData()!);
        Assert.Equal((before.tblProfile_ID, before.tblProfile_Coin, before.tblProfile_ProfileToken),
            (after.tblProfile_ID, after.tblProfile_Coin, after.tblProfile_ProfileToken));
    }
}
