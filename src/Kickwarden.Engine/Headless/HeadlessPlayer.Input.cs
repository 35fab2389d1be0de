using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Headless;

public sealed partial class HeadlessPlayer
{
    private const int DragSteps = 8;

    public Task Tap(string path) => Tap(Find(path) ?? throw new InvalidOperationException($"Nothing is at '{path}'."));

    /// <summary>
    /// Presses and releases at the node's centre. Fails, pressing nothing, unless what is on top there is the node or
    /// lies within it: a test must not pass by pressing whatever covers the node.
    /// </summary>
    public Task Tap(Node node) => TapPixel(Aim(node));

    /// <summary>Presses and releases at a window pixel; whatever is on top there takes it.</summary>
    public async Task TapPixel(Vector2 pixel)
    {
        Input.PointerDown(0, pixel);
        Step();
        Input.PointerUp(0, pixel);
        Step();
        await Task.CompletedTask;
    }

    /// <summary>Holds the press for a stretch of virtual time, as a long press does.</summary>
    public async Task Hold(Node node, double seconds)
    {
        var pixel = Aim(node);
        Input.PointerDown(0, pixel);
        await Run(seconds);
        Input.PointerUp(0, pixel);
        Step();
    }

    /// <summary>Drags from a node's centre by an offset in window pixels, over a few frames.</summary>
    public Task Drag(Node node, Vector2 pixelOffset, bool release = true) => DragPixels(Aim(node), pixelOffset, release);

    public async Task DragPixels(Vector2 from, Vector2 offset, bool release = true)
    {
        Input.PointerDown(0, from);
        Step();
        for (var i = 1; i <= DragSteps; i++)
        {
            Input.PointerMove(0, from + offset * i / DragSteps);
            Step();
        }

        if (release)
        {
            Input.PointerUp(0, from + offset);
            Step();
        }

        await Task.CompletedTask;
    }

    /// <summary>Ends a press left down by a drag without release, over the node.</summary>
    public void Lift(Node node)
    {
        Input.PointerUp(0, PixelOf(node));
        Step();
    }

    public void Wheel(Node node, float delta)
    {
        Input.Wheel(PixelOf(node), new Vector2(0, delta));
        Step();
    }

    public void Type(string text)
    {
        Input.TextTyped(text);
        Step();
    }

    public void Press(Key key)
    {
        Input.KeyPressed(key);
        Step();
    }

    /// <summary>Where a press at the node's centre lands: on the node, on one within it, on what covers it, or on nothing.</summary>
    public Node? PressedAt(Node node) =>
        Input.Enabled ? Raycaster.TopmostAt(App, App.Screen.PixelToCanvas(PixelOf(node)))?.Node : null;

    /// <summary>The pixel at the node's centre, once it is sure that a press there reaches the node.</summary>
    private Vector2 Aim(Node node)
    {
        if (!node.ActiveInHierarchy)
            throw new InvalidOperationException($"'{node.Path}' is not shown, so it cannot be tapped.");
        var top = PressedAt(node);
        if (top is null || !top.IsChildOf(node))
        {
            var taker = top is null ? "nothing" : $"'{top.Path}'";
            throw new InvalidOperationException($"'{node.Path}' is not on top where it is drawn: a press there lands on {taker}.");
        }

        return PixelOf(node);
    }
}
