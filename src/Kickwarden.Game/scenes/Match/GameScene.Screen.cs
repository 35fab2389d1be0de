/*
 * Builds the bot match's GameCanvas by handing it the same parts, views and result popup that Lay
 * has just laid out and wired. Only Build calls it, after Lay returns, and adds the canvas to the
 * match root. Since the labels, images and nodes are shared with the views, a change made through
 * the canvas shows on the very pieces the views hold.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Match;

public static partial class GameScene
{
    /// <summary>The bot-match screen, over the same pieces as the views.</summary>
    private static GameCanvas Screen(MatchParts parts, (ViewPlayerSide Player, OpponentSideView Opponent, OverallGameView Hud) views,
        ResultPanel resultPanel, Node result)
    {
        // This method is given no scene, so the clips come through the current app, where Build
        // uses scene.App.
        var clips = SoundClips.Of(App.Current);
        // The initialiser reads the parts once, so they must be filled by now: AbilityButtons
        // needs four entries, in the order attack, defence, skill, overall, and Go must be set,
        // since its btnGo is read here. A part replaced later would not reach the canvas.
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
}
