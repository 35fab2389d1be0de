using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>
/// Lets the player turn the shown card in depth by dragging across it, and springs it back on release. The camera
/// is in perspective while the finger is down, so the turn foreshortens.
/// </summary>
public sealed class RotateWithTouch : Component
{
    public const float DefaultRotationSpeed = 0.2f;
    private const float HeldScale = 1.2f;
    private const float LiftSeconds = 0.1f;
    private const float SpringBackSeconds = 0.2f;
    private const float MaxMouseTilt = 45;

    /// <summary>Degrees the card turns for each screen pixel the finger moves.</summary>
    public float rotationSpeed { get; set; } = DefaultRotationSpeed;

    /// <summary>The card that turns; its image is the face the reveal shows.</summary>
    public required Node Card { get; init; }

    public Vector2 lastTouchPosition { get; private set; }
    public bool isTouching { get; private set; }
    public bool AllowTouch { get; set; }
    public bool isInit { get; private set; }

    /// <summary>The card's face, which the reveal shows once the card is under way.</summary>
    public Image CardFace =>
        Card.GetComponent<Image>() ?? throw new InvalidOperationException($"The card '{Card.Path}' has no image.");

    /// <summary>Starts following touches on the card.</summary>
    public void Init() => isInit = true;

    public void CanTouch()
    {
        App.Log.Info("enabling touch");
        AllowTouch = true;
        App.Camera.Orthographic = false;
    }

    public void CantTouch()
    {
        App.Log.Info("disabling touch");
        AllowTouch = false;
    }

    protected override void Update()
    {
        if (isInit)
            HandleTouchInput();
    }

    public void HandleTouchInput()
    {
        var input = App.Input;
        if (!AllowTouch || input.TouchCount == 0)
            return;
        var touch = input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Lift(touch.Position);
                break;
            case TouchPhase.Moved when isTouching:
                Turn(touch.Position, float.PositiveInfinity);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                Drop();
                break;
        }
    }

    /// <summary>The same gesture with the left mouse button, each frame's tilt held within 45 degrees.</summary>
    public void HandleMouseInput()
    {
        var input = App.Input;
        if (!AllowTouch)
            return;
        if (input.GetMouseButtonDown(0))
            Lift(input.MousePosition);
        else if (input.GetMouseButton(0) && isTouching)
            Turn(input.MousePosition, MaxMouseTilt);
        else if (input.GetMouseButtonUp(0))
            Drop();
    }

    public void FixCard()
    {
        Card.RotateTo(Vector3.Zero, SpringBackSeconds);
        Card.ScaleTo(1, LiftSeconds);
        App.Camera.Orthographic = true;
    }

    private void Lift(Vector2 position)
    {
        App.Camera.Orthographic = false;
        lastTouchPosition = position;
        Card.ScaleTo(HeldScale, LiftSeconds);
        isTouching = true;
    }

    // Positions are canvas units; the turn is paced in screen pixels, so it feels the same on every screen.
    private void Turn(Vector2 position, float maxTilt)
    {
        var moved = (position - lastTouchPosition) * App.Screen.Scale;
        var tilt = Math.Clamp(-moved.Y * rotationSpeed, -maxTilt, maxTilt);
        Card.Rotate(new Vector3(tilt, moved.X * rotationSpeed, 0), worldAxes: true);
        lastTouchPosition = position;
    }

    private void Drop()
    {
        isTouching = false;
        App.Camera.Orthographic = true;
        FixCard();
    }
}
