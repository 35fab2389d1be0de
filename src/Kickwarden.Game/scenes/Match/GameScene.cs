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
        var previewNode = Preview(out var preview);
        BotMatchSupply.SupplyIfMissing(app, parts.OpponentAvatar);
        UIPrefabHolder.Instance.CoinPrefab = UiKit.Picture("icons/coin").Named("FlyingCoin").Sized(64, 64);

        var views = Views(parts, resultPanel);
        var screen = Screen(parts, views, resultPanel, result);
        var controller = new Node("Controller").With(
            new GameManager { overallGameView = views.Hud },
            new BotBehavior { cardPrefab = MatchTemplates.BotTile(), clientDeck = parts.OpponentDeck, opponentSideView = views.Opponent });
        var root = new Node("Match").Stretch()
            .With(pitch, opponentHalf, playerHalf, hud, field, flying, roundPopup, leaveButton)
            .With(new Shaker(), new AudioSource(), screen)
            .With(new SetArenaImages
            {
                im_BackGround = parts.BackGround,
                im_ForeGround = parts.ForeGround,
                im_GoalTop = parts.GoalTop,
                im_GoalDown = parts.GoalDown,
            });
        parts.Ball.Add(new Ballb { image = parts.BallImage });
        opponentHalf.Add(views.Opponent);
        playerHalf.Add(views.Player);
        hud.Add(views.Hud);

        scene.Add(root);
        scene.Add(new Node("Popups").Stretch().With(new Canvas { SortOrder = PopupsOrder })
            .With(connectionLost, leavePanel, result).With(leave));
        scene.Add(previewNode);
        scene.Add(controller);
        scene.Add(new Node("Opening").With(new MatchmakingCanvas()));

        preview.Init();
        MatchHooks.Of(app).OpenPreview = picture =>
        {
            preview.Repaint(picture);
            preview.Open();
        };
        PlayMatchMusic(app, scene);
    }

    /// <summary>The two halves and the HUD, each knowing the others' places.</summary>
    private static (ViewPlayerSide Player, OpponentSideView Opponent, OverallGameView Hud) Views(MatchParts parts, ResultPanel result)
    {
        var colours = AbilityColours();
        var handShake = new ShakeElement { S_object = parts.Hand, S_PosValue = DeckShake, S_PosDuration = DeckShakeSeconds };
        var rowShake = new ShakeElement { S_object = parts.AbilityRow, S_PosValue = DeckShake, S_PosDuration = DeckShakeSeconds };
        var player = new ViewPlayerSide
        {
            DixTImer = parts.DixTimer,
            DixPanel = parts.DixPanel,
            PlayerDeckShakeElement = [handShake, rowShake],
            gobuttonanimation = parts.Go,
            resultPanel = result,
            imagePlayerAvatar = parts.PlayerAvatar,
            PlayerName = parts.PlayerName,
            PlayerLevel = parts.PlayerLevel,
            attackButton = parts.AbilityButtons[0],
            defenceButton = parts.AbilityButtons[1],
            skillButton = parts.AbilityButtons[2],
            overallButton = parts.AbilityButtons[3],
            AbilityPosUp = parts.AbilityUp,
            AbilityPosDown = parts.AbilityDown,
            AbilityColors = colours,
            Abr = parts.Banner,
            Carti = parts.BannerBadge,
            playerTimerText = parts.PlayerClock,
            playerPlayedValueText = parts.PlayerScore,
            playerRound = parts.PlayerRound,
            crdPlayerWinPos = parts.PlayerWin,
            GrayButton = MatchArt.Face(MatchArt.Spent),
            PlayerAvatarStand = parts.PlayerStand,
            playerDeck = parts.Hand,
            cardPrefab = MatchTemplates.PlayerCardView(),
            TextBoxGreenDraw = parts.GreenDraw,
            TextBoxGreenFinal = parts.PlayerRound.Node,
            fakecardprfb = MatchTemplates.FakeCard(),
            fakedeck = parts.FakeDeck,
            fakeplayerstartposition = parts.FakeStart,
            ShowCaseCardBackGround = parts.ShowCaseBackdrop,
            ShowCaseCard = parts.ShowCase,
            ShowCaseBackGroundStand = parts.ShowCaseStand,
            btnCardNext = parts.NextCard,
            BlackBackDeck = parts.HandTray,
            FieldCenter = parts.PlayerFieldCentre,
        };
        var opponent = new OpponentSideView
        {
            playerSide = player,
            crdClientWinPos = parts.OpponentWin,
            TextBoxYellowDraw = parts.YellowDraw,
            TextBoxYellowFinal = parts.OpponentRound.Node,
            clientCardPosition = parts.PlaySlot,
            ClientDeck = parts.OpponentDeck,
            playerRound = parts.OpponentRound,
            clientPlayedValueText = parts.OpponentScore,
            opponentTimerText = parts.OpponentClock,
            AbilityColors = colours,
            ClientAvatarStand = parts.OpponentStand,
            cardPrefab = MatchTemplates.OpponentCardView(),
            ClientAvatar = parts.OpponentAvatar,
            opponentNames = parts.OpponentName,
            Level = parts.OpponentLevel,
            ShowCaseBackGroundStand = parts.PlaySlotStand,
            BlackBackDeck = parts.OpponentTray,
            FieldCenter = parts.OpponentFieldCentre,
            OpponentDisConnected = parts.OpponentAway,
        };
        player.viewClientSide = opponent;
        var hud = new OverallGameView
        {
            PlayerRound = parts.PlayerRound,
            OpponentRound = parts.OpponentRound,
            Current = UiKit.Art("match/hand-current"),
            Red = UiKit.Art("match/hand-lose"),
            Blue = UiKit.Art("match/hand-win"),
            Mix = UiKit.Art("match/hand-draw"),
            Clear = UiKit.Art("match/hand-empty"),
            RoundsSprite = parts.HandIcons,
            GeneralTimer = parts.GeneralTimer,
            playerSideview = player,
            opponentSideView = opponent,
            Carti = parts.BannerBadge,
            Abr = parts.Banner,
            HandResultPopUpText = parts.PopupText,
            HandResultPopUpBack = parts.PopupStrip,
            HandResultPopUpCarti = parts.PopupBadge,
            Rred = UiKit.Art("match/round-lose"),
            Yellow = UiKit.Art("match/round-draw"),
            Green = UiKit.Art("match/round-win"),
            CartiWin = UiKit.Art("match/result-win"),
            CartiLose = UiKit.Art("match/result-lose"),
            CartiDraw = UiKit.Art("match/result-draw"),
            StatePos = parts.PopupBadgeHold,
        };
        return (player, opponent, hud);
    }

    /// <summary>The bot-match screen, over the same pieces as the views.</summary>
    private static GameCanvas Screen(MatchParts parts, (ViewPlayerSide Player, OpponentSideView Opponent, OverallGameView Hud) views,
        ResultPanel resultPanel, Node result)
    {
        var clips = SoundClips.Of(App.Current);
        return new GameCanvas
        {
            overallGameView = views.Hud,
            cardPrefab = MatchTemplates.PlayerTile(),
            playerDeck = parts.Hand,
            attackButton = parts.AbilityButtons[0],
            defenceButton = parts.AbilityButtons[1],
            skillButton = parts.AbilityButtons[2],
            overallButton = parts.AbilityButtons[3],
            blackBackground = parts.BlackBackground,
            blackBackgroundButton = parts.BlackBackgroundButton,
            turnImage = parts.HandIcons,
            playerWinTurnSprite = UiKit.Art("match/hand-win"),
            clientWinTurnSprite = UiKit.Art("match/hand-lose"),
            drawTurnSprite = UiKit.Art("match/hand-draw"),
            notPlayTurnSprite = UiKit.Art("match/hand-empty"),
            playerTimerText = parts.PlayerClock,
            opponentTimerText = parts.OpponentClock,
            playerRound = parts.PlayerRound,
            clientRound = parts.OpponentRound,
            playerPlayedValueText = parts.PlayerScore,
            playerColors = AbilityColours(),
            ShowCaseCard = parts.ShowCase,
            ShowCaseCardBackGround = parts.ShowCaseBackdrop,
            fakecardprfb = MatchTemplates.FakeCard(),
            fakedeck = parts.FakeDeck,
            fakeplayerstartposition = parts.FakeStart,
            Carti = parts.BannerBadge,
            Abr = parts.Banner,
            win = clips.Load("cheer-1.wav"),
            lose = clips.Load("groan-1.wav"),
            TC = clips.Load("card-select.wav"),
            resultPanel = resultPanel,
            NewResPanel = result,
            playerName = parts.PlayerName,
            playerLevel = parts.PlayerLevel,
            oppnentLevel = parts.OpponentLevel,
            opponentNamesssssssssss = parts.OpponentName,
            imagePlayerAvatar = parts.PlayerAvatar,
            ClientAvatar = parts.OpponentAvatar,
            btnGoAnim = parts.Go,
            btnGo = parts.Go.btnGo,
            GrayButton = MatchArt.Face(MatchArt.Spent),
            viewplayerside = views.Player,
            opponent = views.Opponent,
        };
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
