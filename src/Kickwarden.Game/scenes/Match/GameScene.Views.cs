/*
 * Wires the player's half, the opponent's half and the HUD to the laid-out pieces and to one
 * another. Lay calls Views once the layout helpers have filled the parts, then adds each returned
 * view to its own half or to the HUD node; nothing is attached to the scene here. The two sides
 * refer to each other, so one link is set after both exist, and the HUD comes last because it
 * takes both. The bot match's GameCanvas is later given the same three views.
 */
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Match;

public static partial class GameScene
{
    /// <summary>The two halves and the HUD, each knowing the others' places.</summary>
    private static (ViewPlayerSide Player, OpponentSideView Opponent, OverallGameView Hud) Views(MatchParts parts, ResultPanel result)
    {
        // One result serves both sides, so an ability has the same colour whichever side plays it.
        var colours = AbilityColours();
        // The hand and the ability row are separate nodes, so each needs its own element; equal
        // values, 5 over 0.5 seconds, let them shake alike.
        var handShake = new ShakeElement { S_object = parts.Hand, S_PosValue = DeckShake, S_PosDuration = DeckShakeSeconds };
        var rowShake = new ShakeElement { S_object = parts.AbilityRow, S_PosValue = DeckShake, S_PosDuration = DeckShakeSeconds };
        // Every part is read as the initialiser runs, so a piece made after this call would leave
        // its field null here. PlayerRound must already hold its label, because the label's node
        // is taken for TextBoxGreenFinal. The ability buttons go by index: 0 attack, 1 defence, 2
        // skill, 3 overall.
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
        // Takes the finished player view, so it must be built second. Members named for the client
        // get the opponent's pieces, and playerRound here is the opponent's round label, unlike
        // the member of that name on the player's view.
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
        // Closes the circle: the opponent's view did not exist when the player's was built, so
        // this link can only be set now.
        player.viewClientSide = opponent;
        // RoundsSprite is the same array that GameCanvas gets as turnImage, and Red, Blue, Mix and
        // Clear load the same art as its lose, win, draw and empty sprites, so a change to one set
        // needs the other changed too.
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
        // Lay still has to add all three to their nodes.
        return (player, opponent, hud);
    }
}
