/*
 * Drains the queued raw events, updating the mouse, touch and key state that can be polled and
 * calling the handlers concerned. Process maps each event's pixel to canvas units and passes it to
 * the method for its kind. Down stores a PressState under the pointer's id, Move and Up look it
 * up, and Up removes it, so a press keeps the handlers found when it began. Handlers run in the
 * middle of the drain and may disable or destroy others, which is why Alive or Responds is asked
 * just before most calls.
 */
using System.Numerics;

namespace Kickwarden.Engine.Input;

public sealed partial class InputSystem
{
    /// <summary>Takes this frame's queued events: polling state first, then the handlers.</summary>
    internal void Process()
    {
        // These flags last until the next call, while mouseHeld lasts until the release. A press
        // and release drained together leave both flags true and mouseHeld false.
        mouseDown = mouseUp = false;
        keysDown.Clear();
        // An ended touch stays readable until the next call. The others start again as stationary
        // with no delta, so that moves can add up afresh.
        touches.RemoveAll(touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        while (queue.TryDequeue(out var raw))
        {
            var point = app.Screen.PixelToCanvas(raw.Pixel);
            switch (raw.Kind)
            {
                case RawKind.Down:
                    Down(raw.Id, point);
                    break;
                case RawKind.Move:
                    Move(raw.Id, point);
                    break;
                case RawKind.Up:
                    Up(raw.Id, point);
                    break;
                case RawKind.Wheel:
                    Scroll(point, raw.Delta);
                    break;
                case RawKind.Key:
                    KeyDown(raw.Key);
                    break;
                case RawKind.Text:
                    if (Responds(Focused))
                        Focused!.OnTextInput(raw.Text!);
                    break;
            }
        }
    }

    private void Down(int id, Vector2 point)
    {
        MousePosition = id == 0 ? point : MousePosition;
        if (id == 0)
            mouseDown = mouseHeld = true;
        SetTouch(new Touch(id, point, Vector2.Zero, TouchPhase.Began));
        var target = TargetAt(point);
        var pointer = new PointerEvent { PointerId = id, Position = point, PressPosition = point, PressTarget = target };
        var state = new PressState(pointer);
        presses[id] = state;
        // Focus is dropped before the press handlers run, so a handler that takes the focus on
        // this press keeps it.
        if (Focused is Scenes.Component focused && (target is null || !target.IsChildOf(focused.Node)))
            Focus(null);
        // A press on nothing stays recorded without handlers, so its later moves and release still
        // find a state.
        if (target is null)
            return;
        state.DownHandlers = Handlers<IPointerDownHandler>(target);
        state.ClickHandler = Handler<IPointerClickHandler>(target);
        state.DragOwner = target;
        foreach (var handler in state.DownHandlers)
        {
            if (Responds(handler))
                handler.OnPointerDown(pointer);
        }
    }

    private void Move(int id, Vector2 point)
    {
        if (id == 0)
            MousePosition = point;
        if (!presses.TryGetValue(id, out var state))
            return;
        var pointer = state.Pointer;
        var delta = point - pointer.Position;
        var index = touches.FindIndex(touch => touch.Id == id);
        if (index >= 0)
        {
            var previous = touches[index];
            // A touch that began in this drain stays Began even if it also moved, so polling does
            // not miss its start. Its deltas add up: moves of 3 and 4 read as 7.
            var phase = previous.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
            touches[index] = previous with { Position = point, Delta = previous.Delta + delta, Phase = phase };
        }

        pointer.Delta = delta;
        pointer.Position = point;
        // Without a live drag handler at or above the pressed node no drag starts, and the click
        // stays possible however far the pointer travels.
        if (!pointer.Dragging && Vector2.Distance(point, pointer.PressPosition) >= DragThreshold &&
            Handler<IDragHandler>(state.DragOwner) is { } dragger && Alive(dragger as Scenes.Component))
        {
            pointer.Dragging = true;
            state.ClickHandler = null;
            // The begin handler is searched from the pressed node, before DragOwner moves to the
            // node of the drag handler. Later drag and end calls search from that node upwards.
            Handler<IBeginDragHandler>(state.DragOwner)?.OnBeginDrag(pointer);
            state.DragOwner = ((Scenes.Component)dragger).Node;
        }

        if (pointer.Dragging && Handler<IDragHandler>(state.DragOwner) is { } drag && Alive(drag as Scenes.Component))
            drag.OnDrag(pointer);
    }

    private void Up(int id, Vector2 point)
    {
        if (id == 0)
        {
            MousePosition = point;
            mouseUp = true;
            mouseHeld = false;
        }

        var index = touches.FindIndex(touch => touch.Id == id);
        if (index >= 0)
            touches[index] = touches[index] with { Position = point, Phase = TouchPhase.Ended };
        if (!presses.Remove(id, out var state))
            return;
        var pointer = state.Pointer;
        pointer.Delta = point - pointer.Position;
        pointer.Position = point;
        // Alive is asked rather than Responds, so a component whose fade group stopped interaction
        // during the press still hears the release.
        foreach (var up in state.DownHandlers.OfType<IPointerUpHandler>())
        {
            if (Alive(up as Scenes.Component))
                up.OnPointerUp(pointer);
        }
        if (pointer.Dragging)
        {
            if (Handler<IEndDragHandler>(state.DragOwner) is { } end && Alive(end as Scenes.Component))
                end.OnEndDrag(pointer);
            return;
        }

        // The click handler found under the release must be the one found at the press. Pressing a
        // button's label and releasing on its icon still clicks when both lead up to the same
        // handler.
        var release = Handler<IPointerClickHandler>(TargetAt(point));
        if (state.ClickHandler is { } click && click == release && Responds(click))
            click.OnPointerClick(pointer);
    }

    private void Scroll(Vector2 point, Vector2 delta)
    {
        MousePosition = point;
        if (Handler<IScrollHandler>(TargetAt(point)) is { } handler && Responds(handler))
            handler.OnScroll(new PointerEvent { Position = point, PressPosition = point, ScrollDelta = delta });
    }

    private void KeyDown(Key key)
    {
        keysDown.Add(key);
        // While something has the focus, other keys go to it alone and are dropped if it cannot
        // respond. Escape and Back skip it and raise Back.
        if (Focused is not null && key is not (Key.Escape or Key.Back))
        {
            if (Responds(Focused))
                Focused.OnKey(key);
            return;
        }

        if (key is Key.Escape or Key.Back)
            Back?.Invoke();
    }

    /// <summary>
    /// Keeps one entry per id: a new press replaces an ended touch that is still listed.
    /// </summary>
    private void SetTouch(Touch touch)
    {
        touches.RemoveAll(existing => existing.Id == touch.Id);
        touches.Add(touch);
    }
}
