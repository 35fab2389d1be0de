/*
 * Draws the footer's pictures from fixed shapes, each in its own coordinates. FooterStep saves the
 * home and profile icons whole, but the cards and the basket as separate layers, and Preview puts
 * those layers together for the contact sheet. Later shapes cover earlier ones, so the order of
 * calls decides what shows. Nothing is kept between calls, and Preview restores the canvas after
 * each icon so that its offsets do not add up.
 */
using Kickwarden.Assets.Figures;
using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>The drawings of the footer icons.</summary>
internal static class FooterArt
{
    public static void Home(SKCanvas canvas)
    {
        using var bowl = SKPath.ParseSvgPathData("M20 120 Q110 60 200 120 L186 186 Q110 150 34 186 Z");
        using var blue = Shapes.Vertical(60, 190, SKColor.Parse("#5FB4FF"), SKColor.Parse("#1F4FB0"));
        Shapes.Inked(canvas, bowl, blue, 10);
        using var pitch = SKPath.ParseSvgPathData("M52 150 Q110 120 168 150 L160 176 Q110 156 60 176 Z");
        using var turf = Shapes.Vertical(120, 180, SKColor.Parse("#5BE37A"), SKColor.Parse("#1F9D55"));
        Shapes.Inked(canvas, pitch, turf, 6);
        // The masts mirror each other about x = 110, the middle of the 220 wide icon, and come
        // after the bowl so that they stand in front of it.
        foreach (var x in new[] { 44f, 176f })
        {
            using var mast = Shapes.Stroke(Palette.Ink, 12);
            canvas.DrawLine(x, 40, x, 110, mast);
            // This 5 wide line over the 12 wide ink one leaves 3.5 of ink on each side as an
            // outline.
            using var steel = Shapes.Stroke(SKColor.Parse("#C9D2E8"), 5);
            canvas.DrawLine(x, 40, x, 110, steel);
            using var lamp = Shapes.Vertical(16, 46, SKColor.Parse("#FFF6B8"), Palette.Gold);
            using var head = SKPath.ParseSvgPathData($"M{x - 24} 18 L{x + 24} 18 L{x + 24} 46 L{x - 24} 46 Z");
            using var rounded = Shapes.Rounded(head, 6);
            Shapes.Inked(canvas, rounded, lamp, 7);
        }
    }

    public static void Profile(SKCanvas canvas)
    {
        using var body = SKPath.ParseSvgPathData("M30 200 Q30 130 110 128 Q190 130 190 200 Z");
        using var shirt = Shapes.Vertical(128, 200, SKColor.Parse("#FF7A6B"), SKColor.Parse("#C8232C"));
        Shapes.Inked(canvas, body, shirt, 10);
        using var head = Shapes.Vertical(30, 130, SKColor.Parse("#F6D3B3"), SKColor.Parse("#D9A77E"));
        using var ink = Shapes.Stroke(Palette.Ink, 6);
        canvas.DrawCircle(110, 78, 48, head);
        canvas.DrawCircle(110, 78, 48, ink);
        // The hair goes over the head's ink ring, so its own outline replaces the ring along the
        // top.
        using var hair = SKPath.ParseSvgPathData("M62 78 Q60 24 110 26 Q160 24 158 78 Q140 50 110 56 Q80 50 62 78 Z");
        using var dark = Shapes.Fill(SKColor.Parse("#2B1C14"));
        Shapes.Inked(canvas, hair, dark, 6);
        using var eye = Shapes.Fill(Palette.Ink);
        canvas.DrawCircle(94, 82, 5, eye);
        canvas.DrawCircle(126, 82, 5, eye);
        using var smile = Shapes.Stroke(Palette.Ink, 4);
        // Angles run clockwise from the right because y points down, so 20 plus a sweep of 140
        // ends at 160 and follows the lower side of the oval.
        canvas.DrawArc(new SKRect(96, 90, 124, 110), 20, 140, false, smile);
    }

