/*
 * Carries the content on after the finger lets go and measures its speed while dragged. Update
 * asks Offset how far the content lies outside its ends, and Glide then springs or coasts it, with
 * MoveContent leaving a switched-off axis where it is. Velocity joins the two phases: a drag
 * builds it up and the glide spends it. The position stored at the end of Update serves both to
 * measure speed and to notice movement.
 */
using System.Numerics;

namespace Kickwarden.Engine.Ui;

public sealed partial class ScrollView
{
    /// <summary>Below this speed, in units a second, a flung list stops.</summary>
    private const float RestSpeed = 1;

    /// <summary>How quickly the measured speed follows the finger while dragging, per second.</summary>
    private const float VelocityFollow = 10;

    /// <summary>How stiffly content pulled past an end resists, as a share of the view.</summary>
    private const float RubberStiffness = 0.55f;

    private Vector2 dragStartPointer;
    private Vector2 dragStartContent;
    private Vector2 lastPosition;

    protected override void OnEnable() => lastPosition = Content.AnchoredPosition;

    protected override void OnDisable() => IsDragging = false;

    protected override void Update()
    {
        var dt = App.Clock.UnscaledDeltaTime;
        if (dt <= 0)
            return;
        var offset = Offset(Vector2.Zero);
        if (!IsDragging && (offset != Vector2.Zero || Velocity != Vector2.Zero))
            Glide(offset, dt);
        var position = Content.AnchoredPosition;
        // At dt 0.02 the blend is 0.2, a fifth of the way to this frame's speed; the cap at 1
        // stops a long frame overshooting it.
        if (IsDragging && Inertia)
            Velocity = Vector2.Lerp(Velocity, (position - lastPosition) / dt, MathF.Min(1, dt * VelocityFollow));
        if (position != lastPosition)
            OnValueChanged?.Invoke(NormalizedPosition);
        lastPosition = position;
    }

    private void Glide(Vector2 offset, float dt)
    {
        var position = Content.AnchoredPosition;
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            if (Movement == ScrollMovement.Elastic && offset[axis] != 0)
            {
                var speed = velocity[axis];
                position[axis] = SmoothDamp(position[axis], position[axis] + offset[axis], ref speed, Elasticity, dt);
                velocity[axis] = MathF.Abs(speed) < RestSpeed ? 0 : speed;
            }
            else if (Inertia)
            {
                // The power of dt makes the slowing independent of frame rate: two steps of half a
                // second multiply to the same share as one of a second.
                velocity[axis] *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(velocity[axis]) < RestSpeed)
                    velocity[axis] = 0;
                position[axis] += velocity[axis] * dt;
            }
            else
            {
                velocity[axis] = 0;
            }
        }

        if (Movement == ScrollMovement.Clamped)
        {
            // Offset adds its argument to where the content lies now, so it takes the move, not
            // the new position; an axis it corrects has hit an end and loses its speed.
            var clamp = Offset(position - Content.AnchoredPosition);
            position += clamp;
            if (clamp.X != 0)
                velocity.X = 0;
            if (clamp.Y != 0)
                velocity.Y = 0;
        }

        Velocity = velocity;
        MoveContent(position);
    }

    private void MoveContent(Vector2 position)
    {
        var now = Content.AnchoredPosition;
        Content.AnchoredPosition = new Vector2(Horizontal ? position.X : now.X, Vertical ? position.Y : now.Y);
    }

    /// <summary>
    /// Returns how much of an overstretch to let show, always less than the view's size: 100 past
    /// the end of a 100-unit view gives about 35.
    /// </summary>
    private static float RubberBand(float overstretch, float viewSize)
    {
        if (viewSize <= 0)
            return 0;
        var give = 1 - 1 / (MathF.Abs(overstretch) * RubberStiffness / viewSize + 1);
        return give * viewSize * MathF.Sign(overstretch);
    }

    /// <summary>A critically damped spring toward a target, as a camera follows.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // The floor keeps the division below finite when Elasticity is zero.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * dt;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        // True when the step reached or crossed the target from either side; stopping there keeps
        // the spring from swinging past the end.
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = 0;
        }

        return result;
    }
}
