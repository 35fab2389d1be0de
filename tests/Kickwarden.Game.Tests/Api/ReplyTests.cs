using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Tests.Api;

/// <summary>Replies are handed on as they came: texts untouched, records mapped loosely, empty replies by the verb.</summary>
public sealed class ReplyTests
{
    private static readonly Dictionary<string, PeerReply> Script = new()
    {
        ["GET /Profile/Info"] = PeerReply.Text(""),
        ["GET /AvatarProfile/ChangeAvatar/1"] = PeerReply.Text(""),
        ["POST /KickwardeGameCard/BuyCard/1"] = PeerReply.Text(""),
        ["POST /KickwardeGameCard/BuyCard/2"] = PeerReply.Json("\"success\""),
        ["POST /CoinPackage/Purchase"] = PeerReply.Text("1"),
        ["GET /KickwardePlanet/List/20"] = PeerReply.Json("[]"),
        ["GET /CoinPackage/Check"] = PeerReply.Json("""{"canGet":false,"totalSeconds":3600}"""),
        ["GET /Avatar/List/150"] = PeerReply.Json("null"),
        // An odd content type, a key in other letters, a key the record lacks, and no XP at all.
        ["POST /Profile/Update"] = PeerReply.Bytes(
            """{"TBLPROFILE_COIN":7,"tblProfile_ProfileName":"سارا","somethingNew":[1]}"""u8.ToArray(), "image/png"),
    };

    [Fact]
    public async Task Replies_reach_the_caller_as_the_server_sent_them()
    {
        await using var peer = new ScriptedPeer(request => Script[request.Line]);
        using var game = new ApiPlayer(peer.Address);
        var api = new Endpoints(game.Api);

        Assert.Null(await game.Run(() => api.Profile.ProfileInfo()));
        Assert.Null(await game.Run(() => api.Avatars.ChangeAvatar(1)));
        Assert.Equal("", await game.Run(() => api.Cards.BuyCard(1)));
        Assert.Equal("\"success\"", await game.Run(() => api.Cards.BuyCard(2)));
        Assert.Equal("1", await game.Run(() => api.Packages.Purchase(new(11, 8, null, null, null))));
        Assert.Empty((await game.Run(() => api.Game.GetArena(20)))!);
        Assert.Null(await game.Run(() => api.Avatars.GetListOfAvatarForShop(150)));
        var check = await game.Run(() => api.Packages.GetFreeCoinSerberTime());
        Assert.False(check!.canGet);
        Assert.Equal(3600, check.totalSeconds);
        var profile = await game.Run(() => api.Profile.ProfileUpdate(new ProfileModel()));
        Assert.Equal((7, "سارا", 0), (profile!.tblProfile_Coin, profile.tblProfile_ProfileName, profile.tblProfile_XP));

        // A failure line starts with the endpoint's name and a colon; none was written.
        Assert.DoesNotContain(game.Lines(), line => line.Contains(':'));
    }
}
