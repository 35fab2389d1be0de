/*
 * Checks when a Shaker starts and stops shaking its elements. Element builds one on a new scene
 * node, AddShaker puts the component in the scene, and Shaking asks the app's tweens whether the
 * element's node is moving. Tests compare those answers with simulated time, so the shaker must be
 * in the scene before it is used, directly or through Shaker.instance.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class ShakerTests
{
    /// <summary>
    /// Position and scale get the same duration, so the node stops tweening at one known moment.
    /// </summary>
    private static ShakeElement Element(HeadlessPlayer player, string name, float seconds) => new()
    {
        S_object = player.App.Scenes.Active.Add(new Node(name)),
        S_PosValue = 20,
        S_PosDuration = seconds,
        S_ScaleValue = 0.1f,
        S_ScaleDuration = seconds,
    };

    private static Shaker AddShaker(HeadlessPlayer player, params ShakeElement[] defaults)
    {
        var shaker = new Shaker { shakeElements = [.. defaults] };
        player.App.Scenes.Active.Add(new Node("Shaker").With(shaker));
        return shaker;
    }

    private static bool Shaking(HeadlessPlayer player, ShakeElement element) => player.App.Tweens.IsTweening(element.S_object!);

    [Fact]
    public void Looped_shakes_wait_between_them_and_the_next_element_follows_the_last_wait()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var (first, second) = (Element(player, "Card1", 0.5f), Element(player, "Card2", 0.5f));
        // Adding the component is what makes Shaker.instance available; the elements come with the
        // Shake call, so no defaults are needed.
        AddShaker(player);

        Shaker.instance!.Shake([first, second], 1000, 3, 5, false);

        var firstShakes = new List<double>();
        var secondStarted = 0.0;
        var wasShaking = false;
        player.TimeUntil(() =>
        {
            // Counts a shake at the change from still to shaking, so one that spans many frames is
            // recorded once.
            var shaking = Shaking(player, first);
            if (shaking && !wasShaking)
                firstShakes.Add(player.Elapsed);
            wasShaking = shaking;
            if (secondStarted == 0 && Shaking(player, second))
                secondStarted = player.Elapsed;
            return secondStarted > 0;
        });

        Assert.Equal(3, firstShakes.Count);
        // The wait of 1000 ms runs from start to start, not from the end of a 0.5 second shake.
        // The first card starts at about 0, 1 and 2 seconds, and the second card at 3, after the
        // last wait.
        Assert.Equal(1, firstShakes[1] - firstShakes[0], 0.05);
        Assert.Equal(1, firstShakes[2] - firstShakes[1], 0.05);
        Assert.Equal(3, secondStarted - firstShakes[0], 0.05);
    }

    [Fact]
    public void Without_a_list_each_default_element_shakes_once_at_once_with_its_own_time()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var (quick, slow) = (Element(player, "Quick", 0.2f), Element(player, "Slow", 0.6f));
        var shaker = AddShaker(player, quick, slow);
        var rest = quick.S_object!.LocalPosition;

        shaker.Tst();
        player.Play(0.1);
        Assert.True(Shaking(player, quick) && Shaking(player, slow));
        // At 0.4 seconds in total the quick element (0.2) is done and the slow one (0.6) is not,
        // so one does not wait for the other.
        player.Play(0.3);

        Assert.False(Shaking(player, quick));
        Assert.True(Shaking(player, slow));
        // A shake must leave no drift, or repeated shakes would carry the card away.
        Assert.Equal(rest, quick.S_object.LocalPosition);
    }

    [Fact]
    public void A_card_stack_shake_lasts_its_own_time_whatever_the_element_says()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var card = Element(player, "Card", 0.3f);
        var shaker = AddShaker(player);

        // The element asks for 0.3 seconds, but a card stack shake is still running at 1.4 and
        // over by 1.6.
        shaker.Elementshake(card, 2, CardStack: true);
        player.Play(1.4);
        Assert.True(Shaking(player, card));
        player.Play(0.2);
        Assert.False(Shaking(player, card));

        // With -1 where the first test passes 3, no shake starts. The step gives one the chance to
        // begin before the check.
        shaker.Shake([card], 0, -1, 0, false);
        player.Step();
        Assert.False(Shaking(player, card));
    }
}
