using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// A shadow's blurred silhouette of one graphic, kept as an alpha picture at window-pixel size, so that a still graphic
/// is blurred once rather than every frame. It is made again when the graphic's look or rectangle, the blur or the
/// canvas's GPU changes, when the graphic is drawn at a scale well away from the picture's, and when it comes to rest
/// at another scale or across a pixel from where it was made; the shadow's colour and the fade are laid on as it is drawn.
/// </summary>
internal sealed class ShadowPicture
{
    /// <summary>A silhouette larger than this is blurred live rather than kept.</summary>
    private const int MostPixels = 2048 * 2048;

    /// <summary>How far a picture may be drawn larger or smaller than it was made while its graphic grows or shrinks.</summary>
    private const float MostStretch = 1.25f;

    /// <summary>The picture is drawn one to one, so it needs no smaller copies of itself.</summary>
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    // The canvas copies what it needs of a paint as it draws, so one per drawing thread serves every shadow.
    [ThreadStatic]
    private static SKPaint? tint;

    private Graphic? graphic;
    private GraphicLook look;
    private SKRect bounds;
    private SKSize scale;
    private float blur;
    private GRRecordingContext? gpu;
    private bool kept;
    private SKImage? image;

    /// <summary>Where the window's pixel grid fell, within a pixel, when the picture was made; and on the last frame.</summary>
    private SKPoint phase, lastPhase;

    private SKSize lastScale;

    /// <summary>Where the picture lies, in the graphic's drawing units.</summary>
    private SKRect area;

    /// <summary>How many silhouettes have been made.</summary>
    public int Made { get; private set; }

    public bool HoldsPicture => image is not null;

    /// <summary>Draws the kept silhouette, first making it if it is out of date; false when this graphic must be blurred live.</summary>
    public bool TryDraw(DrawContext context, Graphic graphic, SKColor colour, float blur)
    {
        var canvas = context.Canvas;
        var matrix = canvas.TotalMatrix;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1 || Shaded(context.Node) || graphic.Look is not { } look)
            return false;
        // The scale along each of the graphic's axes, as the canvas itself parts a layer's scale from its turn.
        var scale = new SKSize(Length(matrix.ScaleX, matrix.SkewY), Length(matrix.SkewX, matrix.ScaleY));
        var phase = PhaseOf(matrix);
        var gpu = canvas.Context;
        // While the graphic moves or grows, its picture is drawn between pixels or a little scaled, as a blur of a scaled
        // silhouette is the scaled blur; once it rests, the picture is made again on the window's pixels.
        var resting = phase == lastPhase && scale == lastScale;
        var placed = phase == this.phase && scale == this.scale;
        (lastPhase, lastScale) = (phase, scale);
        if (!ReferenceEquals(graphic, this.graphic) || look != this.look || context.Bounds != bounds || blur != this.blur
            || !ReferenceEquals(gpu, this.gpu) || !placed && (resting || !Near(scale, this.scale)))
        {
            Release();
            (this.graphic, this.look, bounds, this.scale, this.blur, this.gpu, this.phase) =
                (graphic, look, context.Bounds, scale, blur, gpu, phase);
            kept = Make(context, graphic);
        }

        if (!kept)
            return false;
        if (image is null)
            return true;
        // The live blur fades twice: the graphic drawn into it and the shadow's colour.
        var fade = Math.Clamp(context.Alpha, 0, 1);
        var paint = tint ??= new SKPaint();
        paint.Color = colour.WithAlpha((byte)MathF.Round(colour.Alpha * fade * fade));
        canvas.DrawImage(image, area, Sampling, paint);
        return true;
    }

    /// <summary>Lets go of the picture; the next draw makes it afresh.</summary>
    public void Release()
    {
        image?.Dispose();
        image = null;
        graphic = null;
        gpu = null;
        kept = false;
    }

    private bool Make(DrawContext context, Graphic graphic)
    {
        var layer = Shadow.LayerBounds(bounds, blur);
        using var recorder = new SKPictureRecorder();
        // The tree of bounds tightens the recording's bounds to what was drawn.
        var recording = recorder.BeginRecording(layer, useRTree: true);
        var alpha = context.Alpha;
        var canvas = context.Redirect(recording);
        context.Alpha = 1;
        try
        {
            graphic.DrawInto(context);
        }
        finally
        {
            context.Redirect(canvas);
            context.Alpha = alpha;
        }

        using var drawing = recorder.EndRecording();
        var reach = drawing.CullRect;
        // A blur reaches three sigmas out.
        reach.Inflate(blur * 1.5f, blur * 1.5f);
        reach.Intersect(layer);
        if (reach.IsEmpty)
            return true;
        var pixels = SKRectI.Ceiling(new SKRect(reach.Left * scale.Width + phase.X, reach.Top * scale.Height + phase.Y,
            reach.Right * scale.Width + phase.X, reach.Bottom * scale.Height + phase.Y), outwards: true);
        // A clear pixel all round, for the smoothing at the picture's edge.
        pixels.Inflate(1, 1);
        if ((long)pixels.Width * pixels.Height > MostPixels)
            return false;
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        // Made on the canvas's own GPU, where it has one, so that it is drawn where it lives.
        using var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, true, info);
        if (surface is null)
            return false;
        var target = surface.Canvas;
        target.Clear(SKColors.Transparent);
        target.Translate(phase.X - pixels.Left, phase.Y - pixels.Top);
        target.Scale(scale.Width, scale.Height);
        using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur / 2, blur / 2) : null;
        using var paint = new SKPaint { ImageFilter = filter };
        target.SaveLayer(layer, paint);
        target.DrawPicture(drawing);
        target.Restore();
        image = surface.Snapshot();
        area = new SKRect((pixels.Left - phase.X) / scale.Width, (pixels.Top - phase.Y) / scale.Height,
            (pixels.Right - phase.X) / scale.Width, (pixels.Bottom - phase.Y) / scale.Height);
        Made++;
        return true;
    }

    /// <summary>
    /// Where the window's pixels start, within one, for a graphic drawn upright: the live blur works on the window's
    /// own pixels then. A turned graphic's blur works on pixels of its own axes, which start where its units do.
    /// </summary>
    private static SKPoint PhaseOf(SKMatrix matrix) =>
        matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 }
            ? new SKPoint(matrix.TransX - MathF.Floor(matrix.TransX), matrix.TransY - MathF.Floor(matrix.TransY))
            : SKPoint.Empty;

    /// <summary>Whether a paint effect of the node, such as a gradient, may change what the graphic covers from frame to frame.</summary>
    private static bool Shaded(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPaintEffect { KeepsCoverage: false } and Component { IsActiveAndEnabled: true })
                return true;
        }

        return false;
    }

    private static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    /// <summary>Whether a picture made at one scale still looks right drawn at the other.</summary>
    private static bool Near(SKSize scale, SKSize made) =>
        scale.Width <= made.Width * MostStretch && made.Width <= scale.Width * MostStretch
        && scale.Height <= made.Height * MostStretch && made.Height <= scale.Height * MostStretch;
}
