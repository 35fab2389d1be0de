/*
 * Runs the arena step against a scripted server and checks which requests it makes and what its
 * models end up holding. The first test drives a KickwardenController through GetArena, with a
 * scripted peer serving the list and the pictures, then compares the peer's request log with a
 * fixed sequence and reads the arenas back from SaveLoadSystem. The second calls Fetch on a single
 * ArenaModel whose cache file is damaged. ApiPlayer supplies the running app, and its On and Run
 * methods carry out work there.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Tests.Api;

namespace Kickwarden.Game.Tests.Foundation.Startup;

/// <summary>
/// The start-up's arena step: its pictures asked for one after another in a fixed order while earlier ones decode,
/// every one that can be had made, and one that cannot logged without holding up the rest.
/// </summary>
public sealed class ArenaStepTests
{
    private const string ArenaList = "GET /KickwardePlanet/List/20";

    [Fact]
    public async Task The_arena_pictures_are_asked_for_in_turn_the_first_arena_s_match_pictures_first_and_a_missing_one_is_skipped()
    {
        await using var peer = new ScriptedPeer();
        // The arms are tried in order: the list gets JSON, goal-down1.png gets a 404, and any
        // other target gets a picture made for its file extension.
        peer.Answer = request => request.Line switch
        {
            ArenaList => PeerReply.Json(Arenas(peer.Address)),
            "GET /goal-down1.png" => PeerReply.Text("gone", 404),
            _ => PeerReply.Bytes(TestPictures.Of(Path.GetExtension(request.Target)), "image/png"),
        };
        using var game = new ApiPlayer(peer.Address);
        game.Player.ExpectError("404");
        var controller = game.On(() =>
        {
            SaveLoadSystem.CreateInstance();
            var made = new KickwardenController();
            App.Current.Scenes.Active.Add(new Node("Splash").With(made));
            return made;
        });

        await game.Run(controller.GetArena);

        // The full sequence is compared, so an extra request fails the test as surely as a missing
        // one. Arena 1 asks for six pictures, with the pitch twice, while arena 2 asks only for
        // home and panel: its bg2.jpg is in the list but must not be requested here. The requests
        // after goal-down1.png show that the 404 did not end the run.
        Assert.Equal(
            [ArenaList, "GET /bg1.jpg", "GET /bg1.jpg", "GET /goal-up1.png", "GET /goal-down1.png", "GET /home1.webp", "GET /panel1.webp",
             "GET /home2.webp", "GET /panel2.webp"],
            peer.Requests.Select(request => request.Line));
        var (first, second) = game.On(() => SaveLoadSystem.Instance.Data!.GetArenaData() is [var one, var two] ? (one, two) : default);
        Assert.All([first.BackGround, first.ForeGround, first.GoalUpImage, first.homeImage, first.PanelBackground,
            second.homeImage, second.PanelBackground], Assert.NotNull);
        Assert.Null(first.GoalDownImage);
        Assert.Null(second.BackGround);
        Assert.Contains(game.Lines(LogLevel.Warning), line => line.Contains("goal-down1.png"));
    }

    [Fact]
    public async Task A_cached_picture_cut_short_is_downloaded_again_before_its_fetch_hands_over_to_the_next_request()
    {
        await using var peer = new ScriptedPeer();
        var whole = TestPictures.Png;
        peer.Answer = _ => PeerReply.Bytes(whole, "image/png");
        using var game = new ApiPlayer(peer.Address);
        var file = Path.Combine(game.DataDirectory, ArenaModel.CacheFolder, "GoalUp1.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, TestPictures.CutShort(whole));
        var arena = new ArenaModel { tblKickwardePlanet_ID = 1, tblKickwardePlanet_Goal1 = $"{peer.Address}goal-up1.png" };

        // The lambda returns the inner task inside a tuple, so it is not awaited there. The
        // request count is therefore taken once the download is over, whether or not the decoding
        // has finished.
        var (askedWhenFetched, decoding) = await game.Run(async () =>
        {
            var decode = await arena.Fetch(ArenaPicture.GoalUp);
            return (peer.Requests.Count, decode);
        });

        Assert.Equal(1, askedWhenFetched);
        // Awaiting the inner task gives the decoded picture, which must be the very object the
        // model keeps.
        Assert.Same(await game.Run(() => decoding), arena.GoalUpImage);
        Assert.Equal(whole, File.ReadAllBytes(file));
    }

    // The back and the front share the pitch's address and keep a file each, so it is fetched twice.
    private static string Arenas(Uri peer) => $$"""
        [{"tblKickwardePlanet_ID":1,"tblKickwardePlanet_MainBG":"{{peer}}bg1.jpg","tblKickwardePlanet_Goal1":"{{peer}}goal-up1.png",
          "tblKickwardePlanet_Goal2":"{{peer}}goal-down1.png","tblKickwardePlanet_ImageHome":"{{peer}}home1.webp",
          "tblKickwardePlanet_ImageGamePlay":"{{peer}}panel1.webp"},
         {"tblKickwardePlanet_ID":2,"tblKickwardePlanet_MainBG":"{{peer}}bg2.jpg","tblKickwardePlanet_ImageHome":"{{peer}}home2.webp",
          "tblKickwardePlanet_ImageGamePlay":"{{peer}}panel2.webp"}]
        """;
}
