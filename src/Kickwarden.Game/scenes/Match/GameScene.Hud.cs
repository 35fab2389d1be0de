/*
 * Builds the match's status display and the popup that announces a round's result, as node trees
 * that start in their resting state. Hud and RoundPopup each return a root node and put the
 * labels, images and nodes that change during play into the shared MatchParts, so later code
 * updates those references instead of searching the tree. The fields set here are filled only once
 * the method that sets them has run.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Match;

public static partial class GameScene
{
    /// <summary>
    /// UiKit.Number makes a node at least twice the digit size wide, 116 here. Centred at -82 and
    /// 82, two single digits span -140 to -24 and 24 to 140, clear of the middle.
    /// </summary>
    private const float RoundNumberSize = 58;
    private const float ScoreSlotX = 82;
    private const float HandIconGap = 80;

    /// <summary>The rounds won, the round's hand icons, the turn banner and the general timer on the turn's clock place.</summary>
    private static Node Hud(MatchParts parts)
    {
        var board = UiKit.Picture("match/score").Named("Scoreboard").Sized(MatchLayout.ScoreboardSize)
            .Anchored(MatchLayout.Scoreboard.X, MatchLayout.Scoreboard.Y)
            .With(UiKit.Number("0", out var playerRound, RoundNumberSize).Named("PlayerRounds").Anchored(-ScoreSlotX, 4))
            .With(UiKit.Number("0", out var opponentRound, RoundNumberSize).Named("OpponentRounds").Anchored(ScoreSlotX, 4));
        parts.PlayerRound = playerRound;
        parts.OpponentRound = opponentRound;

        var icons = new Node("HandIcons").Sized(3 * HandIconGap, MatchLayout.HandIconSide)
            .Anchored(MatchLayout.HandIcons.X, MatchLayout.HandIcons.Y);
        parts.HandIcons = new Image[3];
        // The index is mirrored about the middle: hand 0 sits at x 80, hand 1 at 0 and hand 2 at
        // -80. HandIcons keeps the index order, so its first image is the rightmost one.
        for (var hand = 0; hand < 3; hand++)
        {
            // The first hand on the right, as Persian reads.
            icons.Add(UiKit.Picture("match/hand-empty", out parts.HandIcons[hand]).Named($"Hand{hand + 1}")
                .Sized(MatchLayout.HandIconSide, MatchLayout.HandIconSide).Anchored(HandIconGap * (1 - hand), 0));
        }

        // Made directly and not by UiKit.Text, so it brings no measured size; the stretched Words
        // node gives it its room inside the cloud.
        var words = new Label
        {
            Style = Theme.Title with { Size = 46, Colour = Theme.Ink, OutlineWidth = 0 },
            Color = Theme.Ink,
        };
        parts.BannerBadge = UiKit.Picture("mascot/point").Named("Badge").Sized(128, 128).Anchored(262, 22);
        parts.Banner = UiKit.Picture("match/turn-banner").Named("Banner").Sized(MatchLayout.BannerSize)
            .Anchored(MatchLayout.Banner.X, MatchLayout.Banner.Y)
            .With(new Node("Words").Stretch(70, 18, 90, 30).With(words), parts.BannerBadge);

        // The cloud and its badge stand only while the banner has words: between turns it leaves the pitch clear.
        parts.Banner.Add(new ShownWhileWorded { Words = words, Pictures = [parts.Banner.GetComponent<Image>()!, parts.BannerBadge.GetComponent<Image>()!] });

        parts.GeneralTimer = new Label { Style = Theme.Number with { Size = ClockDigitSize }, Color = SKColors.White };
        var timer = UiKit.Picture("match/timer").Named("GeneralTimer").Sized(MatchLayout.ClockSide, MatchLayout.ClockSide)
            .Anchored(MatchLayout.TurnClock.X, MatchLayout.TurnClock.Y).With(parts.GeneralTimer);
        // MatchParts keeps the label and not this node, so code that shows the timer has to reach
        // the node from the label.
        timer.SetActive(false);

        return UiKit.Layer("Hud", board, icons, parts.Banner, timer);
    }

    /// <summary>The round's result across the pitch: a badge that steps aside for the words on a coloured strip.</summary>
    private static Node RoundPopup(MatchParts parts)
    {
        parts.PopupStrip = new Image { Sprite = UiKit.Art("match/round-win"), RaycastTarget = false };
        parts.PopupStrip.Alpha = 0;
        // Empty text measures only as a placeholder, so the node gets fixed room for the words
        // that are set later.
        var text = UiKit.Text("", Theme.Heading with { Size = 64 }, out var label)
            .Named("Words").Sized(700, 120).Anchored(110, 0);
        parts.PopupText = label;
        // An empty marker for the badge's place beside the words: a badge 240 wide centred at -400
        // ends at -280, and the words, 700 wide around 110, begin at -240.
        parts.PopupBadgeHold = new Node("BadgeHold").Sized(10, 10).Anchored(-400, 0);
        var badge = UiKit.Picture("match/result-win", out var badgeImage).Named("Badge").Sized(240, 240).Anchored(0, 0);
        parts.PopupBadge = badgeImage;
        var popup = new Node("RoundPopup").Sized(1080, 240).Anchored(0, MatchLayout.CentreY)
            .With(new FadeGroup { Alpha = 0, BlocksRaycasts = false })
            .With(new Node("Strip").Stretch().With(parts.PopupStrip), text, parts.PopupBadgeHold, badge);
        // The strip is hidden three times over: by this inactive node, by the group's alpha of 0
        // and by its own alpha of 0. It shows only when all three are lifted.
        popup.SetActive(false);
        return popup;
    }
}
