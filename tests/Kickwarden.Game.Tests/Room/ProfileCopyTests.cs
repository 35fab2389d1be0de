/*
 * Pairs two players in a room and checks that their phone numbers and tokens reach neither the
 * other side nor a log line. The private values are gathered first, then both search, and once
 * both have heard the match start, the joined logs and the profiles in the start message are
 * searched for them.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Online.Room.Model;
using Kickwarden.Game.Tests.Online;

namespace Kickwarden.Game.Tests.Room;

public sealed class ProfileCopyTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    [Fact]
    public async Task Neither_phone_number_nor_token_goes_into_the_room_or_any_log_line()
    {
        var one = await RoomSide.AtMenu(server.Address, seed: 71);
        var two = await RoomSide.AtMenu(server.Address, seed: 72);
        using var a = one;
        using var b = two;
        var secrets = new List<string>();
        foreach (var (side, phone) in new[] { (one, "09121234567"), (two, "09357654321") })
        {
            using var scope = side.Player.App.Enter();
            // The number must be in place before the search, so that the profile sent to the room
            // is taken from one that really holds it.
            DataHolder.Instance.GameData.GetPlayerProfileData()!.tblProfile_Mobile = phone;
            secrets.Add(phone);
            secrets.Add(ApiControllerScriptable.Instance.apiData.token!);
        }

        var ids = one.CatalogueIds();
        one.Search(ids[..3]);
        // The first player has its client before the second one searches, which settles who comes
        // first in the list of profiles checked at the end.
        await HeadlessPlayer.WaitUntilAll(() => one.Client is not null, RoomSide.Patience, one.Player, two.Player);
        two.Search(ids[3..6]);
        await HeadlessPlayer.WaitUntilAll(() => one.All<MatchStart>().Count == 1 && two.All<MatchStart>().Count == 1,
            RoomSide.Patience, one.Player, two.Player);

        // Every frame that arrived is in the log as it came, so the log shows the wire as well.
        var lines = one.Lines.Concat(two.Lines).Select(line => line.Message).ToList();
        // Proves that a profile did pass through the log; without it, finding no private value
        // below would prove nothing.
        Assert.Contains(lines, line => line.Contains("PlayerInitializationData") && line.Contains("tblProfile_Mobile"));
        Assert.All(secrets, secret => Assert.DoesNotContain(lines, line => line.Contains(secret, StringComparison.Ordinal)));
        var profiles = one.All<MatchStart>()[0].playerInitializationData.Select(init => init.profile!).ToList();
        Assert.All(profiles, profile => Assert.Equal(("", ""), (profile.tblProfile_ProfileToken, profile.tblProfile_Mobile)));
        Assert.Equal([ProfileId(one), ProfileId(two)], profiles.Select(profile => profile.tblProfile_ID));
    }

    /// <summary>
    /// The player's app is entered first because both players live in one process, and
    /// DataHolder.Instance must be the one that belongs to this side.
    /// </summary>
    private static int ProfileId(RoomSide side)
    {
        using var scope = side.Player.App.Enter();
        return DataHolder.Instance.PlayerResources!.tblProfile_ID;
    }
}
