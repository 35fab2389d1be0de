using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>
/// A long press: the object sinks a little while pressed, and <see cref="OnHoldComplete"/> is raised once when
/// the press has lasted <see cref="holdDuration"/>. A shorter press only springs back.
/// </summary>
public sealed class HoldObjectEvent : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float DefaultHoldDuration = 0.54f;
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.1f;

    private bool counting;
    private long pressedFrame;

    /// <summary>Seconds a press must last to count as a hold.</summary>
    public float holdDuration { get; set; } = DefaultHoldDuration;

    public bool isTouching { get; private set; }

    /// <summary>Seconds the current press has lasted, up to the hold.</summary>
    public float touchTime { get; private set; }

    public Vector3 OriginalScale { get; private set; }

    /// <summary>Raised once per press that lasts long enough.</summary>
    public event Action? OnHoldComplete;

    /// <summary>Drops every listener, for a cell that is handed a new card.</summary>
    public void ClearHoldListeners() => OnHoldComplete = null;

    protected override void Awake() => OriginalScale = Node.LocalScale;

    public void OnPointerDown(PointerEvent pointer)
    {
        App.Log.Info("Holding Object " + Node.Name);
        Node.LocalScale = OriginalScale;
        Node.KillTweens(complete: true);
        Node.ScaleTo(OriginalScale * PressedScale, PressSeconds);
        isTouching = true;
        touchTime = 0;
        counting = true;
        pressedFrame = App.Clock.FrameCount;
        CountHold();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        App.Log.Info("Not Holding Object " + Node.Name);
        Node.LocalScale = OriginalScale * PressedScale;
        Node.KillTweens(complete: true);
        Node.ScaleTo(OriginalScale, PressSeconds);
        isTouching = false;
        touchTime = 0;
        counting = false;
    }

    // The press's own frame was counted as it came in.
    protected override void Update()
    {
        if (App.Clock.FrameCount != pressedFrame)
            CountHold();
    }

    private void CountHold()
    {
        if (!counting || !isTouching)
            return;
        touchTime += DeltaTime;
        if (touchTime < holdDuration)
            return;
        counting = false;
        App.Log.Info("Hold Object " + Node.Name + " enough");
        OnHoldComplete?.Invoke();
    }
}
