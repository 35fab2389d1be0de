using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>The part of a rectangle (drawing units, y down) that a fill of a given amount covers.</summary>
public static class FillShape
{
    /// <summary>The covered part of a horizontal or vertical fill.</summary>
    public static SKRect Linear(SKRect bounds, FillMethod method, FillOrigin origin, float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        var width = bounds.Width * amount;
        var height = bounds.Height * amount;
        return (method, origin) switch
        {
            (FillMethod.Horizontal, FillOrigin.Right) => bounds with { Left = bounds.Right - width },
            (FillMethod.Horizontal, _) => bounds with { Right = bounds.Left + width },
            (_, FillOrigin.Top) => bounds with { Bottom = bounds.Top + height },
            _ => bounds with { Top = bounds.Bottom - height },
        };
    }

    /// <summary>
    /// The wedge of a radial fill: it starts at the middle of the origin's edge and sweeps the given share of a
    /// full turn about the centre. The wedge reaches past the rectangle, which the caller clips to.
    /// </summary>
    public static SKPath Radial(SKRect bounds, FillOrigin origin, float amount, bool clockwise)
    {
        using var path = new SKPathBuilder();
        amount = Math.Clamp(amount, 0, 1);
        if (amount <= 0)
            return path.Detach();
        if (amount >= 1)
        {
            path.AddRect(bounds, SKPathDirection.Clockwise);
            return path.Detach();
        }

        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        var reach = MathF.Sqrt(bounds.Width * bounds.Width + bounds.Height * bounds.Height);
        var circle = new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach);
        path.MoveTo(centre);
        // Angles run clockwise on screen, since y points down: 0 is right, 90 is down.
        path.ArcTo(circle, StartAngle(origin), (clockwise ? 360 : -360) * amount, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }

    public static float StartAngle(FillOrigin origin) => origin switch
    {
        FillOrigin.Right => 0,
        FillOrigin.Bottom => 90,
        FillOrigin.Left => 180,
        _ => 270,
    };
}
