/*
 * Feeds presses, drags and moves into a headless app and checks which nodes react. Handler
 * components count what reaches them, so each assertion compares totals since the start of its
 * test. Positions are given in screen pixels, while drags and touches report canvas units, twice
 * as many at this window size. Input sent straight to the app's Input is seen after the next Step.
 */
using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Tests.Input;

public sealed class PointerTests
{
    private sealed class Dragger : Component, IDragHandler, IBeginDragHandler, IEndDragHandler
    {
        public Vector2 Moved { get; private set; }
        public bool Ended { get; private set; }

        /// <summary>
        /// Starts each drag from zero, so Moved is the sum of the latest one.
        /// </summary>
        public void OnBeginDrag(PointerEvent pointer) => Moved = Vector2.Zero;

        public void OnDrag(PointerEvent pointer) => Moved += pointer.Delta;

        public void OnEndDrag(PointerEvent pointer) => Ended = true;
    }

    [Fact]
    public async Task The_topmost_target_takes_the_press_and_a_sort_order_lifts_a_canvas()
    {
        using var player = TestApps.Player();
        var below = new Box();
        var above = new Box();
        var overlay = new Box();
        var scene = player.App.Scenes.Active;
        // Later siblings lie on top, so Above covers Below where they overlap.
        scene.Add(TestApps.Screen("Back").With(TestApps.Sized("Below", 300, 300).With(below), TestApps.Sized("Above", 200, 200).With(above)));
        var top = scene.Add(TestApps.Screen("Overlay").With(new Canvas { SortOrder = 10 }).With(TestApps.Sized("Cover", 100, 100).With(overlay)));
        // Added after the overlay but without a canvas order, so it must not come to lie above it.
        scene.Add(TestApps.Screen("Late"));
        // Pressed where it is drawn, whatever covers it.
        var pixel = player.PixelOf(player.Find("Back/Above")!);

        await player.TapPixel(pixel);
        Assert.Equal((0, 0, 1), (below.Clicks, above.Clicks, overlay.Clicks));

        // A canvas that takes no input is passed over, and the press reaches the box beneath.
        top.GetComponent<Canvas>()!.TakesInput = false;
        await player.TapPixel(pixel);
        Assert.Equal((0, 1, 1), (below.Clicks, above.Clicks, overlay.Clicks));

        // Blocking without being interactable swallows the press: the cover gets no click, and
        // neither does anything beneath it.
        top.Add(new FadeGroup { BlocksRaycasts = true, Interactable = false });
        top.GetComponent<Canvas>()!.TakesInput = true;
        await player.TapPixel(pixel);
        Assert.Equal((0, 1, 1), (below.Clicks, above.Clicks, overlay.Clicks));
    }

    private sealed class Presses : Component, IPointerDownHandler, IPointerUpHandler
    {
        public int Downs { get; private set; }
        public int Ups { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => Downs++;

        public void OnPointerUp(PointerEvent pointer) => Ups++;
    }

    [Fact]
    public async Task Every_press_handler_of_the_node_hears_the_press_and_its_parent_does_not()
    {
        using var player = TestApps.Player();
        var parent = new Presses();
        var first = new Presses();
        var second = new Presses();
        var button = new Box();
        player.App.Scenes.Active.Add(TestApps.Screen().With(parent)
            .With(TestApps.Sized("Card", 300, 300).With(button, first, second)));

        await player.Tap("Screen/Card");
        // Both components on the card hear the press beside the box that takes the click, and it
        // doesn't travel on to the parent once the card has handled it.
        Assert.Equal((1, 1, 1, 1, 0, 0), (first.Downs, first.Ups, second.Downs, second.Ups, parent.Downs, parent.Ups));
        Assert.Equal(1, button.Clicks);
    }

    [Fact]
    public async Task A_drag_that_a_parent_takes_is_no_click()
    {
        using var player = TestApps.Player();
        var button = new Box();
        var dragger = new Dragger();
        var list = player.App.Scenes.Active.Add(TestApps.Screen().With(dragger));
        var item = list.Add(TestApps.Sized("Item", 300, 300).With(button));

        // The item has no drag handler, so the drag goes to its parent, and the press must then
        // not end as a click on the item.
        await player.Drag(item, new Vector2(0, -200));
        Assert.Equal(0, button.Clicks);
        Assert.True(dragger.Ended);
        // Pixels down are canvas units up, at half the reference scale.
        Assert.Equal(400, dragger.Moved.Y, 1);

        // Two pixels are too short for a drag, so this press is the one click counted.
        await player.Drag(item, new Vector2(0, -2));
        Assert.Equal(1, button.Clicks);
    }

    [Fact]
    public async Task Polling_sees_the_mouse_as_the_first_touch_through_its_phases()
    {
        using var player = TestApps.Player();
        var phases = new List<TouchPhase>();
        player.App.Scenes.Active.Add(TestApps.Screen());
        var input = player.App.Input;

        input.PointerDown(0, new Vector2(100, 100));
        player.Step();
        phases.Add(input.GetTouch(0).Phase);
        Assert.True(input.GetMouseButtonDown(0));
        input.PointerMove(0, new Vector2(150, 100));
        player.Step();
        phases.Add(input.GetTouch(0).Phase);
        // 50 pixels to the right are 100 canvas units.
        Assert.Equal(100, input.GetTouch(0).Delta.X, 1);
        // A step without new input turns the held touch stationary.
        player.Step();
        phases.Add(input.GetTouch(0).Phase);
        input.PointerUp(0, new Vector2(150, 100));
        player.Step();
        phases.Add(input.GetTouch(0).Phase);
        Assert.True(input.GetMouseButtonUp(0));
        // The ended touch stays visible for one step, and this further step removes it.
        player.Step();

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended], phases);
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public async Task A_card_turned_in_perspective_is_hit_where_it_is_drawn()
    {
        using var player = TestApps.Player();
        var card = new Box();
        var node = player.App.Scenes.Active.Add(TestApps.Screen()).Add(TestApps.Sized("Card", 500, 700).With(card));
        player.App.Camera.Orthographic = false;
        // Unturned, the card is 250 pixels wide and reaches 125 to each side of the centre, so a
        // tap 120 to the left would hit. At 80 degrees the half width shrinks to about 22 pixels
        // before perspective.
        node.LocalEuler = new Vector3(0, 80, 0);

        // Turned nearly edge-on, the card is a thin sliver: a tap at its old left edge misses.
        await player.TapPixel(new Vector2(270 - 120, 480));
        Assert.Equal(0, card.Clicks);
        // The same card is hit when the tap aims at where the node is now drawn.
        await player.Tap(node);
        Assert.Equal(1, card.Clicks);
    }
}
