using SkiaSharp;

namespace Kickwarden.Assets.Arenas;

/// <summary>City fittings: a chain-link fence, street lamps and a rooftop railing.</summary>
internal static class Street
{
    public static void ChainLink(SKCanvas canvas)
    {
        var top = Scene.Horizon - 220;
        using var wire = Shapes.Stroke(SKColor.Parse("#AEB8CA").WithAlpha(110), 2.5f);
        for (var x = -220f; x < Scene.Width + 220; x += 28)
        {
            canvas.DrawLine(x, top, x + 220, Scene.Horizon, wire);
            canvas.DrawLine(x, top, x - 220, Scene.Horizon, wire);
        }
        using var post = Shapes.Stroke(SKColor.Parse("#5A667E"), 8);
        for (var x = 0f; x <= Scene.Width; x += 220)
            canvas.DrawLine(x, top - 10, x, Scene.Horizon, post);
        canvas.DrawLine(0, top, Scene.Width, top, post);
    }

    public static void Lamp(SKCanvas canvas, float x)
    {
        var head = new SKPoint(x, Scene.Horizon - 360);
        using var pool = Shapes.Radial(head, 280, SKColor.Parse("#FFD36E").WithAlpha(110), SKColor.Parse("#FFD36E").WithAlpha(0));
        canvas.DrawCircle(head, 280, pool);
        using var pole = Shapes.Stroke(SKColor.Parse("#0A0F24"), 10);
        canvas.DrawLine(x, head.Y, x, Scene.Horizon, pole);
        using var shade = SKPath.ParseSvgPathData($"M{x - 40} {head.Y} L{x + 40} {head.Y} L{x + 24} {head.Y - 24} " +
            $"L{x - 24} {head.Y - 24} Z");
        using var metal = Shapes.Fill(SKColor.Parse("#1A2233"));
        canvas.DrawPath(shade, metal);
        using var bulb = Shapes.Fill(SKColor.Parse("#FFF1C2"));
        canvas.DrawOval(new SKPoint(x, head.Y + 4), new SKSize(26, 8), bulb);
    }

    public static void Railing(SKCanvas canvas)
    {
        using var rail = Shapes.Stroke(SKColor.Parse("#9AA6C0"), 7);
        canvas.DrawLine(0, Scene.Horizon - 70, Scene.Width, Scene.Horizon - 70, rail);
        using var bar = Shapes.Stroke(SKColor.Parse("#5A667E"), 5);
        for (var x = 10f; x < Scene.Width; x += 44)
            canvas.DrawLine(x, Scene.Horizon - 70, x, Scene.Horizon, bar);
        using var tank = Shapes.Fill(SKColor.Parse("#2B2F4A"));
        canvas.DrawRect(SKRect.Create(640, Scene.Horizon - 250, 120, 150), tank);
        using var legs = Shapes.Stroke(SKColor.Parse("#2B2F4A"), 8);
        canvas.DrawLine(650, Scene.Horizon - 100, 640, Scene.Horizon - 60, legs);
        canvas.DrawLine(750, Scene.Horizon - 100, 760, Scene.Horizon - 60, legs);
        using var light = Shapes.Fill(SKColor.Parse("#F0483E"));
        canvas.DrawCircle(700, Scene.Horizon - 262, 8, light);
    }
}
