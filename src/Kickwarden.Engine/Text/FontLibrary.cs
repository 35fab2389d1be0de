using Kickwarden.Engine.Text.Layout;
using Kickwarden.Engine.Text.Shaping;

namespace Kickwarden.Engine.Text;

/// <summary>
/// The app's fonts, one file for each weight, and the layouts made with them. Layouts are cached, so a
/// label that asks for the same text, style and box every frame is shaped once.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>How many layouts are kept: enough for every label of a busy screen and the one before it.</summary>
    public const int LayoutCacheCapacity = 512;

    private readonly Dictionary<FontWeight, LoadedFont> fonts = [];
    private readonly LayoutCache cache = new(LayoutCacheCapacity);

    /// <summary>Loads a TrueType or OpenType file for <paramref name="weight"/>, once for each weight.</summary>
    public void Add(FontWeight weight, byte[] fontFile)
    {
        // Layouts already handed out draw with the font they were made with, so it is never swapped.
        if (fonts.ContainsKey(weight))
            throw new InvalidOperationException($"A font was already added for the weight {weight}.");
        fonts[weight] = new LoadedFont(fontFile);
    }

    public bool Has(FontWeight weight) => fonts.ContainsKey(weight);

    /// <summary>
    /// How every layout draws digits. Only the drawing changes: a label's text keeps its own digits. Set it before
    /// the first label is drawn; a change forgets the layouts made so far.
    /// </summary>
    public Digits Digits
    {
        get => digits;
        set
        {
            if (value == digits)
                return;
            digits = value;
            cache.Clear();
        }
    }

    private Digits digits;

    /// <summary>
    /// Sets <paramref name="text"/>, its digits drawn as <see cref="Digits"/> says, in a box of the given size; an
    /// infinite width or height leaves that side unbounded, for measuring. The same arguments give the same layout
    /// object back.
    /// </summary>
    public TextLayout Layout(string text, TextStyle style, float width = float.PositiveInfinity,
        float height = float.PositiveInfinity)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(style.Size);
        if (!fonts.TryGetValue(style.Weight, out var font))
            throw new InvalidOperationException($"No font was added for the weight {style.Weight}.");
        var key = new LayoutKey(text, style.WithoutColours(), width, height);
        return cache.GetOrAdd(key, k =>
            LayoutBuilder.Build(font, ShownText.Of(k.Text, digits, k.Style.GroupDigits), k.Style, k.Width, k.Height));
    }

    public void Dispose()
    {
        cache.Clear();
        foreach (var font in fonts.Values)
            font.Dispose();
        fonts.Clear();
    }
}
