using System.Numerics;

namespace Kickwarden.Game.Scenes.Match;

/// <summary>
/// Where the match screen's pieces stand on the 1080 by 1920 canvas, from its centre, y up: the opponent on top,
/// the player below, the pitch between. The card sizes are chosen so that each scale a view gives a card (1.2 in
/// the hand, 2.5714 by 2.581 in the opponent's play slot, 1.445797 by 1.576046 in the show-case) shows it 5 by 7.
/// </summary>
public static class MatchLayout
{
    /// <summary>A hand card before the deal's 1.2: 268 by 375 once dealt.</summary>
    public static readonly Vector2 HandCard = new(223.3f, 312.6f);

    /// <summary>A face-down bot card: 280 by 392 once grown in the play slot.</summary>
    public static readonly Vector2 BotCard = new(108.9f, 151.9f);

    /// <summary>The show-case card and its scale: 280 by 392 on screen, as the played card's copy is.</summary>
    public static readonly Vector2 ShowCaseCard = new(193.7f, 248.7f);

    public static readonly Vector3 ShowCaseScale = new(1.445797f, 1.576046f, 1);

    /// <summary>The played card as shown in the slots: for the glows behind them.</summary>
    public static readonly Vector2 PlayedCard = new(280, 392);

    /// <summary>The hand sits low enough on its tray that a lowered ability's label stays above the tray's edge.</summary>
    public const float HandY = -735;
    public const float HandSpacing = 61;
    public static readonly Vector2 HandTray = new(920, 400);

    public const float AbilityRowY = -363;
    public const float AbilityRest = -10;
    public const float AbilityRaised = 30;
    public const float AbilityLowered = -40;
    public static readonly float[] AbilityX = [330, 110, -110, -330];
    public const float AbilitySide = 150;

    public static readonly Vector2 ShowCase = new(0, -58);
    /// <summary>
    /// Low enough that the played cards meeting in the middle leave the player's avatar in view, and far enough right
    /// that the stand waits wholly past a wide window's edge before it slides in.
    /// </summary>
    public static readonly Vector2 PlayerStand = new(372, -110);
    public static readonly Vector2 GreenDraw = new(-330, 30);
    public static readonly Vector2 GoButton = new(-330, -150);
    /// <summary>Won cards fly off past the widest window's edge, not into view at its side.</summary>
    public static readonly Vector2 PlayerWin = new(1000, -20);
    public static readonly Vector2 FakeStart = new(640, -1100);

    public static readonly Vector2 PlaySlot = new(0, 532);
    /// <summary>
    /// Both stands keep to the right, so the played values, shown on the left, fly up to the score in the top-left
    /// corner over nobody's avatar and clear of the opponent's deck; this one also waits wholly above the screen's
    /// top before it slides in.
    /// </summary>
    public static readonly Vector2 OpponentStand = new(330, 600);

    public static readonly Vector2 YellowDraw = new(-330, 600);
    public static readonly Vector2 OpponentWin = new(-1000, 560);
    public static readonly Vector2 OpponentDeck = new(150, 832);
    public const float OpponentDeckSpacing = 12;

    public const float CentreY = 227;
    public static readonly Vector2 OpponentFieldCentre = new(-150, CentreY);
    public static readonly Vector2 PlayerFieldCentre = new(150, CentreY);
    public static readonly Vector2 Banner = new(0, CentreY);
    public static readonly Vector2 BannerSize = new(560, 156);

    /// <summary>
    /// One place for the turn's time, at the banner's start: each side's clock and the general timer stand on it,
    /// so only one clock is ever seen, beside the words that say whose turn it is.
    /// </summary>
    public static readonly Vector2 TurnClock = new(-370, CentreY);

    /// <summary>The turn ball rests on the kick-off spot, under the cards, as the match ball does.</summary>
    public static readonly Vector2 Ball = new(0, 0);

    public const float BallSide = 86;

    public static readonly Vector2 Scoreboard = new(-318, 856);
    public static readonly Vector2 ScoreboardSize = new(340, 121);
    public static readonly Vector2 HandIcons = new(-318, 760);
    public const float HandIconSide = 66;
    public static readonly Vector2 LeaveButton = new(432, 842);

    public const float ClockSide = 140;
    public const float AvatarSide = 150;
    public static readonly Vector2 ScoreBox = new(210, 100);
}
