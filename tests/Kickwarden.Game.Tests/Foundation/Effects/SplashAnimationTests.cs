/*
 * Plays the splash screen in a headless player and checks its fade, its single instance, the cycle
 * of speech bubbles and the rotation of hints. Splash builds the whole scene, adding the loading
 * veil before the splash that refers to it, and returns the splash with the parts the tests read.
 * Bubbles are followed through their FillAmount, from 0 when hidden to 1 when fully shown. The
 * bubble and hint loops are started by the tests themselves, and the clock is then run to sample
 * them.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Foundation.Splash;

namespace Kickwarden.Game.Tests.Foundation.Effects;

public sealed class SplashAnimationTests
{
    [Fact]
    public async Task The_screen_fades_in_the_logo_punches_and_the_veil_is_made_app_wide()
    {
        using var player = Stage.Player(settings: "SoundSystemManager");
        var (splash, parts) = Splash(player);

        Assert.Equal(1, parts.Cover.Alpha);
        // Samples both conditions each frame for one second, so the order of the fade's end and
        // the logo's punch can be compared below.
        var times = await player.FirstTimes(1, () => parts.Cover.Alpha == 0, () => parts.Logo.LocalScale.X > 1);

        Assert.Equal("درحال بارگذاری", parts.Caption.Text);
        Assert.InRange(times[0]!.Value, 0.45, 0.52);
        Assert.InRange(times[1]!.Value, times[0]!.Value, times[0]!.Value + 0.05);
        // The veil wired to the splash must have become the shared FakeLoading instance, and be
        // hidden although its node was added active.
        Assert.Same(parts.Veil, player.Do(() => FakeLoading.instance));
        Assert.False(parts.Veil.Node.ActiveSelf);
        Assert.Same(splash, player.Do(() => SplashAnimation.Instance));
    }

    [Fact]
    public void A_second_splash_removes_itself_after_setting_up_the_sound_once()
    {
        using var player = Stage.Player(settings: "SoundSystemManager");
        var (first, _) = Splash(player);
        var (second, _) = Splash(player);
        // Runs one frame before the second splash is checked for removal.
        player.Step();

        Assert.True(second.Node.IsDestroyed);
        Assert.Same(first, player.Do(() => SplashAnimation.Instance));
        // Two splashes were set up, but only one sound player may be among the kept roots.
        Assert.Single(player.App.Scenes.Kept, root => root.Name == SoundSystemManager.PlayerName);
    }

    [Fact]
    public async Task Every_cycle_shows_the_bubbles_one_at_a_time_in_one_shuffled_order()
    {
        using var player = Stage.Player(settings: "SoundSystemManager");
        var (splash, parts) = Splash(player);
        // Index 0 is the opening bubble and 1 to 3 are the looping ones, so the numbers noted in
        // shown tell them apart.
        var bubbles = new List<Image> { parts.Opening };
        bubbles.AddRange(splash.NewSplashDialogue);
        var shown = new List<(int Bubble, double At)>();
        var wasFull = new bool[bubbles.Count];
        var mostAtOnce = 0;

        player.Do(splash.RunDialouges);
        await player.WaitUntil(() =>
        {
            for (var i = 0; i < bubbles.Count; i++)
            {
                var full = bubbles[i].FillAmount >= 1;
                // Notes a bubble only in the frame it becomes full, so one that stays full for
                // many frames is entered once.
                if (full && !wasFull[i])
                    shown.Add((i, player.Elapsed));
                wasFull[i] = full;
            }

            mostAtOnce = Math.Max(mostAtOnce, bubbles.Count(bubble => bubble.FillAmount > 0));
            // Seven entries are the opening bubble and two full cycles of three.
            return shown.Count == 7;
        });

        Assert.Equal(0, shown[0].Bubble);
        // The opening bubble is full about 3 s after the player starts, the last 0.3 s of which is
        // its growth.
        Assert.InRange(shown[0].At, 2.7 + 0.3 - 0.05, 2.7 + 0.3 + 0.05);
        var (first, second) = (shown.Skip(1).Take(3).ToList(), shown.Skip(4).ToList());
        // The order is random, so the test does not expect a given one, only that the second cycle
        // repeats the first.
        Assert.Equal(first.Select(entry => entry.Bubble), second.Select(entry => entry.Bubble));
        Assert.Equal(3, first.Select(entry => entry.Bubble).Distinct().Count());
        // The opening bubble plays once and must not come back in the cycles.
        Assert.DoesNotContain(0, first.Select(entry => entry.Bubble));
        Assert.InRange(first[1].At - first[0].At, 2.65, 2.75);
        // The last bubble shrinks 1.2 s after it grew and holds 1.5 s; the next cycle starts 0.8 s later.
        Assert.InRange(second[0].At - first[2].At, 2.7 + 0.8 + 2.7 - 0.05, 2.7 + 0.8 + 2.7 + 0.05);
        // Two at once are accepted, which leaves room for one bubble to shrink while another
        // grows.
        Assert.InRange(mostAtOnce, 1, 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task A_hint_never_follows_itself_while_there_are_others(int hints)
    {
        using var player = Stage.Player(settings: "SoundSystemManager");
        var (splash, parts) = Splash(player);
        splash.hintList = [.. Enumerable.Range(1, hints).Select(number => $"نکته {number}")];
        splash.hintTime = 2;

        // The task is not awaited, because the hints keep changing while the test samples them.
        player.Do(() => splash.ShowData().Forget());
        var seen = new List<string>();
        for (var i = 0; i < 8; i++)
        {
            // Runs one hint period per sample, so that neighbouring entries in seen are successive
            // hints.
            await player.Run(splash.hintTime);
            seen.Add(parts.Hint.Text);
        }

        Assert.All(seen, text => Assert.Contains(text, splash.hintList));
        // Eight samples make seven neighbouring pairs: a single hint repeats in all seven, while
        // two or more must give none.
        var repeats = seen.Zip(seen.Skip(1)).Count(pair => pair.First == pair.Second);
        Assert.Equal(hints == 1 ? seen.Count - 1 : 0, repeats);
    }

    [Fact]
    public void No_hints_end_the_hint_loop_quietly()
    {
        using var player = Stage.Player(settings: "SoundSystemManager");
        var (splash, _) = Splash(player);

        // Splash leaves hintList unset, and the task has to be complete as soon as ShowData
        // returns, with no frame run.
        Assert.True(player.Do(splash.ShowData).IsCompletedSuccessfully);
    }

    private sealed record Parts(Image Cover, Node Logo, Label Caption, Label Hint, Image Opening, FakeLoading Veil);

    private static (SplashAnimation Splash, Parts Parts) Splash(HeadlessPlayer player)
    {
        var cover = new Image();
        var (caption, hint) = (new Label(), new Label());
        var logo = Stage.Box("Logo");
        // Starts each bubble empty, so any fill seen later comes from the animation.
        Image Bubble() => new() { Type = ImageType.Filled, FillAmount = 0 };
        var opening = Bubble();
        var loop = new List<Image> { Bubble(), Bubble(), Bubble() };
        var (still, spinning) = (new Node("Still"), new Node("Spinning"));
        var veil = new FakeLoading { Toop = still, RealToop = spinning };
        var splash = new SplashAnimation
        {
            FadeImage = cover,
            fakeLoading = veil,
            Loading = caption,
            splashLogo = logo,
            txtHint = hint,
            FirstDialogueToShow = opening,
            NewSplashDialogue = loop,
        };
        var screen = Stage.Screen("Splash").With(cover)
            .With(logo, new Node("Caption").With(caption), new Node("Hint").With(hint), new Node("Opening").With(opening));
        foreach (var bubble in loop)
            screen.Add(new Node("Bubble").With(bubble));
        player.Add(Stage.Screen("Veil").With(still, spinning).With(veil));
        player.Add(screen.With(splash));
        return (splash, new Parts(cover, logo, caption, hint, opening, veil));
    }
}
