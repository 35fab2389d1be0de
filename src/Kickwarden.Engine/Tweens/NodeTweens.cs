/*
 * Starts tweens on a node, a graphic or a fade group by handing the app's TweenManager a getter
 * and a setter for one property. Each method finds the manager through Tweens, which throws when
 * there is no running app, and then tags the result with SetTarget so that it can be found and
 * killed by its target. The setters assign the whole property, so two tweens running on the same
 * one overwrite each other, and the last to write in a frame wins.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tweens;

/// <summary>Tweens of a node's place, size and turn, targeted at the node so they end with it.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Reads and writes Position on each step, not LocalPosition; use MoveLocalTo when the goal
    /// should be relative to the parent.
    /// </summary>
    public static Tweener<Vector3> MoveTo(this Node node, Vector3 worldPosition, float duration) =>
        Tweens(node).To(() => node.Position, value => node.Position = value, worldPosition, duration).SetTarget(node);

    /// <summary>
    /// Shares LocalPosition with PunchPosition and ShakePosition; to combine them on one node, play
    /// them in turn in a sequence.
    /// </summary>
    public static Tweener<Vector3> MoveLocalTo(this Node node, Vector3 localPosition, float duration) =>
        Tweens(node).To(() => node.LocalPosition, value => node.LocalPosition = value, localPosition, duration).SetTarget(node);

    /// <summary>Moves the anchored position, the usual way to move a piece of the interface.</summary>
    public static Tweener<Vector2> MoveAnchoredTo(this Node node, Vector2 anchoredPosition, float duration) =>
        Tweens(node).To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, anchoredPosition, duration)
            .SetTarget(node);

    /// <summary>
    /// The goal is a SizeDelta value, the same measure the node stores, not an amount to add to it.
    /// </summary>
    public static Tweener<Vector2> SizeTo(this Node node, Vector2 sizeDelta, float duration) =>
        Tweens(node).To(() => node.SizeDelta, value => node.SizeDelta = value, sizeDelta, duration).SetTarget(node);

    /// <summary>
    /// In a sequence, the getter lets this start from the scale an earlier tween left behind.
    /// </summary>
    public static Tweener<Vector3> ScaleTo(this Node node, Vector3 scale, float duration) =>
        Tweens(node).To(() => node.LocalScale, value => node.LocalScale = value, scale, duration).SetTarget(node);

    /// <summary>
    /// Spreads one factor over all three axes, z included: 1.2 becomes (1.2, 1.2, 1.2).
    /// </summary>
    public static Tweener<Vector3> ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns to the angles in degrees, the short way or through the full difference.</summary>
    public static Tweener<Vector3> RotateTo(this Node node, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Tweens(node).ToRotation(() => node.LocalEuler, value => node.LocalEuler = value, euler, duration, mode).SetTarget(node);

    /// <summary>
    /// The punch is an offset from the present scale, not a goal: from 1, a punch of 0.2 first
    /// swings to 1.2. With four swings and elasticity 0.5, the second goes 0.375 of the punch the
    /// other way.
    /// </summary>
    public static Tween PunchScale(this Node node, Vector3 punch, float duration, int vibrato = TweenManager.DefaultVibrato,
        float elasticity = TweenManager.DefaultElasticity) =>
        Tweens(node).Punch(() => node.LocalScale, value => node.LocalScale = value, punch, duration, vibrato, elasticity).SetTarget(node);

    /// <summary>
    /// The punch is measured in the parent's space, since it is applied to LocalPosition.
    /// </summary>
    public static Tween PunchPosition(this Node node, Vector3 punch, float duration, int vibrato = TweenManager.DefaultVibrato,
        float elasticity = TweenManager.DefaultElasticity) =>
        Tweens(node).Punch(() => node.LocalPosition, value => node.LocalPosition = value, punch, duration, vibrato, elasticity)
            .SetTarget(node);

    /// <summary>
    /// The punch is in degrees for each axis, applied to LocalEuler, which RotateTo and
    /// ShakeRotation also write.
    /// </summary>
    public static Tween PunchRotation(this Node node, Vector3 punch, float duration, int vibrato = TweenManager.DefaultVibrato,
        float elasticity = TweenManager.DefaultElasticity) =>
        Tweens(node).Punch(() => node.LocalEuler, value => node.LocalEuler = value, punch, duration, vibrato, elasticity).SetTarget(node);

    /// <summary>
    /// Strength is given per axis in the units of LocalPosition, and fadeOut is on unless the
    /// caller turns it off.
    /// </summary>
    public static Tween ShakePosition(this Node node, float duration, Vector3 strength, int vibrato = TweenManager.DefaultVibrato,
        float randomness = TweenManager.DefaultRandomness, bool fadeOut = true) =>
        Tweens(node).Shake(() => node.LocalPosition, value => node.LocalPosition = value, duration, strength, vibrato, randomness, fadeOut)
            .SetTarget(node);

    /// <summary>
    /// Strength is in units of scale, so values that suit ShakePosition are usually far too large
    /// here.
    /// </summary>
    public static Tween ShakeScale(this Node node, float duration, Vector3 strength, int vibrato = TweenManager.DefaultVibrato,
        float randomness = TweenManager.DefaultRandomness, bool fadeOut = true) =>
        Tweens(node).Shake(() => node.LocalScale, value => node.LocalScale = value, duration, strength, vibrato, randomness, fadeOut)
            .SetTarget(node);

    /// <summary>
    /// Strength is in degrees for each axis.
    /// </summary>
    public static Tween ShakeRotation(this Node node, float duration, Vector3 strength, int vibrato = TweenManager.DefaultVibrato,
        float randomness = TweenManager.DefaultRandomness, bool fadeOut = true) =>
        Tweens(node).Shake(() => node.LocalEuler, value => node.LocalEuler = value, duration, strength, vibrato, randomness, fadeOut)
            .SetTarget(node);

    /// <summary>
    /// The node only serves to find the manager; the target is the graphic, so pass the graphic
    /// when killing this by target.
    /// </summary>
    public static Tweener<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tweens(graphic.Node).To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).SetTarget(graphic);

    /// <summary>
    /// An SKColor carries its own alpha, so the goal's alpha is handed to Color along with the
    /// rest.
    /// </summary>
    public static Tweener<SKColor> ColorTo(this Graphic graphic, SKColor color, float duration) =>
        Tweens(graphic.Node).To(() => graphic.Color, value => graphic.Color = value, color, duration).SetTarget(graphic);

    /// <summary>
    /// Targeted at the group itself, not at its node.
    /// </summary>
    public static Tweener<float> FadeTo(this FadeGroup group, float alpha, float duration) =>
        Tweens(group.Node).To(() => group.Alpha, value => group.Alpha = value, alpha, duration).SetTarget(group);

    /// <summary>Stops every tween on the node, finishing each first when asked.</summary>
    public static void KillTweens(this Node node, bool complete = false) => node.App?.Tweens.Kill(node, complete);

    /// <summary>
    /// Comes back empty and must be filled before its first update, after which adding to it
    /// throws. Killing the node's tweens ends the whole sequence, even children that animate other
    /// nodes.
    /// </summary>
    public static Sequence Sequence(this Node node) => Tweens(node).Sequence().SetTarget(node);

    /// <summary>
    /// Prefers the node's own app and falls back on the current one, so a tween can be made for a
    /// node that has no app yet.
    /// </summary>
    private static TweenManager Tweens(Node node) =>
        (node.App ?? App.CurrentOrNull)?.Tweens ?? throw new InvalidOperationException($"'{node.Path}' is not in a running app.");
}
