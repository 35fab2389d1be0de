/*
 * Drives scrolling lists through a headless player with drags, taps and the wheel, and checks the
 * content's offset, its normalized position and what gets drawn. Input is given in pixels with y
 * downwards, while offsets are in canvas units, two to a pixel. A vertical position is 1 at the
 * top and 0 at the end, whereas a horizontal one is 0 at the start and 1 at the end.
 */
using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Tests.Ui;

public sealed class ScrollViewTests
{
    /// <summary>Counts the times it is drawn.</summary>
    private sealed class CountingGraphic : Graphic
    {
        public int Draws { get; private set; }

        /// <summary>
        /// Paints nothing, so a count above zero only shows that the row was visited in a drawing
        /// pass.
        /// </summary>
        protected override void Draw(DrawContext context) => Draws++;
    }

    [Fact]
    public async Task A_drag_that_starts_on_a_button_scrolls_the_list_and_is_no_click()
    {
        using var player = TestApps.Player();
        var scroll = UiFixtures.List(player.Add(TestApps.Screen()), rows: 30);
        var row = scroll.Content.Child(2);
        var button = new Button();
        var clicks = 0;
        button.OnClick += () => clicks++;
        row.Add(button);
        player.Step();

        var home = row.AnchoredPosition;
        // The finger stays down, so the checks below see the button lose its press during the
        // drag, not through the release. The row keeps its own position because the content around
        // it moves.
        await player.Drag(row, new Vector2(0, -150), release: false);
        Assert.False(button.IsPressed);
        Assert.Equal(home, row.AnchoredPosition);
        // Lifted over the same row, where a press still held would count as a click.
        player.App.Input.PointerUp(0, player.PixelOf(row));
        player.Step();
        Assert.Equal(0, clicks);
        // The drag of 150 pixels is 300 units, so the bound leaves 50 to spare.
        Assert.True(scroll.Content.AnchoredPosition.Y > 250);

        // The list has to rest and return to the top before the tap, which shows that the button
        // still clicks after a cancelled press.
        await player.WaitUntil(() => scroll.Velocity == Vector2.Zero);
        scroll.VerticalNormalizedPosition = 1;
        player.Step();
        await player.Tap(row);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public async Task A_flung_list_glides_on_slows_and_stops_within_its_ends()
    {
        using var player = TestApps.Player();
        var scroll = UiFixtures.List(player.Add(TestApps.Screen()), rows: 30);
        player.Step();

        await player.Drag(scroll.Content.Child(3), new Vector2(0, -100));
        var released = scroll.Content.AnchoredPosition.Y;
        Assert.True(scroll.Velocity.Y > 0);
        await player.WaitUntil(() => scroll.Velocity == Vector2.Zero, 10);

        Assert.True(scroll.Content.AnchoredPosition.Y > released + 100, "the list should glide on after release");
        Assert.InRange(scroll.VerticalNormalizedPosition, 0, 1);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic)]
    [InlineData(ScrollMovement.Clamped)]
    public async Task A_list_pulled_past_its_end_rests_exactly_at_the_end(ScrollMovement movement)
    {
        using var player = TestApps.Player();
        var scroll = UiFixtures.List(player.Add(TestApps.Screen()), rows: 8, movement);
        player.Step();
        // The offset at which the content's lower edge meets that of the view, which is 800 tall.
        var end = scroll.Content.Height - 800;
        var overshoot = 0f;
        // Keeps the furthest point reached, since the list may have sprung back by the time it is
        // checked. It starts at 0, so a list that stays short of the end counts as no overshoot.
        scroll.OnValueChanged += _ => overshoot = MathF.Max(overshoot, scroll.Content.AnchoredPosition.Y - end);

        await player.Drag(scroll.Content.Child(5), new Vector2(0, -300));
        bool AtEnd() => MathF.Abs(scroll.Content.AnchoredPosition.Y - end) < 0.5f;
        // Zero velocity alone would not show that the list had come to rest at its end.
        await player.WaitUntil(() => scroll.Velocity == Vector2.Zero && AtEnd(), 5);

        Assert.Equal(0, scroll.VerticalNormalizedPosition, 2);
        if (movement == ScrollMovement.Clamped)
            Assert.Equal(0, overshoot, 3);
        else
            Assert.True(overshoot > 20, "an elastic list gives a little past its end");
    }

    [Fact]
    public void The_wheel_scrolls_a_sideways_list_and_the_position_can_be_set()
    {
        using var player = TestApps.Player();
        var scroll = UiFixtures.List(player.Add(TestApps.Screen()), rows: 12, horizontal: true);
        player.Step();
        Assert.Equal(0, scroll.HorizontalNormalizedPosition, 3);

        player.Wheel(scroll.Node, -1);
        // The view is 600 wide, so this is how far the content can travel, and one wheel step is
        // WheelStep / room of it.
        var room = scroll.Content.Width - 600;
        Assert.Equal(ScrollView.WheelStep / room, scroll.HorizontalNormalizedPosition, 3);

        scroll.HorizontalNormalizedPosition = 1;
        Assert.Equal(-room, scroll.Content.AnchoredPosition.X, 2);
        scroll.NormalizedPosition = new Vector2(0.5f, 0);
        Assert.Equal(0.5f, scroll.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void Rows_scrolled_out_of_view_are_neither_drawn_nor_seen()
    {
        using var player = TestApps.Player();
        var scroll = UiFixtures.List(player.Add(TestApps.Screen()), rows: 40);
        var counters = scroll.Content.Children.Select(row => row.Add(new CountingGraphic())).ToArray();
        player.Step();
        scroll.VerticalNormalizedPosition = 0.5f;
        player.Step();

        // Half the view's 800 units is 200 pixels, so this point lies 6 pixels under its lower
        // edge, where an unclipped row would show.
        var below = player.PixelOf(scroll.Node) + new Vector2(0, 800 / 4f + 6);
        var rowColors = new[] { UiFixtures.RowColor(0), UiFixtures.RowColor(1) };
        Assert.DoesNotContain(rowColors, color => UiFixtures.Near(UiFixtures.PixelAt(player, below), color));

        // Counted as drawn or not, since more than one frame may have been rendered by now.
        var drawn = counters.Count(counter => counter.Draws > 0);
        Assert.InRange(drawn, 6, 10);
        // Halfway down, the first and last rows are both out of view.
        Assert.Equal(0, counters[0].Draws + counters[^1].Draws);
    }
}
