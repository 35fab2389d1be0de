using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Rendering;

/// <summary>Draws an app's live tree onto a Skia canvas the size of its screen in pixels.</summary>
public static class Renderer
{
    /// <summary>Below this alpha a subtree is not drawn at all.</summary>
    private const float Invisible = 0.002f;

    public static void Draw(App app, SKCanvas canvas)
    {
        using var scope = app.Enter();
        canvas.Clear(SKColors.Black);
        // The context is kept for the next frame; a draw started inside another takes a fresh one.
        var context = spare ?? new DrawContext();
        spare = null;
        context.Begin(app, canvas);
        try
        {
            var layers = context.Layers;
            SceneOrder.Layers(app, layers);
            context.Cover = LastCover(context, layers);
            for (var i = 0; i < layers.Count; i++)
            {
                var layer = layers[i];
                DrawNode(context, layer.Node, layer.ParentWorld, layer.ParentAlpha);
            }

            canvas.ResetMatrix();
            app.Pictures.Sweep();
        }
        finally
        {
            context.End();
            spare = context;
        }
    }

    [ThreadStatic]
    private static DrawContext? spare;

    /// <summary>Draws the app into a new raster picture, as the headless driver and screenshots do.</summary>
    public static SKImage Snapshot(App app)
    {
        var info = new SKImageInfo(app.Screen.PixelWidth, app.Screen.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        Draw(app, surface.Canvas);
        return surface.Snapshot();
    }

    // Runs for every node of every frame, so it walks lists by index and keeps the open wrappers on the context's
    // stack: an enumerator or a query here would allocate thousands of objects a second.
    private static void DrawNode(DrawContext context, Node node, Matrix4x4 parentWorld, float parentAlpha)
    {
        if (!node.ActiveSelf || Faded(node, parentAlpha) is not { } alpha)
            return;
        var components = node.Components;
        var world = node.LocalMatrix * parentWorld;
        var matrix = SceneOrder.DrawingMatrix(context.App.Camera, world);
        var bounds = SceneOrder.DrawingBounds(node.Rect);
        var canvas = context.Canvas;
        context.Node = node;
        context.Alpha = alpha;
        context.Bounds = bounds;
        if (SceneOrder.InFront(matrix, bounds))
        {
            canvas.SetMatrix(matrix);
            context.PixelScale = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
            if (IsOnScreen(canvas, matrix, bounds))
                DrawGraphics(context, components);
        }

        var wrappers = context.Wrappers;
        var firstWrapper = wrappers.Count;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IChildrenEffect wrapper and Component { Enabled: true })
                wrappers.Add(wrapper);
        }

        // The cover lies outside every wrapped subtree, so one met before the cover is hidden whole.
        if (context.Cover is not null && wrappers.Count > firstWrapper)
        {
            wrappers.RemoveRange(firstWrapper, wrappers.Count - firstWrapper);
            return;
        }

        for (var i = firstWrapper; i < wrappers.Count; i++)
        {
            canvas.SetMatrix(matrix);
            wrappers[i].BeginChildren(context);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!SceneOrder.StartsLayer(children[i]))
                DrawNode(context, children[i], world, alpha);
        }

        context.Node = node;
        context.Alpha = alpha;
        context.Bounds = bounds;
        for (var i = wrappers.Count - 1; i >= firstWrapper; i--)
        {
            canvas.SetMatrix(matrix);
            wrappers[i].EndChildren(context);
        }

        wrappers.RemoveRange(firstWrapper, wrappers.Count - firstWrapper);
    }

    private static void DrawGraphics(DrawContext context, IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic)
                continue;
            if (context.Cover is { } cover)
            {
                if (!ReferenceEquals(graphic, cover))
                    continue;
                context.Cover = null;
            }

            for (var j = 0; j < components.Count; j++)
            {
                if (components[j] is IGraphicEffect effect and Component { Enabled: true })
                {
                    context.Canvas.Save();
                    effect.DrawBehind(context, graphic);
                    context.Canvas.Restore();
                }
            }

            context.Canvas.Save();
            graphic.DrawInto(context);
            context.Canvas.Restore();
        }
    }

    /// <summary>The alpha a node is drawn at below its parent's, or null when it is too faint to draw.</summary>
    private static float? Faded(Node node, float parentAlpha)
    {
        var components = node.Components;
        var alpha = parentAlpha;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is FadeGroup { Enabled: true } group)
                alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        }

        return alpha < Invisible ? null : alpha;
    }

    /// <summary>
    /// The last graphic of the frame that paints every pixel of the canvas opaque, so that nothing drawn before it
    /// shows; null when none does. Only a graphic outside every children effect counts, as such an effect may clip,
    /// fade or blend what it wraps.
    /// </summary>
    private static Graphic? LastCover(DrawContext context, List<Layer> layers)
    {
        var clip = context.Canvas.DeviceClipBounds;
        Graphic? cover = null;
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            FindCover(context.App.Camera, clip, layer.Node, layer.ParentWorld, layer.ParentAlpha, ref cover);
        }

        return cover;
    }

    // Walks as DrawNode does, by index and without allocating.
    private static void FindCover(Camera camera, SKRectI clip, Node node, Matrix4x4 parentWorld, float parentAlpha, ref Graphic? cover)
    {
        if (!node.ActiveSelf || Faded(node, parentAlpha) is not { } alpha)
            return;
        var components = node.Components;
        var world = node.LocalMatrix * parentWorld;
        var matrix = SceneOrder.DrawingMatrix(camera, world);
        var bounds = SceneOrder.DrawingBounds(node.Rect);
        var wraps = false;
        var tinted = false;
        for (var i = 0; i < components.Count; i++)
        {
            wraps |= components[i] is IChildrenEffect and Component { Enabled: true };
            tinted |= components[i] is IPaintEffect { KeepsCoverage: false } and Component { IsActiveAndEnabled: true };
        }

        // Upright and unfaded, where the drawn rectangle is what it covers.
        if (alpha >= 1 && !tinted && matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 })
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { Enabled: true } graphic && graphic.OpaqueArea(bounds) is { } area
                    && matrix.MapRect(area) is var device && device.Left <= clip.Left && device.Top <= clip.Top
                    && device.Right >= clip.Right && device.Bottom >= clip.Bottom)
                {
                    cover = graphic;
                }
            }
        }

        if (wraps)
            return;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!SceneOrder.StartsLayer(children[i]))
                FindCover(camera, clip, children[i], world, alpha, ref cover);
        }
    }

    /// <summary>Skips what lies wholly outside the clip, such as rows scrolled out of a list; the margin keeps outlines, glows and shadows.</summary>
    private static bool IsOnScreen(SKCanvas canvas, SKMatrix matrix, SKRect bounds)
    {
        var device = matrix.MapRect(bounds);
        device.Inflate(device.Width / 2 + 8, device.Height / 2 + 8);
        return canvas.DeviceClipBounds is var clip && device.IntersectsWith(new SKRect(clip.Left, clip.Top, clip.Right, clip.Bottom));
    }
}
