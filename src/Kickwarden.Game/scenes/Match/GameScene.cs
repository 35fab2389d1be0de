using Kickwarden.Engine;
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.Bot;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Match;

/// <summary>
/// The match against the bot: the match screen laid out once (the online and training matches reuse it), its
/// views and controls wired together, the controller, the bot and the opening.
/// </summary>
public static partial class GameScene
{
    public const string Name = "GameScene";

    private const int PopupsOrder = 100;
    private const int PreviewOrder = 200;
    private const float DeckShake = 5;
    private const float DeckShakeSeconds = 0.5f;

    public static void Build(Scene scene)
    {
        var match = Lay(scene);
        var parts = match.Parts;
        BotMatchSupply.SupplyIfMissing(scene.App, parts.OpponentAvatar);
        match.Root.Add(Screen(parts, (match.Player, match.Opponent, match.Hud), match.ResultPanel, match.ResultPopup));
        // A turn-play flight ends on this screen's icon of its turn.
        if (AnimationManager.Instance is { } animations)
        {
            animations.TurnIconPosition = turn => parts.HandIcons[turn].Node is { IsDestroyed: false } icon
                ? icon.Position
                : throw new InvalidOperationException("The match screen is gone.");
        }
        scene.Add(new Node("Controller").With(
            new GameManager { overallGameView = match.Hud, AbilityRestY = MatchLayout.AbilityRest },
            new BotBehavior { cardPrefab = MatchTemplates.BotTile(), clientDeck = parts.OpponentDeck, opponentSideView = match.Opponent }));
        scene.Add(new Node("Opening").With(new MatchmakingCanvas()));
    }

    /// <summary>
    /// The match screen as every match has it: the pitch with the arena's pictures, both halves and the HUD with their
    /// views, the turn ball, the popups, the leave panel and the card preview, with the match's music. The caller adds
    /// what drives it.
    /// </summary>
    public static MatchScreen Lay(Scene scene)
    {
        var app = scene.App;
        var parts = new MatchParts();
        var pitch = Pitch(parts);
        var opponentHalf = OpponentHalf(parts);
        var playerHalf = PlayerHalf(parts);
        var hud = Hud(parts);
        var field = UiKit.Layer("Field",
            parts.OpponentFieldCentre = new Node("OpponentFieldCenter").Anchored(MatchLayout.OpponentFieldCentre.X, MatchLayout.OpponentFieldCentre.Y),
            parts.PlayerFieldCentre = new Node("PlayerFieldCenter").Anchored(MatchLayout.PlayerFieldCentre.X, MatchLayout.PlayerFieldCentre.Y));
        var flying = UiKit.Layer("Flying",
            parts.FakeDeck = UiKit.Layer("FakeDeck"),
            parts.FakeStart = new Node("FakeStart").Anchored(MatchLayout.FakeStart.X, MatchLayout.FakeStart.Y));
        var roundPopup = RoundPopup(parts);
        var result = ResultPopup(out var resultPanel);
        var (leaveButton, leavePanel, leave) = LeavePanel();
        var connectionLost = ConnectionLost(parts);
        var previewNode = UiKit.CardPreview(out var preview, PreviewOrder);
        UIPrefabHolder.Instance.CoinPrefab = UiKit.Picture("icons/coin").Named("FlyingCoin").Sized(64, 64);

        var views = Views(parts, resultPanel);
        var arenaImages = new SetArenaImages
        {
            im_BackGround = parts.BackGround,
            im_ForeGround = parts.ForeGround,
            im_GoalTop = parts.GoalTop,
            im_GoalDown = parts.GoalDown,
        };
        var root = new Node("Match").Stretch()
            .With(pitch, opponentHalf, playerHalf, hud, field, flying, roundPopup, leaveButton)
            .With(new Shaker(), new AudioSource(), arenaImages);
        var ball = new Ballb { image = parts.BallImage };
        parts.Ball.Add(ball);
        opponentHalf.Add(views.Opponent);
        playerHalf.Add(views.Player);
        hud.Add(views.Hud);

        // The result popup's rewarded video goes through the store's hold on the ad network.
        scene.Add(Store.StoreScene.Ads(app));
        scene.Add(root);
        scene.Add(new Node("Popups").Stretch().With(new Canvas { SortOrder = PopupsOrder })
            .With(connectionLost, leavePanel, result).With(leave));
        scene.Add(previewNode);

        Tutorial.MatchHints.Attach(scene, parts);
        preview.Init();
        MatchHooks.Of(app).OpenPreview = picture =>
        {
            preview.Repaint(picture);
            preview.Open();
        };
        PlayMatchMusic(app, scene);
        return new MatchScreen(parts, views.Player, views.Opponent, views.Hud, resultPanel, result, leave, arenaImages, ball, root);
    }

    /// <summary>
    /// The match screen alone, without its controller, bot and opening, over the arena's pictures: for the staged
    /// tutorial match, which moves the pieces itself. Gives the parts, the result popup and the screen's root.
    /// </summary>
    public static (MatchParts Parts, ResultPanel Result, Node Root) BuildStage(Scene scene)
    {
        var parts = new MatchParts();
        var pitch = Pitch(parts);
        var opponentHalf = OpponentHalf(parts);
        var playerHalf = PlayerHalf(parts);
        var hud = Hud(parts);
        var field = UiKit.Layer("Field",
            parts.OpponentFieldCentre = new Node("OpponentFieldCenter").Anchored(MatchLayout.OpponentFieldCentre.X, MatchLayout.OpponentFieldCentre.Y),
            parts.PlayerFieldCentre = new Node("PlayerFieldCenter").Anchored(MatchLayout.PlayerFieldCentre.X, MatchLayout.PlayerFieldCentre.Y));
        var result = ResultPopup(out var resultPanel);
        UIPrefabHolder.Instance.CoinPrefab = UiKit.Picture("icons/coin").Named("FlyingCoin").Sized(64, 64);
        var root = new Node("Match").Stretch()
            .With(pitch, opponentHalf, playerHalf, hud, field)
            .With(new AudioSource())
            .With(new SetArenaImages
            {
                im_BackGround = parts.BackGround,
                im_ForeGround = parts.ForeGround,
                im_GoalTop = parts.GoalTop,
                im_GoalDown = parts.GoalDown,
            });
        parts.Ball.Add(new Ballb { image = parts.BallImage });
        scene.Add(root);
        scene.Add(new Node("Popups").Stretch().With(new Canvas { SortOrder = PopupsOrder }).With(result));
        PlayMatchMusic(scene.App, scene);
        return (parts, resultPanel, root);
    }

    /// <summary>The match's music on the persistent sound manager, which the first match scene makes.</summary>
    private static void PlayMatchMusic(App app, Scene scene)
    {
        if (SoundManager.instance is null)
        {
            AudioSource music = new(), effects = new();
            scene.Add(new Node("SoundManager").With(music, effects, new SoundManager { background = music, soundEffect = effects }));
        }

        var manager = SoundManager.instance;
        manager?.PlayBackGround(manager.BGGameplay);
    }
}
