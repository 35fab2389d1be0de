using System.Collections.Concurrent;
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Engine.Input;

/// <summary>
/// Pointer, wheel, key and text input. The host queues raw events in window pixels; once a frame they are sent
/// to the topmost target under the pointer, and the frame's state can be polled as well.
/// </summary>
public sealed partial class InputSystem
{
    /// <summary>Canvas units a press must travel before it becomes a drag and stops being a click.</summary>
    public const float DragThreshold = 16;

    private readonly App app;
    private readonly ConcurrentQueue<RawEvent> queue = new();
    private readonly Dictionary<int, PressState> presses = [];
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> keysDown = [];
    private bool mouseDown, mouseHeld, mouseUp;

    internal InputSystem(App app) => this.app = app;

    /// <summary>When off, nothing takes the pointer; polling still reads it.</summary>
    public bool Enabled { get; set; } = true;

    public Vector2 MousePosition { get; private set; }
    public IReadOnlyList<Touch> Touches => touches;
    public int TouchCount => touches.Count;
    public ITextInputHandler? Focused { get; private set; }

    public Touch GetTouch(int index) => touches[index];

    /// <summary>Button 0 is the left button, which is also touch 0.</summary>
    public bool GetMouseButtonDown(int button) => button == 0 && mouseDown;

    public bool GetMouseButton(int button) => button == 0 && mouseHeld;

    public bool GetMouseButtonUp(int button) => button == 0 && mouseUp;

    public bool GetKeyDown(Key key) => keysDown.Contains(key);

    /// <summary>The phone's back key, which Escape stands for on a desktop.</summary>
    public bool BackPressed => keysDown.Contains(Key.Escape) || keysDown.Contains(Key.Back);

    public event Action? Back;

    public void PointerDown(int id, Vector2 pixel) => queue.Enqueue(new RawEvent(RawKind.Down, id, pixel, default, Key.None, null));

    public void PointerMove(int id, Vector2 pixel) => queue.Enqueue(new RawEvent(RawKind.Move, id, pixel, default, Key.None, null));

    public void PointerUp(int id, Vector2 pixel) => queue.Enqueue(new RawEvent(RawKind.Up, id, pixel, default, Key.None, null));

    /// <summary>A wheel turn at a point; positive y scrolls up.</summary>
    public void Wheel(Vector2 pixel, Vector2 delta) => queue.Enqueue(new RawEvent(RawKind.Wheel, 0, pixel, delta, Key.None, null));

    public void KeyPressed(Key key) => queue.Enqueue(new RawEvent(RawKind.Key, 0, default, default, key, null));

    public void TextTyped(string text) => queue.Enqueue(new RawEvent(RawKind.Text, 0, default, default, Key.None, text));

    public void Focus(ITextInputHandler? handler)
    {
        if (Focused == handler)
            return;
        var previous = Focused;
        Focused = handler;
        previous?.OnFocusLost();
        app.Platform.SetTextInput(handler is not null);
    }

    private enum RawKind
    {
        Down,
        Move,
        Up,
        Wheel,
        Key,
        Text,
    }

    private readonly record struct RawEvent(RawKind Kind, int Id, Vector2 Pixel, Vector2 Delta, Key Key, string? Text);

    private sealed class PressState(PointerEvent pointer)
    {
        public PointerEvent Pointer { get; } = pointer;
        /// <summary>Every press handler of the node that took the press: a button and its long-press both hear it.</summary>
        public IReadOnlyList<IPointerDownHandler> DownHandlers { get; set; } = [];
        public IPointerClickHandler? ClickHandler { get; set; }
        public Node? DragOwner { get; set; }
    }

    internal static T? Handler<T>(Node? start) where T : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T handler && component.IsActiveAndEnabled)
                    return handler;
            }
        }

        return null;
    }

    /// <summary>All enabled handlers on the nearest node, from <paramref name="start"/> up, that has any.</summary>
    internal static IReadOnlyList<T> Handlers<T>(Node? start) where T : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            var found = node.Components.Where(component => component.IsActiveAndEnabled).OfType<T>().ToList();
            if (found.Count > 0)
                return found;
        }

        return [];
    }

    private Node? TargetAt(Vector2 canvasPoint) => Enabled ? Raycaster.TopmostAt(app, canvasPoint)?.Node : null;

    private static bool Alive(Component? component) => component is { IsActiveAndEnabled: true } && !component.Node.IsDestroyed;

    private static bool Responds(object? handler) =>
        handler is Component component && Alive(component) && FadeGroup.AllowsInteraction(component.Node);
}
