using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Online.MatchMaking.View;
using Kickwarden.Game.Online.NewSocket;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.MatchMaking;

/// <summary>
/// The search for an opponent over the radar: the opponent's panel above, holding the countdown until the opponent
/// comes, the player's below, a card between them under a breathing glow, and hints at the foot. The hub client and
/// the flow that drives the screen sit beside it.
/// </summary>
public static partial class MatchMakingScene
{
    /// <summary>Above a match scene, which the screen leaves over, and below the veil and the toast.</summary>
    public const int ScreenOrder = 800;

    /// <summary>The countdown's first shown seconds.</summary>
    public const float CountdownSeconds = 60;

    public const float SpinVolume = 0.35f;

    public static void Build(Scene scene)
    {
        SupplyWhenLoaded(scene.App);
        var clips = SoundClips.Of(scene.App);
        var opponent = SidePanel("LeftSide", out var opponentFrame, out var opponentPicture, out var opponentName,
            out var opponentLevel, out var opponentInfo).Anchored(0, SideY);
        var player = SidePanel("RightSide", out var playerFrame, out var playerPicture, out var playerName, out var playerLevel,
            out _).Anchored(0, -SideY);
        opponentInfo.SetActive(false);
        opponentPicture.Sprite = UiKit.Art("mascot/think");
        opponentPicture.Node.Add(Searching());
        opponent.Add(Countdown(out var timer).Anchored(-150, 0));
        var card = Centre(out var glow, out var rays, out var searching, out var found);
        var finding = Finding();
        var hint = Hint(out var hintLabel);

        var view = new MatchMakingView
        {
            mM_FakeTimer = timer,
            PlayerFrame = playerFrame,
            OpponentFrame = opponentFrame,
            username = playerName,
            playerLevel = playerLevel,
            opponentUsername = opponentName,
            opponentLevel = opponentLevel,
            imageClientAvatar = opponentPicture,
            imagePlayerAvatar = playerPicture,
            OpponentInfo = opponentInfo,
            cartSearchin = searching,
            cartFound = found,
            spin = clips.Load("search-loop.wav"),
            backGround = clips.Load("match-loop.wav"),
            CenterRightSide = Marker("CenterRightSide", 0, -SideY),
            CenterLeftSide = Marker("CenterLeftSide", 0, SideY),
            OutRightSide = Marker("OutRightSide", OutX, -SideY),
            OutLeftSide = Marker("OutLeftSide", -OutX, SideY),
            OutCarti = Marker("OutCarti", 0, OutX),
            RightSide = player,
            LeftSide = opponent,
            Carti = card,
            Glow = glow,
            Glow2 = rays,
            FindingEnemyObject = finding,
            txtHint = hintLabel,
            hintList = [.. Hints],
            hintTime = HintSeconds,
        };
        // The panels whirr in; the found moment cuts the whirr short.
        var whirr = new AudioSource { Clip = clips.Load("spin.wav"), PlayOnAwake = true, Volume = SpinVolume };
        // The backdrop comes first: the found moment fades it, so the match scene shows through as the screen leaves.
        scene.Add(new Node("MatchMaking").Stretch()
            .With(new Canvas { SortOrder = ScreenOrder, TakesInput = false })
            .With(UiKit.Backdrop("search"))
            .With(view.CenterRightSide, view.CenterLeftSide, view.OutRightSide, view.OutLeftSide, view.OutCarti)
            .With(card, opponent, player, finding, hint)
            .With(whirr, view));
        // The online match rides on the hub client's object, which outlives the scene, and ends with it.
        var hub = new matchmaking();
        var online = new NS_GameSocket();
        hub.OnlineMatch = online;
        scene.Add(new Node("Matchmaking").With(hub, online));
        scene.Add(new Node("MatchMakingFlow")
            .With(new NS_MatchMaking { MatchMakingView = view, DefAv = UiKit.Art(UiKit.NoAvatar) }));
    }

    /// <summary>
    /// Opened directly, not from the menu's Play, the search takes the first arena and a hand of three: once the scene
    /// stands, when the data store is sure to be up, and before the flow starts.
    /// </summary>
    private static void SupplyWhenLoaded(Engine.App app)
    {
        void Supply(Scene loaded)
        {
            app.Scenes.Loaded -= Supply;
            Match.BotMatchSupply.SupplyHandAndArenaIfMissing(app);
        }

        app.Scenes.Loaded += Supply;
    }

    private static Node Marker(string name, float x, float y) => new Node(name).Sized(0, 0).Anchored(x, y);

    /// <summary>The opponent's stand-in face rocks while the search goes on.</summary>
    private static Animator Searching()
    {
        var rock = AnimationTrack.Rotation(null,
            (0, new(0, 0, -RockDegrees)), (RockSeconds / 2, new(0, 0, RockDegrees)), (RockSeconds, new(0, 0, -RockDegrees)));
        return new Animator().With(new AnimatorState("Searching") { Loop = true }.Animate(new AnimationTrack(
            rock.Property, rock.Keys)
        { Smooth = true }));
    }
}
