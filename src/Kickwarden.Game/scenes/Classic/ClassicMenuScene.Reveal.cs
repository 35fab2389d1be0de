/*
 * Builds the reveal of a newly won card on a canvas of its own. Reveal makes a veil and, above it,
 * a popup with the rays, card, confetti, mascot and buttons. It passes the moving pieces to a
 * ShowShopReward component on the popup and stores that component in parts, which is how other
 * code starts the show.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Classic;

public static partial class ClassicMenuScene
{
    /// <summary>
    /// Canvases with a lower sort order are drawn beneath this one, so keep it above those of the
    /// menu.
    /// </summary>
    private const int RevealOrder = 120;
    private static readonly Vector2 RevealCard = new(500, 700);

    /// <summary>
    /// The new-card reveal over everything: a glow, the card that grows and turns to the new one, confetti, and the
    /// mascot sliding in below with its words.
    /// </summary>
    private static Node Reveal(ClassicParts parts)
    {
        var veil = new Node("Veil").Stretch().With(new Image { Color = Theme.Veil });
        var rays = UiKit.Picture("effects/rays").Named("Rays").Sized(1200, 1200).Anchored(0, 180);
        // Starts as the card back; ShowShopReward holds this image as playerImage and can swap in
        // the new card's face.
        var picture = new Image { Sprite = UiKit.Art(UiKit.CardBack), PreserveAspect = true, RaycastTarget = false };
        // Shares its centre with the rays, so the glow stays behind the card. Picture and shadow
        // are on a child, so scaling the holder changes both together.
        var holder = new Node("Holder").Sized(RevealCard).Anchored(0, 180)
            .With(new Node("Card").Stretch().With(picture).With(new Shadow
            {
                Offset = new Vector2(0, -12),
                Blur = 30,
                Color = Theme.ShadowColour,
            }));
        // The starting size: 500 by 700 is shown as 150 by 210.
        holder.LocalScale = new Vector3(0.3f);
        var confetti = UiKit.ConfettiBurst(70);
        var burst = new Node("Confetti").Sized(10, 10).Anchored(0, 300).With(confetti);
        var mascot = UiKit.Picture("mascot/cheer").Named("Mascot").Sized(300, 300).Anchored(280, -560);
        var words = UiKit.Text(ClassicTexts.NewCard, Theme.Title with { Colour = Theme.Ink, OutlineWidth = 0, Size = 48 })
            .Named("Words").Stretch(30, 20, 30, 50);
        var bubble = new Node("Bubble").Sized(520, 190).Anchored(330, 150).With(UiKit.Sliced("kit/bubble-left"))
            .With(words);
        // As a child of the mascot the bubble moves along with it, and its offset counts from the
        // mascot, not from the screen.
        mascot.Add(bubble);
        // Like the training button below, it starts hidden and appears only if something activates
        // it.
        var toopi = UiKit.Picture("ball/ball").Named("Toopi").Sized(140, 140).Anchored(-330, 620).Hidden();
        var close = UiKit.SecondButton("باشه", out var closeButton).Named("Close").Anchored(0, 170, anchorY: 0);
        var training = UiKit.MainButton("آموزش بازی", out var trainingButton, "icons/play").Named("Training")
            .Anchored(0, 340, anchorY: 0).Hidden();
        var popup = UiKit.Layer("Popup", rays, holder, burst, mascot, toopi, close, training);
        var reveal = new ShowShopReward
        {
            canvas = veil,
            btnBack = closeButton,
            btnGoToTraining = trainingButton,
            playerImage = picture,
            particleSystem = confetti,
            characterImage = mascot,
            characterMessage = bubble,
            Toopi = toopi,
        };
        popup.Add(reveal);
        parts.Reveal = reveal;
        return new Node("Reveal").Stretch().With(new Canvas { SortOrder = RevealOrder }).With(veil, popup);
    }
}
