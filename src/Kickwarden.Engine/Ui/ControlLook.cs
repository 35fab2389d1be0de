using SkiaSharp;

namespace Kickwarden.Engine.Ui;

/// <summary>How a control shades itself when pressed or switched off.</summary>
public static class ControlLook
{
    /// <summary>Units a pressed button's face sinks by, onto its lip.</summary>
    public const float PressDepth = 8;

    /// <summary>A pressed control darkens a little.</summary>
    public static SKColorFilter Pressed() => SKColorFilter.CreateBlendMode(new SKColor(205, 205, 205), SKBlendMode.Modulate);

    /// <summary>A control that is off turns grey and dims.</summary>
    public static SKColorFilter Disabled()
    {
        const float keep = 0.25f, dim = 0.8f;
        float[] luminance = [0.2126f, 0.7152f, 0.0722f];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = dim * ((1 - keep) * luminance[column] + (row == column ? keep : 0));
        }

        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    /// <summary>Applies <paramref name="outer"/> after whatever the paint already filters by.</summary>
    internal static SKColorFilter Combine(SKColorFilter outer, SKColorFilter? inner) =>
        inner is null ? outer : SKColorFilter.CreateCompose(outer, inner);
}
