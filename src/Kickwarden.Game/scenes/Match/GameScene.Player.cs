/*
 * Builds the player's side of the pitch: the show-case card, stand, clock, score box, ability
 * buttons, hand tray and Go button. PlayerHalf is the entry; it calls AbilityRow and GoButton
 * while it assembles the layer, and all three store the pieces that the match drives in the shared
 * MatchParts. The veil, the next button, the card image and the Go button start hidden or disabled
 * and wait for match code to bring them up.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Match;

public static partial class GameScene
{
    /// <summary>
    /// Indexed by ability in the order of Glyphs and AbilityColours; a name moved here alone would
    /// sit under the wrong glyph.
    /// </summary>
    private static readonly string[] AbilityNames = ["حمله", "دفاع", "مهارت", "قدرت"];
    private const string PlayerClockTag = "وقت تو";

    /// <summary>
    /// The player's half: the show-case card with its turn glow, the stand and clock beside it, the green score box
    /// and the Go button on its other side, the four ability buttons, and the hand on its tray.
    /// </summary>
    private static Node PlayerHalf(MatchParts parts)
    {
        parts.ShowCaseStand = new Image { Sprite = UiKit.Art("effects/glow"), RaycastTarget = false };
        parts.ShowCaseStand.Alpha = 0;
        parts.ShowCaseBackdrop = UiKit.Picture("effects/rays").Named("Rays").Sized(620, 620)
            .With(new GlowLoop { DoRotate = true, RotAmountZ = 25, Speed = 3 });
        parts.ShowCase = new Image { PreserveAspect = false, RaycastTarget = false };
        var card = new Node("ShowCaseCard").Sized(MatchLayout.ShowCaseCard).With(parts.ShowCase).With(Theme.CardShadow());
        // The image has no sprite yet, and an Image without one is a plain fill, as the veils are;
        // it stays off until it has a card to show.
        parts.ShowCase.Enabled = false;
        card.LocalScale = MatchLayout.ShowCaseScale;
        // The children draw in this order: the turn glow at the back, the rays over it and the
        // card in front. The negative insets let the glow spread past the slot's edges.
        var showCase = new Node("ShowCase").Sized(MatchLayout.PlayedCard).Anchored(MatchLayout.ShowCase.X, MatchLayout.ShowCase.Y)
            .With(new Node("TurnGlow").Stretch(-150, -110, -150, -110).With(parts.ShowCaseStand), parts.ShowCaseBackdrop, card);

        // The returned stand is what gets anchored and layered; MatchParts receives the separate
        // moving node.
        var stand = Stand("PlayerStand", out var moving, out var avatar, out var name, out var level)
            .Anchored(MatchLayout.PlayerStand.X, MatchLayout.PlayerStand.Y);
        (parts.PlayerStand, parts.PlayerAvatar, parts.PlayerName, parts.PlayerLevel) = (moving, avatar, name, level);
        var clock = Clock("PlayerClock", PlayerClockTag, Theme.Defence, out var digits);
        parts.PlayerClock = digits;

        var box = ScoreBox("PlayerScore", out var score).Anchored(MatchLayout.ShowCase.X, MatchLayout.ShowCase.Y);
        parts.PlayerScore = score;
        parts.GreenDraw = new Node("GreenDraw").Anchored(MatchLayout.GreenDraw.X, MatchLayout.GreenDraw.Y);
        parts.PlayerWin = new Node("PlayerWin").Anchored(MatchLayout.PlayerWin.X, MatchLayout.PlayerWin.Y);

        parts.HandTray = UiKit.Sliced("kit/counter");
        parts.HandTray.Alpha = 0.55f;
        var tray = new Node("HandTray").Sized(MatchLayout.HandTray).Anchored(0, MatchLayout.HandY).With(parts.HandTray);
        parts.Hand = new Node("PlayerDeck").Sized(Theme.ContentWidth, MatchLayout.HandCard.Y).Anchored(0, MatchLayout.HandY)
            .With(new RowLayout { Spacing = MatchLayout.HandSpacing, ReverseOrder = true, ChildAlignment = ChildAlignment.MiddleCenter });

        // The button covers the whole layer, so a press depth of 0 keeps the veil from shifting
        // under the finger.
        parts.BlackBackgroundButton = new Button { PressDepth = 0 };
        parts.BlackBackground = new Node("BlackBackground").Stretch()
            .With(new Image { Color = Theme.Veil }).With(parts.BlackBackgroundButton);
        parts.BlackBackground.SetActive(false);
        // Takes its x from the green draw marker and its y from the show-case, so it follows
        // either when the layout changes. MatchParts keeps the Button and not the node, which
        // starts inactive.
        var next = UiKit.RoundButton("icons/arrow-left", out var nextButton).Named("NextCard")
            .Anchored(MatchLayout.GreenDraw.X, MatchLayout.ShowCase.Y);
        next.SetActive(false);
        parts.NextCard = nextButton;

        // The veil comes first, so it darkens what lies behind this layer and leaves the card and
        // the hand bright above it. AbilityRow and GoButton run inside this argument list, so
        // parts.AbilityRow, parts.AbilityButtons and parts.Go are not yet set in the lines above.
        parts.PlayerHalf = UiKit.Layer("PlayerHalf", parts.BlackBackground, showCase, stand, clock, parts.GreenDraw,
            parts.PlayerWin, tray, AbilityRow(parts), parts.Hand, GoButton(parts), box, next);
        return parts.PlayerHalf;
    }

    /// <summary>The four ability buttons, attack first on the right, at rest between their raised and lowered rows.</summary>
    private static Node AbilityRow(MatchParts parts)
    {
        // Five colours come back and the loop uses the first four; the last is for a play under no
        // ability and has no button.
        var colours = AbilityColours();
        // Empty markers for the heights the buttons move between. They are children of the row, as
        // the buttons are, so their positions can be compared directly.
        parts.AbilityUp = new Node("RaisedRow").Anchored(0, MatchLayout.AbilityRaised);
        parts.AbilityDown = new Node("LoweredRow").Anchored(0, MatchLayout.AbilityLowered);
        parts.AbilityRow = new Node("Abilities").Sized(Theme.CanvasWidth, MatchLayout.AbilitySide)
            .Anchored(0, MatchLayout.AbilityRowY).With(parts.AbilityUp, parts.AbilityDown);
        parts.AbilityButtons = new Button[4];
        for (var ability = 0; ability < 4; ability++)
        {
            var face = MatchArt.Face(colours[ability]);
            var image = new Image { Sprite = face };
            // The off picture looks as the face does: a button not usable now keeps its colour; a spent one greys.
            var button = new Button { Target = image, DisabledSprite = face.Copy(), PressDepth = 6 };
            parts.AbilityButtons[ability] = button;
            var label = UiKit.Text(AbilityNames[ability], Theme.ButtonLabel with { Size = 38 }).Named("Label")
                .Sized(220, 50).Anchored(0, -98);
            // The ability number picks the colour, name, glyph and x together, and is also the
            // index in AbilityButtons. MatchLayout.AbilityX therefore needs at least four entries.
            parts.AbilityRow.Add(new Node($"Ability{ability}").Sized(MatchLayout.AbilitySide, MatchLayout.AbilitySide)
                .Anchored(MatchLayout.AbilityX[ability], MatchLayout.AbilityRest)
                .With(image, button, new AbilityButton())
                .With(UiKit.Picture(Glyphs[ability]).Named("Glyph").Sized(92, 92).Anchored(0, 6), label));
        }

        return parts.AbilityRow;
    }

    /// <summary>The Go button: a large green ball button, resting small until it is shown.</summary>
    private static Node GoButton(MatchParts parts)
    {
        // Transparent and not interactable at first, so the button takes no press before it is
        // shown. The FadeGroup sits on the root and so covers the art, the ball and the word
        // together.
        var button = new Button { PressDepth = 10 };
        var fade = new FadeGroup { Alpha = 0, Interactable = false };
        // The word above the ball with a gap between them, both inside the button's face.
        var words = UiKit.Text("شوت!", Theme.ButtonLabel with { Size = 72 }).Named("GoLabel").Sized(280, 96).Anchored(0, 82);
        var art = new Node("Art").Stretch().With(UiKit.Sliced("kit/button-round-green"));
        // Sliced art keeps its corners and stretches its middle; Simple scales the round picture
        // as a whole to the button's 300 by 340.
        art.GetComponent<Image>()!.Type = ImageType.Simple;
        // Measured from the centre, the word fills 34 to 130 and the ball -123 to 7, which leaves
        // a gap of 27 between them.
        var go = new Node("GoButton").Sized(300, 340).Anchored(MatchLayout.GoButton.X, MatchLayout.GoButton.Y)
            .With(button, fade)
            .With(art, UiKit.Picture("ball/ball").Named("Ball").Sized(130, 130).Anchored(0, -58), words);
        parts.Go = new GoButtonAnimation { btnGo = button, GOtextbox = words, fadeGroup = fade };
        go.Add(parts.Go);
        // One number sets all three axes. Starting at the animation's own rest scale avoids a jump
        // when it begins.
        go.LocalScale = new Vector3(GoButtonAnimation.RestScale);
        return go;
    }
}
