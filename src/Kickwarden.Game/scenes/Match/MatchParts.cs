/*
 * Carries the match screen's pieces from the layout helpers that make them to the components that
 * use them. Lay and BuildStage each start with an empty instance and pass it from helper to
 * helper; Views and Screen then copy the references out. The null! defaults only quiet the
 * compiler, so a piece read before its helper has run is really null.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Scenes.Match;

/// <summary>The pieces of the match screen that its components are handed, gathered as the layout is built.</summary>
public sealed class MatchParts
{
    /// <summary>
    /// These four go to SetArenaImages, in the full match and the staged one alike.
    /// </summary>
    public Image BackGround { get; set; } = null!;
    public Image ForeGround { get; set; } = null!;
    public Image GoalTop { get; set; } = null!;
    public Image GoalDown { get; set; } = null!;

    public Label PlayerRound { get; set; } = null!;
    public Label OpponentRound { get; set; } = null!;
    /// <summary>
    /// Indexed by turn from 0: Build looks up the icon where a turn's flight ends, and throws if
    /// that icon is destroyed. Until filled it is empty, so any index fails.
    /// </summary>
    public Image[] HandIcons { get; set; } = [];
    public Node Banner { get; set; } = null!;
    public Node BannerBadge { get; set; } = null!;
    public Node Ball { get; set; } = null!;
    /// <summary>
    /// Drives the look of Ball: the Ballb added to that node is given this image.
    /// </summary>
    public Image BallImage { get; set; } = null!;
    public Label GeneralTimer { get; set; } = null!;
    public Label PopupText { get; set; } = null!;
    public Image PopupStrip { get; set; } = null!;
    public Image PopupBadge { get; set; } = null!;
    public Node PopupBadgeHold { get; set; } = null!;

    public Node OpponentHalf { get; set; } = null!;
    public Node OpponentDeck { get; set; } = null!;
    public Image OpponentTray { get; set; } = null!;
    public Node PlaySlot { get; set; } = null!;
    public Image PlaySlotStand { get; set; } = null!;
    public Node OpponentStand { get; set; } = null!;
    /// <summary>
    /// Build also passes this to BotMatchSupply before the canvas is made.
    /// </summary>
    public Image OpponentAvatar { get; set; } = null!;
    public Label OpponentName { get; set; } = null!;
    public Label OpponentLevel { get; set; } = null!;
    public Label OpponentClock { get; set; } = null!;
    public Label OpponentScore { get; set; } = null!;
    public Node YellowDraw { get; set; } = null!;
    public Node OpponentWin { get; set; } = null!;
    public Node OpponentAway { get; set; } = null!;

    public Node PlayerHalf { get; set; } = null!;
    public Node Hand { get; set; } = null!;
    public Image HandTray { get; set; } = null!;
    public Image ShowCase { get; set; } = null!;
    public Node ShowCaseBackdrop { get; set; } = null!;
    public Image ShowCaseStand { get; set; } = null!;
    public Node PlayerStand { get; set; } = null!;
    public Image PlayerAvatar { get; set; } = null!;
    public Label PlayerName { get; set; } = null!;
    public Label PlayerLevel { get; set; } = null!;
    public Label PlayerClock { get; set; } = null!;
    public Label PlayerScore { get; set; } = null!;
    public Node GreenDraw { get; set; } = null!;
    public Node PlayerWin { get; set; } = null!;
    /// <summary>
    /// The order is a contract: 0 attack, 1 defence, 2 skill, 3 overall. Views and Screen both rely
    /// on it.
    /// </summary>
    public Button[] AbilityButtons { get; set; } = [];
    public Node AbilityRow { get; set; } = null!;
    public Node AbilityUp { get; set; } = null!;
    public Node AbilityDown { get; set; } = null!;
    public GoButtonAnimation Go { get; set; } = null!;
    public Node BlackBackground { get; set; } = null!;
    public Button BlackBackgroundButton { get; set; } = null!;
    public Button NextCard { get; set; } = null!;

    /// <summary>
    /// Lay sets these four itself, and must do so before it calls Views.
    /// </summary>
    public Node OpponentFieldCentre { get; set; } = null!;
    public Node PlayerFieldCentre { get; set; } = null!;
    public Node FakeDeck { get; set; } = null!;
    public Node FakeStart { get; set; } = null!;

    public Node DixPanel { get; set; } = null!;
    public Label DixTimer { get; set; } = null!;
}
