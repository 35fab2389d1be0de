/*
 * Drops a ball onto a shadow by shrinking both as the ball moves, which reads as a fall seen from
 * above. Start finds the shadow and calls balldraw, which runs the tweens and, beside them, the
 * timed Thuds task that ends in ballreset. Both public methods need the shadow, so they throw
 * before Start has found it.
 */
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Sound;
using SkiaSharp;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>A ball that drops onto its shadow, bounces with two thuds, and starts over from the top.</summary>
public sealed class Ball : Component
{
    private const float DropSeconds = 1;
    private const float SnapSeconds = 0.01f;
    private const float LandedShadowScale = 0.9f;
    private const float RaisedBallScale = 1.883801f;
    private const float RaisedShadowScale = 1.660014f;
    private const byte RaisedShadowAlpha = 172;
    /// <summary>
    /// Matches DropSeconds in milliseconds; the two must change together or the first thud misses
    /// the landing.
    /// </summary>
    private const int FirstThudMs = 1000;
    private const int SecondThudMs = 400;
    private const int ResetMs = 2000;

    /// <summary>The shadow the ball lands on: the first child of the ball's parent.</summary>
    public Node? Shadow { get; private set; }

    public AudioClip? BallHit { get; set; }

    /// <summary>Where the ball starts each drop, and at what size.</summary>
    public required Node startpos { get; init; }

    protected override void Start()
    {
        // Child 0 is taken as the shadow, so the ball must stand later among its siblings.
        Shadow = Node.Parent?.Child(0) ?? throw new InvalidOperationException($"'{Node.Path}' has no shadow beside it.");
        balldraw();
    }

    public void balldraw()
    {
        var shadow = Shadow ?? throw new InvalidOperationException("The ball has not found its shadow yet.");
        Node.MoveTo(shadow.Position, DropSeconds);
        Node.ScaleTo(1, DropSeconds).OnComplete(Bounce);
        shadow.ScaleTo(LandedShadowScale, DropSeconds);
        ShadowImage(shadow).ColorTo(SKColors.Black, DropSeconds);
        Thuds().Forget();
    }

    public void ballreset()
    {
        var shadow = Shadow ?? throw new InvalidOperationException("The ball has not found its shadow yet.");
        Node.Position = startpos.Position;
        Node.LocalScale = startpos.LocalScale;
        // The size copied from startpos holds only until this tween ends at the raised scale.
        Node.ScaleTo(RaisedBallScale, SnapSeconds);
        shadow.ScaleTo(RaisedShadowScale, SnapSeconds);
        ShadowImage(shadow).Color = SKColors.Black.WithAlpha(RaisedShadowAlpha);
    }

    /// <summary>
    /// Runs 1.2 seconds from landing, so it ends about 2.2 seconds after balldraw.
    /// </summary>
    private void Bounce() => Node.Sequence()
        .Append(Node.ScaleTo(1.13f, 0.4f))
        .Append(Node.ScaleTo(1, 0.2f))
        .Append(Node.ScaleTo(1.1f, 0.1f))
        .Append(Node.ScaleTo(1, 0.5f));

    /// <summary>
    /// Waits add up: thuds at 1.0 and 1.4 seconds, reset at 3.4, after the bounce has ended.
    /// </summary>
    private async Task Thuds()
    {
        await Delay(FirstThudMs);
        Thud();
        await Delay(SecondThudMs);
        Thud();
        await Delay(ResetMs);
        ballreset();
    }

    private void Thud() => SoundManager.instance?.PlaySoundEffect(BallHit);

    private static Image ShadowImage(Node shadow) =>
        shadow.GetComponent<Image>() ?? throw new InvalidOperationException($"The shadow '{shadow.Path}' has no image.");
}
