using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Input;

/// <summary>One pointer's press, move, release or wheel, in canvas units (y up).</summary>
public sealed class PointerEvent
{
    public int PointerId { get; init; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the last event of this pointer.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel movement: positive y scrolls up.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The node the press landed on, topmost.</summary>
    public Node? PressTarget { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Set by a handler to stop the event going to handlers further up.</summary>
    public bool Used { get; set; }
}
