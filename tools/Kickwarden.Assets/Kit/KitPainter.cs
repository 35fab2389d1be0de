/*
 * Picks a painter by the piece's shape name, with colours and size taken from the recipe. Most
 * shapes are a Surface with their own settings; track, field and ring are drawn by hand, and
 * ribbons and bubbles have their own classes. Pressed shapes reuse the raised painter with a
 * shorter lip and a lower top. KitStep calls Paint once for each piece.
 */
using SkiaSharp;

namespace Kickwarden.Assets.Kit;

/// <summary>Paints each shape of the UI kit inside a picture of the piece's size.</summary>
internal static class KitPainter
{
    private const float ButtonLip = 20;
    private const float PressedLip = 5;

    public static void Paint(SKCanvas canvas, KitPiece piece)
    {
        var top = SKColor.Parse(piece.Top);
        var bottom = SKColor.Parse(piece.Bottom);
        // Size holds width, then height. The bounds start at zero, which the ribbon and bubble
        // painters rely on, as they read only the width.
        var bounds = SKRect.Create(piece.Size[0], piece.Size[1]);
        switch (piece.Shape)
        {
            case "button":
                Button(top, bottom, ButtonLip).Paint(canvas, bounds);
                break;
            // The top moves down by 20 - 5 = 15 and the lip loses the same 15, so the face sinks
            // without changing height and the bottom edge stays put.
            case "button-pressed":
                Button(top.Darker(0.06f), bottom.Darker(0.06f), PressedLip)
                    .Paint(canvas, new SKRect(bounds.Left, bounds.Top + ButtonLip - PressedLip, bounds.Right, bounds.Bottom));
                break;
            case "round":
                Round(canvas, bounds, top, bottom, ButtonLip);
                break;
            case "round-pressed":
                Round(canvas, new SKRect(bounds.Left, bounds.Top + ButtonLip - PressedLip, bounds.Right, bounds.Bottom),
                    top.Darker(0.06f), bottom.Darker(0.06f), PressedLip);
                break;
            case "dialog":
                Dialog(canvas, bounds, top, bottom);
                break;
            case "tab":
                new Surface(top, bottom) { Radius = 40, Outline = 5, Lip = 10, Shadow = 8 }.Paint(canvas, bounds);
                break;
            case "pill":
                new Surface(top, bottom) { Radius = 36, Outline = 5, Shadow = 6, Gloss = 0.22f }.Paint(canvas, bounds);
                break;
            case "track":
                Track(canvas, bounds, top, bottom);
                break;
            // The outline is a darker shade of the fill's own colour instead of the default, and
            // there is no shadow to leave room for.
            case "fill":
                new Surface(top, bottom)
                { Radius = 17, Outline = 3, OutlineColour = bottom.Darker(0.45f), Shadow = 0, Gloss = 0.5f }
                    .Paint(canvas, Inset(bounds, 6));
                break;
            case "tile":
                Tile(canvas, bounds, top, bottom);
                break;
            case "ring":
                Ring(canvas, bounds, top, bottom);
                break;
            case "field":
                Field(canvas, bounds, top, bottom);
                break;
            case "ribbon":
                KitRibbon.Paint(canvas, bounds, top, bottom);
                break;
            // Alpha 240 of 255 lets a little of the backdrop through.
            case "toast":
                new Surface(top.WithAlpha(240), bottom.WithAlpha(240))
                { Radius = 40, Outline = 4, OutlineColour = SKColor.Parse("#4F7BE0"), Shadow = 10, Gloss = 0.12f }
                    .Paint(canvas, bounds);
                break;
            case "bubble-left":
                KitBubble.Paint(canvas, bounds, top, bottom, tailOnLeft: true);
                break;
            case "bubble-right":
                KitBubble.Paint(canvas, bounds, top, bottom, tailOnLeft: false);
                break;
            // A misspelt shape in the recipe stops the run instead of yielding an empty picture.
            default:
                throw new InvalidDataException($"The kit has no shape '{piece.Shape}'.");
        }
    }

    /// <summary>
    /// Shared by the rectangular and round buttons, so a change here alters both; Round replaces
    /// only the radius.
    /// </summary>
    private static Surface Button(SKColor top, SKColor bottom, float lip) =>
        new(top, bottom) { Radius = 38, Outline = 5, Lip = lip, Shadow = 10, Gloss = 0.45f };

    /// <summary>
    /// Moves every side inwards by the amount, so 100 wide inset by 8 becomes 84. SKRect is a
    /// struct, so the caller's rectangle is unchanged.
    /// </summary>
    private static SKRect Inset(SKRect rect, float amount)
    {
        rect.Inflate(-amount, -amount);
        return rect;
    }

    /// <summary>
    /// Works out its own height from the width and anchors it to the bottom, so the top of the
    /// bounds has no effect. A lip of 5 instead of 20 makes the result 15 shorter, which lowers the
    /// pressed face while its base stays.
    /// </summary>
    private static void Round(SKCanvas canvas, SKRect bounds, SKColor top, SKColor bottom, float lip)
    {
        // A circle is a surface whose radius is half its body: the body's height then equals its width.
        var surface = Button(top, bottom, lip);
        // Room kept at each side for half the outline and the spread of the shadow; it must match
        // how Surface places its body, or the circle turns oval.
        var inset = surface.Outline / 2 + surface.Shadow * 0.6f;
        var side = bounds.Width - 2 * inset;
        var height = surface.Outline / 2 + side + lip + inset;
        (surface with { Radius = side / 2 })
            .Paint(canvas, new SKRect(bounds.Left, bounds.Bottom - height, bounds.Right, bounds.Bottom));
    }

