using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Text;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Text in its node's rectangle. The text is given in logical order and shaped and ordered for display; a plain
/// style draws it as it stands, left to right. The graphic's colour is the text's colour.
/// </summary>
public sealed class Label : Graphic, IPreferredSize
{
    public Label() => RaycastTarget = false;

    public string Text { get; set; } = "";

    /// <summary>Font, size, outline, alignment, wrapping and fitting; its colour is ignored in favour of <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style { get; set; } = new();

    /// <summary>A picture drawn where the text holds U+FFFC, such as a coin beside a price.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>The size the text takes when nothing bounds it, for fitting a box around it.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var fonts = Node.App?.Fonts ?? App.CurrentOrNull?.Fonts;
            if (fonts is null || !fonts.Has(Style.Weight))
                return Vector2.Zero;
            // Layouts ask every frame; the same text and style keep their size.
            if (lastPreferred is { } known && ReferenceEquals(known.Text, Text) && ReferenceEquals(known.Style, Style) && known.Fonts == fonts)
                return known.Size;
            var size = fonts.Layout(Text, Style with { Wrap = false, MinSize = null }).Size;
            var preferred = new Vector2(size.Width, size.Height);
            lastPreferred = (Text, Style, fonts, preferred);
            return preferred;
        }
    }

    private (string Text, TextStyle Style, FontLibrary Fonts, Vector2 Size)? lastPreferred;

    /// <summary>The laid-out text for the node's current size, or none when no font is loaded.</summary>
    public TextLayout? Layout()
    {
        var fonts = App.Fonts;
        if (string.IsNullOrEmpty(Text) || !fonts.Has(Style.Weight))
            return null;
        var size = Node.Size;
        var box = new Vector2(MathF.Max(1, size.X), MathF.Max(1, size.Y));
        // A label drawn each frame with the same text, style and box keeps its layout rather than asking the library
        // afresh, whose look-up key is made anew each time.
        if (last is { } known && ReferenceEquals(known.Text, Text) && ReferenceEquals(known.Style, Style) && known.Box == box)
            return known.Layout;
        var layout = fonts.Layout(Text, Style, box.X, box.Y);
        last = (Text, Style, box, layout);
        return layout;
    }

    private (string Text, TextStyle Style, Vector2 Box, TextLayout Layout)? last;

    internal override GraphicLook? Look => new GraphicLook(Layout(), Icon, 0, 0, 0, Color.Alpha);

    protected override void Draw(DrawContext context)
    {
        if (Layout() is not { } layout)
            return;
        var alpha = Math.Clamp(context.Alpha, 0, 1);
        var fill = Color.WithAlpha((byte)(Color.Alpha * alpha));
        var outline = Style.OutlineColour.WithAlpha((byte)(Style.OutlineColour.Alpha * alpha));
        layout.Draw(context.Canvas, context.Bounds, fill, outline, Icon?.Image);
    }
}
