/*
 * Scales each picture into an equal cell, filled row by row, and saves the sheet as a PNG under
 * the sheets folder. The pictures stay the caller's to dispose.
 */
using SkiaSharp;

namespace Kickwarden.Assets;

/// <summary>Lays pictures out in a grid, for judging them side by side.</summary>
internal static class ContactSheet
{
    private const int Gap = 12;

    public static void Write(string name, IReadOnlyList<SKImage> pictures, int columns, int cellWidth, int cellHeight)
    {
        // Rounds up so that a part-filled last row counts: 9 pictures in 8 columns give 16 / 8 = 2
        // rows. Columns must not be zero.
        var rows = (pictures.Count + columns - 1) / columns;
        using var sheet = Pictures.Paint(columns * (cellWidth + Gap) + Gap, rows * (cellHeight + Gap) + Gap, canvas =>
        {
            canvas.Clear(new SKColor(0x16, 0x29, 0x5C));
            foreach (var (index, picture) in pictures.Index())
            {
                var cell = SKRect.Create(
                    Gap + index % columns * (cellWidth + Gap), Gap + index / columns * (cellHeight + Gap), cellWidth, cellHeight);
                // AspectFit keeps the proportions and centres the picture in its cell.
                canvas.DrawImage(picture, cell.AspectFit(new SKSize(picture.Width, picture.Height)),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        });
        sheet.Save(Path.Combine(Folders.Sheets, $"sheet-{name}.png"));
    }
}
