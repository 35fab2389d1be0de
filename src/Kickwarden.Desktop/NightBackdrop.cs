using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Desktop;

/// <summary>The night sky the game's screens stand on, from deep navy at the top to a lighter blue below.</summary>
public sealed class NightBackdrop : Graphic
{
    public static readonly SKColor Top = new(0x0B, 0x15, 0x30);
    public static readonly SKColor Bottom = new(0x16, 0x29, 0x5C);

    public NightBackdrop() => RaycastTarget = false;

    protected override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        using var paint = context.Fill(SKColors.White);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.MidX, bounds.Top), new SKPoint(bounds.MidX, bounds.Bottom), [Top, Bottom], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        context.Canvas.DrawRect(bounds, paint);
    }
}