    public static void Card(SKCanvas canvas, SKColor colour)
    {
        var card = SKRect.Create(10, 8, 110, 150);
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(100), 4);
        // SKRect is a struct, so this is a copy and moving it leaves the card in place; inner
        // below relies on the same.
        var dropped = card;
        dropped.Offset(3, 5);
        canvas.DrawRoundRect(dropped, 16, 16, shadow);
        using var metal = Shapes.Vertical(card.Top, card.Bottom, colour.Lighter(0.45f), colour.Darker(0.25f));
        canvas.DrawRoundRect(card, 16, 16, metal);
        var inner = card;
        inner.Inflate(-10, -10);
        using var field = Shapes.Vertical(inner.Top, inner.Bottom, Palette.Night.Lighter(0.2f), Palette.NightDeep);
        canvas.DrawRoundRect(inner, 9, 9, field);
        using var star = Shapes.Star(new SKPoint(card.MidX, card.MidY - 6), 30, 13);
        using var gold = Shapes.Fill(colour.Lighter(0.2f));
        Shapes.Inked(canvas, star, gold, 6);
        using var stripe = Shapes.Fill(colour.Lighter(0.3f));
        canvas.DrawRoundRect(SKRect.Create(inner.Left + 10, inner.Bottom - 26, inner.Width - 20, 12), 6, 6, stripe);
        using var ink = Shapes.Stroke(Palette.Ink, 6);
        canvas.DrawRoundRect(card, 16, 16, ink);
    }

    public static void Basket(SKCanvas canvas, bool front)
    {
        // The back wall is a layer of its own so that balls can be drawn between it and the front,
        // in the order Preview uses: back, balls, front.
        if (!front)
        {
            using var back = SKPath.ParseSvgPathData("M20 70 Q120 40 220 70 L214 96 Q120 70 26 96 Z");
            using var dark = Shapes.Fill(SKColor.Parse("#6E3F20"));
            Shapes.Inked(canvas, back, dark, 8);
            return;
        }
        using var body = SKPath.ParseSvgPathData("M14 84 L226 84 L200 170 L40 170 Z");
        using var wicker = Shapes.Vertical(84, 170, SKColor.Parse("#F2B46A"), SKColor.Parse("#B5652E"));
        Shapes.Inked(canvas, body, wicker, 10);
        canvas.Save();
        // The weave is laid across the full 240 width, while the body narrows from 212 at the top
        // to 160 at the bottom, so the clip trims the lines to its sides.
        canvas.ClipPath(body, antialias: true);
        using var weave = Shapes.Stroke(SKColor.Parse("#8C4A1E"), 4);
        for (var y = 104f; y < 170; y += 20)
            canvas.DrawLine(0, y, 240, y, weave);
        // Each line leans away from x = 120 in proportion to its distance: the one at 20 ends at
        // 8, the one at 104 at about 102.
        for (var x = 20f; x < 240; x += 28)
            canvas.DrawLine(x, 84, x + (x - 120) * 0.12f, 170, weave);
        canvas.Restore();
        // The rim spans 8 to 232, wider than the body, so it has to come after Restore or its ends
        // would be cut off.
        using var rim = SKPath.ParseSvgPathData("M8 74 L232 74 L232 96 L8 96 Z");
        using var rounded = Shapes.Rounded(rim, 10);
        using var band = Shapes.Vertical(74, 96, SKColor.Parse("#FFD08A"), SKColor.Parse("#C8742E"));
        Shapes.Inked(canvas, rounded, band, 8);
    }

    /// <summary>The four icons as the footer stacks them, for the contact sheet only.</summary>
    public static void Preview(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(20, 20);
        Home(canvas);
        canvas.Restore();
        canvas.Save();
        canvas.Translate(250, 40);
        (SKColor Colour, float Turn, float Shift)[] fan =
            [(SKColor.Parse("#2F8CFF"), -16f, -40f), (SKColor.Parse("#A45CFF"), 16f, 40f), (Palette.Gold, 0f, 0f)];
        // The gold card comes last in the list and so lies on top. Each card turns about (65,
        // 160), just under the middle of its lower edge, which spreads the tops apart. The colours
        // repeat those in FooterStep, so change both together.
        foreach (var (colour, turn, shift) in fan)
        {
            canvas.Save();
            canvas.Translate(shift, 0);
            canvas.RotateDegrees(turn, 65, 160);
            Card(canvas, colour);
            canvas.Restore();
        }
        canvas.Restore();
        canvas.Save();
        canvas.Translate(440, 50);
        Basket(canvas, front: false);
        Ball.Turned(0.3f, -0.5f, 0.2f).Draw(canvas, new SKPoint(120, 40), 58);
        foreach (var x in new[] { 60f, 120f, 178f })
            Ball.Turned(1.2f, 0.4f, 0.1f).Draw(canvas, new SKPoint(x, 82), 26);
        Basket(canvas, front: true);
        canvas.Restore();
        canvas.Save();
        canvas.Translate(680, 20);
        Profile(canvas);
        canvas.Restore();
    }
}
