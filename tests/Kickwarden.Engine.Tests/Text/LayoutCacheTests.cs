/*
 * Checks the library's cache of layouts by reference: the same object means that a layout was
 * reused, another means that it was made anew. Text, box and style, apart from colours, must match
 * for reuse, and the least recently used layout goes first when the cache is full. The last test
 * covers what the library refuses: a weight with no font, and bytes that are not a font.
 */
using Kickwarden.Engine.Text;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Text;

public sealed class LayoutCacheTests(Fonts fonts) : IClassFixture<Fonts>
{
    private static readonly TextStyle Style = new() { Size = 40 };

    [Fact]
    public void The_same_text_style_and_box_give_back_the_same_layout_whatever_the_colours()
    {
        var first = fonts.Library.Layout("سکه: 120", Style, 300, 80);

        // An empty "with" makes an equal copy, so styles are matched by value and not by
        // reference.
        Assert.Same(first, fonts.Library.Layout("سکه: 120", Style with { }, 300, 80));
        var recoloured = Style with { Colour = SKColors.Red, OutlineColour = SKColors.Blue };
        // Colours don't affect where glyphs go and are passed again when drawing.
        Assert.Same(first, fonts.Library.Layout("سکه: 120", recoloured, 300, 80));
        Assert.NotSame(first, fonts.Library.Layout("سکه: 120", Style, 301, 80));
        Assert.NotSame(first, fonts.Library.Layout("سکه: 120", Style with { Weight = FontWeight.Bold }, 300, 80));
        Assert.NotSame(first, fonts.Library.Layout("سکه: 121", Style, 300, 80));
    }

    [Fact]
    public void The_cache_forgets_the_least_recently_used_layout_once_full()
    {
        using var library = new FontLibrary();
        library.Add(FontWeight.Regular, TestFiles.Font("Vazirmatn-Regular.ttf"));
        var oldest = library.Layout("0", Style);
        var kept = library.Layout("1", Style);
        // The texts "0" up to the capacity are one more than fit. With room for 4, adding "4"
        // pushes out "0", because "1" is used again in each round.
        for (int i = 2; i <= FontLibrary.LayoutCacheCapacity; i++)
        {
            library.Layout(i.ToString(), Style);
            Assert.Same(kept, library.Layout("1", Style));
        }

        // This call puts "0" back and pushes out another layout; "1" must survive that too, having
        // been used last.
        Assert.NotSame(oldest, library.Layout("0", Style));
        Assert.Same(kept, library.Layout("1", Style));
    }

    [Fact]
    public void A_weight_without_a_font_is_refused_by_name()
    {
        using var library = new FontLibrary();
        library.Add(FontWeight.Regular, TestFiles.Font("Vazirmatn-Regular.ttf"));
        var error = Assert.Throws<InvalidOperationException>(() => library.Layout("x", Style with { Weight = FontWeight.Black }));
        Assert.Contains("Black", error.Message);
        // Bad font data is refused when it is added, not at the first layout.
        Assert.Throws<ArgumentException>(() => library.Add(FontWeight.Bold, [1, 2, 3]));
    }
}
