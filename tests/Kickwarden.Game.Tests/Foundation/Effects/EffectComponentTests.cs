/*
 * Checks small effect components for presses, idle rocking, delayed glow and tab punches, each
 * placed on a box in its own headless scene. The tests press the box or call the component, let
 * the clock run, and read the outcome from the node's scale and angle or from an event handler.
 * Where a movement matters more than its end state, the node is sampled on the way, as Rocks does
 * for the button's angle.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.Juicy;

namespace Kickwarden.Game.Tests.Foundation.Effects;

public sealed class EffectComponentTests
{
    /// <summary>
    /// The 2 s press is more than three hold times long, so it shows that one press does not raise
    /// the event again.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0)]
    [InlineData(0.6, 1)]
    [InlineData(2.0, 1)]
    public async Task A_long_press_raises_its_event_once_at_the_hold_time(double seconds, int holds)
    {
        using var player = Stage.Player();
        var hold = new HoldObjectEvent();
        var card = player.Add(Stage.Screen()).Add(Stage.Box("Card").With(hold));
        var heardAt = new List<double>();
        hold.OnHoldComplete += () => heardAt.Add(player.Elapsed);
        var start = player.Elapsed;

        await player.Hold(card, seconds);

        Assert.Equal(holds, heardAt.Count);
        Assert.All(heardAt, at => Assert.InRange(at - start, HoldObjectEvent.DefaultHoldDuration, 0.58));
        // The card is still scaled when the hold returns, and needs up to 0.12 s to get back to
        // its normal size.
        Assert.NotEqual(Vector3.One, card.LocalScale);
        await player.Run(0.12);
        Assert.Equal(Vector3.One, card.LocalScale);
        Assert.False(hold.isTouching);
    }

    [Fact]
    public async Task Each_press_counts_its_own_hold()
    {
        using var player = Stage.Player();
        var hold = new HoldObjectEvent();
        var card = player.Add(Stage.Screen()).Add(Stage.Box("Card").With(hold));
        var holds = 0;
        hold.OnHoldComplete += () => holds++;

        // Two presses of 0.4 s add up to more than the 0.7 s that does raise the event, so zero
        // here proves that held time is not carried over.
        await player.Hold(card, 0.4);
        await player.Hold(card, 0.4);
        Assert.Equal(0, holds);
        await player.Hold(card, 0.7);
        Assert.Equal(1, holds);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public async Task A_rocking_button_rocks_again_after_a_press_only_when_it_shakes(bool shakes, bool rocksAgain)
    {
        using var player = Stage.Player();
        var shared = new ButtonAnimationData { IdleDuration = 0.5f, InX = 0.1f, DoShake = shakes };
        var screen = player.Add(Stage.Screen().With(new ButtonsAnimationManager { buttonAnimationData = shared }));
        var button = screen.Add(Stage.Box("Play").With(new ButtonAnimation { Mode = IdleMode.Rot }));
        await player.Run(0.3);
        Assert.True(await Rocks(player, button));

        // The wait after the tap keeps the press itself out of the sample, so only rocking that
        // goes on later counts.
        await player.Tap(button);
        await player.Run(0.6);

        Assert.Equal(rocksAgain, await Rocks(player, button));
    }

    [Fact]
    public async Task A_delayed_glow_begins_its_loops_after_the_wait()
    {
        using var player = Stage.Player();
        var glow = player.Add(Stage.Screen()).Add(Stage.Box("Glow").With(new GlowLoop
        {
            DoScale = true,
            ScaleValue = new Vector3(1.2f),
            Speed = 1,
            RandomizeDeley = true,
            Deley = 500,
        }));

        var started = await player.FirstTimes(1, () => glow.LocalScale != Vector3.One);

        // Deley is in milliseconds: 500 keeps the glow at its normal scale until 0.5 s, even with
        // RandomizeDeley set.
        Assert.InRange(started[0]!.Value, 0.5, 0.55);
    }

    [Fact]
    public async Task A_tab_punch_shrinks_and_springs_back_over_its_time()
    {
        using var player = Stage.Player();
        var punch = new TabPunchScale();
        var tab = player.Add(Stage.Screen()).Add(Stage.Box("Tab").With(punch));
        var smallest = 1f;

        punch.Punch();
        await player.WaitUntil(() =>
        {
            smallest = MathF.Min(smallest, tab.LocalScale.X);
            return player.Elapsed >= 1.05;
        });

        // The upper bound proves that the tab shrank at all, and the lower one limits how deep the
        // punch goes.
        Assert.InRange(smallest, 0.85f, 0.98f);
        Assert.Equal(Vector3.One, tab.LocalScale);
    }

    /// <summary>
    /// Collects the distinct Z angles seen over 0.4 s. Rounding to three decimals hides float
    /// noise, so a resting button yields a single value and more than three mean that it is moving.
    /// </summary>
    private static async Task<bool> Rocks(HeadlessPlayer player, Node button)
    {
        var angles = new HashSet<float>();
        var end = player.Elapsed + 0.4;
        await player.WaitUntil(() =>
        {
            angles.Add(MathF.Round(button.LocalEuler.Z, 3));
            return player.Elapsed >= end;
        });
        return angles.Count > 3;
    }
}
