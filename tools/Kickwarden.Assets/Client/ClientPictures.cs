using SkiaSharp;

namespace Kickwarden.Assets.Client;

/// <summary>Writes a client picture under pictures/ and keeps it for the step's contact sheet.</summary>
internal sealed class ClientPictures(string sheet) : IDisposable
{
    private readonly List<SKImage> drawn = [];

    public void Save(string name, SKImage picture, int quality = Pictures.Lossless)
    {
        picture.Save(Path.Combine(Folders.ClientPictures, name), quality);
        drawn.Add(picture);
    }

    public void Save(string name, int width, int height, Action<SKCanvas> paint, int quality = Pictures.Lossless) =>
        Save(name, Pictures.Paint(width, height, paint), quality);

    /// <summary>Adds a picture to the contact sheet only.</summary>
    public void Show(int width, int height, Action<SKCanvas> paint) => drawn.Add(Pictures.Paint(width, height, paint));

    public void WriteSheet(int columns, int cell) => ContactSheet.Write(sheet, drawn, columns, cell, cell);

    public void Dispose() => drawn.ForEach(picture => picture.Dispose());
}
