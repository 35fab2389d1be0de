/*
 * Checks the helpers for random numbers, child order and text, the switch between phone and tablet
 * layout, and the fitting of content to the safe area. The layout and safe area tests add a
 * component to a stage screen and then read the nodes it changed.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Utility;
using SafeArea = Kickwarden.Game.Foundation.Scroll.SafeArea;

namespace Kickwarden.Game.Tests.Foundation.Effects;

public sealed class ScreenUtilityTests
{
    /// <summary>
    /// Five numbers from 0 to 4 use up the whole range, so this case passes only if the end is
    /// included.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 5)]
    [InlineData(10, 12, 3)]
    [InlineData(3, 20, 4)]
    public void Unique_random_numbers_are_distinct_and_within_the_range(int start, int end, int count)
    {
        using var player = Stage.Player();

        var numbers = player.Do(() => Extensions.GetUniqueRandomNumbers(start, end, count))!;

        Assert.Equal(count, numbers.Count);
        Assert.Equal(count, numbers.Distinct().Count());
        Assert.All(numbers, number => Assert.InRange(number, start, end));
    }

    [Fact]
    public void An_empty_range_gives_no_list()
    {
        using var player = Stage.Player();

        Assert.Null(player.Do(() => Extensions.GetUniqueRandomNumbers(5, 4, 1)));
    }

    [Fact]
    public void Only_the_last_child_of_a_parent_is_the_last_child()
    {
        var parent = new Node("Tabs");
        var first = parent.Add(new Node("First"));
        var last = parent.Add(new Node("Last"));

        // The parent has no parent of its own, and so does not count as a last child.
        Assert.Equal((false, true, false), (first.IsLastChild(), last.IsLastChild(), parent.IsLastChild()));
        Assert.Equal("50:21", "12:05".ReverseString());
    }

    /// <summary>
    /// The limit itself stays mobile: 600 / 1000 is exactly 0.6, while 1536 / 2048 is 0.75 and gets
    /// the tablet layout.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(600, 1000, false)]
    [InlineData(1536, 2048, true)]
    public void A_screen_wider_than_three_to_five_gets_the_tablet_layout(int width, int height, bool tablet)
    {
        using var player = Stage.Player(width, height);
        var profile = new Node("Profile");
        var (mobile, tabletFooter, black) = (new Node("Mobile"), new Node("Tablet"), new Node("Black"));
        // Both tablet nodes start hidden, so finding them active proves that the component
        // switched them on.
        tabletFooter.SetActive(false);
        black.SetActive(false);

        player.Add(Stage.Screen().With(profile, mobile, tabletFooter, black).With(new Respo
        {
            ProfPANEL = profile,
            MobileFooter = mobile,
            TabletFooter = tabletFooter,
            TabletBlack = black,
        }));

        Assert.Equal((!tablet, tablet, tablet), (mobile.ActiveSelf, tabletFooter.ActiveSelf, black.ActiveSelf));
        Assert.Equal(tablet ? new Vector3(0.9f) : Vector3.One, profile.LocalScale);
    }

    [Fact]
    public async Task Safe_rectangles_are_fitted_half_a_second_after_start_and_follow_the_screen()
    {
        using var player = Stage.Player();
        var content = new Node("Content");
        player.Add(Stage.Screen().With(content).With(new SafeArea { SafeRects = [content] }));

        await player.Run(0.45);
        // Just before the half second the anchors still have their centred default.
        Assert.Equal(new Vector2(0.5f), content.AnchorMin);
        await player.Run(0.1);
        Assert.Equal((Vector2.Zero, Vector2.One), (content.AnchorMin, content.AnchorMax));

        player.App.Screen.Resize(540, 960, new Rect(0, 48, 540, 864));
        // The safe area starts at 48 of 960 pixels, which is 0.05, and ends at 48 + 864 = 912,
        // which is 0.95. No frame runs after Resize, so the fit has to happen within that call.
        Assert.Equal(new Vector2(0, 0.05f), content.AnchorMin);
        Assert.Equal(new Vector2(1, 0.95f), content.AnchorMax);
    }
}
