/*
 * Builds the opponent's side of the pitch in its resting state: glow transparent, ability marks
 * and away banner inactive, deck empty. OpponentHalf takes the stand, clock and score box from
 * shared helpers, places them by MatchLayout and stores what the match changes later in
 * MatchParts. The glyph and colour tables here also serve the player's ability buttons, so their
 * order binds both halves.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Match;

public static partial class GameScene
{
    private const float MarkSide = 58;
    private const string OpponentClockTag = "وقت حریف";

    /// <summary>
    /// The index is the ability's number: attack 0, defence 1, skill 2, overall 3. AbilityColours
    /// and AbilityNames follow the same order, so a change here must be made in all three.
    /// </summary>
    private static readonly string[] Glyphs =
        ["icons/attack-glyph", "icons/defence-glyph", "icons/skill-glyph", "icons/overall-glyph"];

    /// <summary>
    /// The opponent's half: its face-down deck along the top, its stand and clock beside the play slot, the slot its
    /// card flies to, the yellow score box with a mark per ability, and the banner of an away opponent.
    /// </summary>
    private static Node OpponentHalf(MatchParts parts)
    {
        parts.OpponentTray = UiKit.Sliced("kit/counter");
        parts.OpponentTray.Alpha = 0.55f;
        // Three cards and the two gaps between them. The tray is 40 wider and 30 taller around the
        // same centre, which leaves a rim of 20 at the sides and 15 above and below.
        var deckWidth = 3 * MatchLayout.BotCard.X + 2 * MatchLayout.OpponentDeckSpacing;
        parts.OpponentDeck = new Node("ClientDeck").Sized(deckWidth, MatchLayout.BotCard.Y)
            .Anchored(MatchLayout.OpponentDeck.X, MatchLayout.OpponentDeck.Y)
            .With(new RowLayout
            {
                Spacing = MatchLayout.OpponentDeckSpacing,
                ReverseOrder = true,
                ChildAlignment = ChildAlignment.MiddleCenter,
            });
        var tray = new Node("DeckTray").Sized(deckWidth + 40, MatchLayout.BotCard.Y + 30)
            .Anchored(MatchLayout.OpponentDeck.X, MatchLayout.OpponentDeck.Y).With(parts.OpponentTray);

        parts.PlaySlotStand = new Image { Sprite = UiKit.Art("effects/glow"), RaycastTarget = false };
        parts.PlaySlotStand.Alpha = 0;
        parts.PlaySlot = new Node("PlaySlot").Sized(MatchLayout.PlayedCard).Anchored(MatchLayout.PlaySlot.X, MatchLayout.PlaySlot.Y)
            .With(new Node("TurnGlow").Stretch(-150, -110, -150, -110).With(parts.PlaySlotStand));

        // MatchParts keeps the node given out as moving, while the returned node is the one
        // anchored here and added to the layer.
        var stand = Stand("OpponentStand", out var moving, out var avatar, out var name, out var level)
            .Anchored(MatchLayout.OpponentStand.X, MatchLayout.OpponentStand.Y);
        (parts.OpponentStand, parts.OpponentAvatar, parts.OpponentName, parts.OpponentLevel) = (moving, avatar, name, level);
        var clock = Clock("OpponentClock", OpponentClockTag, Theme.Danger, out var digits);
        parts.OpponentClock = digits;

        // The four marks lie on the same spot, so showing two at once would stack them. ToArray
        // runs the query once, so each mark is created a single time.
        var marks = Glyphs.Select((glyph, index) =>
        {
            var mark = UiKit.Picture(glyph).Named($"Mark{index}").Sized(MarkSide, MarkSide).Anchored(-68, 6);
            mark.SetActive(false);
            return mark;
        }).ToArray();
        var box = ScoreBox("OpponentScore", out var score, marks).Anchored(0, 260);
        // Picks the child by position, so it depends on the order in which ScoreBox adds its
        // children.
        box.Child(1).Stretch(60, 0, 0, 14);
        parts.OpponentScore = score;
        // YellowDraw and OpponentWin have no size or picture; they only mark positions.
        parts.YellowDraw = new Node("YellowDraw").Anchored(MatchLayout.YellowDraw.X, MatchLayout.YellowDraw.Y);
        parts.OpponentWin = new Node("OpponentWin").Anchored(MatchLayout.OpponentWin.X, MatchLayout.OpponentWin.Y);

        parts.OpponentAway = UiKit.Ribbon("حریف از بازی جدا شد").Named("OpponentAway")
            .Anchored(MatchLayout.PlaySlot.X, MatchLayout.PlaySlot.Y);
        parts.OpponentAway.SetActive(false);

        // Later children draw over earlier ones: the deck over its tray, and the away banner over
        // the play slot it is centred on.
        parts.OpponentHalf = UiKit.Layer("OpponentHalf", tray, parts.OpponentDeck, parts.PlaySlot, stand, clock,
            parts.YellowDraw, parts.OpponentWin, box, parts.OpponentAway);
        return parts.OpponentHalf;
    }

    /// <summary>The opponent's colours of the four abilities, and a plain one for a play under none.</summary>
    private static SKColor[] AbilityColours() => [Theme.Attack, Theme.Defence, Theme.Skill, Theme.Overall, MatchArt.Spent];
}
