using Kickwarden.Engine.Text;

namespace Kickwarden.Engine.Tests.Text;

/// <summary>A font library with the game's three faces, for one test class.</summary>
public sealed class Fonts : IDisposable
{
    public Fonts()
    {
        Library.Add(FontWeight.Regular, TestFiles.Font("Vazirmatn-Regular.ttf"));
        Library.Add(FontWeight.Bold, TestFiles.Font("Vazirmatn-Bold.ttf"));
        Library.Add(FontWeight.Black, TestFiles.Font("Vazirmatn-Black.ttf"));
    }

    public FontLibrary Library { get; } = new();

    public void Dispose() => Library.Dispose();
}
