/*
 * Plays the bought card's reveal in a headless player and checks when the card may be turned and
 * how it returns after a drag. Both tests get their scene from Reveal, which wires the animation
 * to a touch turner and to a stub panel that notes when it is unlocked. Drags go through simulated
 * pointer input and are left held, so each test ends its own with PointerUp. Angles are mostly
 * compared through Turn, so that a full turn counts as zero.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Juicy;

namespace Kickwarden.Game.Tests.Foundation.Effects;

public sealed class CardRevealTests
{
    [Fact]
    public async Task The_card_cannot_be_turned_during_the_reveal_and_the_panel_unlocks_as_it_settles()
    {
        using var player = Stage.Player(settings: "SoundSystemManager");
        var (reveal, panel, card) = Reveal(player);

        player.Do(reveal.Int);
        Assert.False(card.GetComponent<Image>()!.Enabled);
        await player.Run(2);
        Assert.True(card.GetComponent<Image>()!.Enabled);
        var euler = card.LocalEuler;
        // The face is already visible here but turning is not yet allowed, so a held drag must
        // leave the angles exactly as they were.
        await player.Drag(card, new Vector2(100, 0), release: false);
        Assert.Equal(euler, card.LocalEuler);
        await player.Run(0.1);
        player.App.Input.PointerUp(0, Vector2.Zero);
        var turnedBack = false;
        var lastY = reveal.RevealCard.LocalEuler.Y;
        await player.WaitUntil(() =>
        {
            var y = reveal.RevealCard.LocalEuler.Y;
            // Turn keeps a wrap past 360 from looking like a reversal: a step from 359 to 2 is
            // -357 as a plain difference, but +3 once wrapped.
            turnedBack |= Turn(y - lastY) < 0;
            lastY = y;
            return panel.UnlockedAt is not null;
        });

        // The range is on the player's own clock, so it includes the 2 s run and the drag above.
        Assert.InRange(panel.UnlockedAt!.Value, 4.5, 4.65);
        Assert.False(turnedBack, "The card turned backwards as it settled.");
        Assert.Equal(Vector3.One, reveal.RevealCard.LocalScale);
        Assert.Equal(0, Turn(reveal.RevealCard.LocalEuler.Y), 2);
        Assert.True(reveal.rotateWithTouch.AllowTouch);
    }

    /// <summary>
    /// At 0.2 degrees a pixel, 100 pixels across give 20 degrees about Y, and -100 pixels
    /// vertically give -20 about X.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 20)]
    [InlineData(-50, 0, 0, -10)]
    [InlineData(0, -100, -20, 0)]
    public async Task A_drag_turns_the_card_a_fifth_of_a_degree_a_pixel_and_a_release_springs_it_back(
        float right, float down, float tiltX, float turnY)
    {
        using var player = Stage.Player(settings: "SoundSystemManager");
        var (reveal, _, card) = Reveal(player);
        // As the reveal leaves it: the face shown, and turning allowed.
        player.Do(() =>
        {
            card.GetComponent<Image>()!.Enabled = true;
            reveal.rotateWithTouch.AllowTouch = true;
        });

        await player.Drag(card, new Vector2(right, down), release: false);

        Assert.Equal(tiltX, Turn(card.LocalEuler.X), 1);
        Assert.Equal(turnY, Turn(card.LocalEuler.Y), 1);
        Assert.False(player.App.Camera.Orthographic);

        player.App.Input.PointerUp(0, player.PixelOf(card));
        // The scale is back within 0.12 s while the angles are still returning, and 0.1 s more
        // brings those to exactly zero.
        await player.Run(0.12);
        Assert.Equal(Vector3.One, card.LocalScale);
        Assert.NotEqual(Vector3.Zero, card.LocalEuler);
        await player.Run(0.1);
        Assert.Equal(Vector3.Zero, card.LocalEuler);
        Assert.True(player.App.Camera.Orthographic);
    }

    /// <summary>An angle in degrees brought within half a turn of zero.</summary>
    private static float Turn(float degrees) => ((degrees + 180) % 360 + 360) % 360 - 180;

    private sealed class Panel(HeadlessPlayer player) : Component, IRevealPanel
    {
        public double? UnlockedAt { get; private set; }

        /// <summary>
        /// Only the first call sets the time, so a repeated unlock could not move the moment the
        /// test checks.
        /// </summary>
        public void AllowPlayerToClose() => UnlockedAt ??= player.Elapsed;
    }

    private static (CardPurchasedJuicyAnimation Reveal, Panel Panel, Node Card) Reveal(HeadlessPlayer player)
    {
        var card = Stage.Box("Face", 500, 700);
        // Hidden at first, so that the first test can see the reveal itself switch the face on.
        card.GetComponent<Image>()!.Enabled = false;
        // As in the game, the sparkle over the card lets presses through to it.
        var blink = new Image { RaycastTarget = false };
        var revealCard = Stage.Box("Card", 500, 700).With(card, new Node("Blink").With(blink));
        var (start, rest) = (Stage.Box("Start", 10, 10, 0, -900), Stage.Box("Rest", 10, 10, 0, 100));
        var turner = new RotateWithTouch { Card = card };
        var panel = new Panel(player);
        var reveal = new CardPurchasedJuicyAnimation
        {
            CardDestination = rest,
            CardStartPos = start,
            RevealCard = revealCard,
            Blink = blink,
            rotateWithTouch = turner,
        };
        player.Add(Stage.Screen("Reveal").With(start, rest, revealCard).With(panel).With(turner).With(reveal));
        turner.Init();
        return (reveal, panel, card);
    }
}