    private static void Dialog(SKCanvas canvas, SKRect bounds, SKColor top, SKColor bottom)
    {
        new Surface(top, bottom) { Radius = 56, Outline = 6, Lip = 12, LipColour = SKColor.Parse("#0B1530"), Shadow = 16 }
            .Paint(canvas, bounds);
        using var inner = Shapes.Stroke(Palette.Gold.WithAlpha(150), 3);
        // The wider gap at the bottom keeps the gold rim on the face, above the lip and shadow.
        var rim = new SKRect(bounds.Left + 26, bounds.Top + 20, bounds.Right - 26, bounds.Bottom - 40);
        canvas.DrawRoundRect(rim, 38, 38, inner);
    }

    private static void Track(SKCanvas canvas, SKRect bounds, SKColor top, SKColor bottom)
    {
        // Half the 4 wide edge, so that the stroke just touches the bounds.
        var body = Inset(bounds, 2);
        using var fill = Shapes.Vertical(body.Top, body.Bottom, top, bottom);
        canvas.DrawRoundRect(body, 22, 22, fill);
        using var shade = Shapes.Stroke(SKColors.Black.WithAlpha(120), 6);
        canvas.Save();
        // With the clip, the lowered stroke becomes an inner shadow: at the top it lies 1 to 7
        // inside the body, at the bottom 1 to 7 outside, where it is cut away.
        canvas.ClipRoundRect(new SKRoundRect(body, 22, 22), antialias: true);
        var dropped = body;
        dropped.Offset(0, 4);
        canvas.DrawRoundRect(dropped, 22, 22, shade);
        canvas.Restore();
        // Drawn after the clip is lifted, since half of the edge lies outside the body.
        using var edge = Shapes.Stroke(Palette.Ink, 4);
        canvas.DrawRoundRect(body, 22, 22, edge);
    }

    private static void Tile(SKCanvas canvas, SKRect bounds, SKColor top, SKColor bottom)
    {
        new Surface(top, bottom) { Radius = 30, Outline = 5, Lip = 10, Shadow = 10 }.Paint(canvas, bounds);
        using var inner = Shapes.Vertical(0, bounds.Height, bottom.Darker(0.35f), bottom.Darker(0.1f));
        // The 38 at the bottom leaves the tile's lip and shadow uncovered below the well.
        var well = new SKRect(bounds.Left + 20, bounds.Top + 18, bounds.Right - 20, bounds.Bottom - 38);
        canvas.DrawRoundRect(well, 18, 18, inner);
        using var edge = Shapes.Stroke(Palette.Ink.WithAlpha(160), 3);
        canvas.DrawRoundRect(well, 18, 18, edge);
    }

    private static void Ring(SKCanvas canvas, SKRect bounds, SKColor top, SKColor bottom)
    {
        var outer = Inset(bounds, 8);
        var hole = Inset(outer, 18);
        // Both outlines run clockwise, so the winding rule would fill the hole. Even-odd leaves it
        // open, for the shadow as well as the ring.
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddRoundRect(outer, 44, 44, SKPathDirection.Clockwise);
        builder.AddRoundRect(hole, 28, 28, SKPathDirection.Clockwise);
        using var ring = builder.Detach();
        using var shadow = Shapes.Blurred(SKColors.Black.WithAlpha(120), 4);
        canvas.Save();
        canvas.Translate(0, 4);
        canvas.DrawPath(ring, shadow);
        canvas.Restore();
        using var fill = Shapes.Vertical(outer.Top, outer.Bottom, top, bottom);
        Shapes.Inked(canvas, ring, fill, 6);
        using var light = Shapes.Stroke(top.Lighter(0.6f), 3);
        // The ink reaches 3 inside the outer edge; this line covers 3.5 to 6.5 and so clears it.
        canvas.DrawRoundRect(Inset(outer, 5), 40, 40, light);
    }

    private static void Field(SKCanvas canvas, SKRect bounds, SKColor top, SKColor bottom)
    {
        var body = Inset(bounds, 6);
        using var fill = Shapes.Vertical(body.Top, body.Bottom, top, bottom);
        canvas.DrawRoundRect(body, 28, 28, fill);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(body, 28, 28), antialias: true);
        using var shade = Shapes.Stroke(SKColor.Parse("#16295C").WithAlpha(90), 10);
        // A copy, so the edge below still follows the unmoved body. The lowered stroke shades the
        // top 1 to 11 and falls outside the clip at the bottom.
        var dropped = body;
        dropped.Offset(0, 6);
        canvas.DrawRoundRect(dropped, 28, 28, shade);
        canvas.Restore();
        using var edge = Shapes.Stroke(Palette.Ink, 5);
        canvas.DrawRoundRect(body, 28, 28, edge);
    }
}
