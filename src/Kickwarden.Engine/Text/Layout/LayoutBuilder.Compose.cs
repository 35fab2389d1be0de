/*
 * Turns the final line spans into a finished TextLayout. Compose has ShapeLine shape each span in
 * visual order and in font units, then aligns the line in the box, and Place scales its runs into
 * pixel positions. ShapeLine leaves the paragraphs unchanged, because CutShort also calls it to
 * measure trial cuts before Compose runs.
 */
using Kickwarden.Engine.Text.Bidi;
using Kickwarden.Engine.Text.Shaping;
using SkiaSharp;

namespace Kickwarden.Engine.Text.Layout;

internal sealed partial class LayoutBuilder
{
    private TextLayout Compose(List<LineSpan> spans, float size, bool truncated)
    {
        float scale = Scale(size);
        var shaped = spans.Select(ShapeLine).ToList();
        float contentWidth = shaped.Count == 0 ? 0 : shaped.Max(line => line.Width) * scale;
        // An unbounded box has no far edge to align to, so lines are aligned within the widest of
        // them.
        float boxWidth = float.IsFinite(width) ? width : contentWidth;
        float blockHeight = BlockHeight(spans.Count, size);
        float top = VerticalOffset(blockHeight);

        var lines = new List<TextLine>(spans.Count);
        var icons = new List<SKRect>();
        for (int i = 0; i < spans.Count; i++)
        {
            float lineTop = top + i * LineAdvance(size);
            float lineWidth = shaped[i].Width * scale;
            float left = AlignedLeft(lineWidth, boxWidth);
            var origin = new SKPoint(left, lineTop + font.Ascent * scale);
            var runs = shaped[i].Runs.Select(run => Place(run, origin, scale, icons)).ToList();
            var bounds = new SKRect(left, lineTop, left + lineWidth, lineTop + NaturalLineHeight(size));
            var span = spans[i];
            lines.Add(new TextLine(paragraphs[span.Paragraph].Offset + span.Start, span.End - span.Start, bounds,
                origin.Y, span.Ellipsis, runs));
        }

        return new TextLayout(text, font, size, new SKSize(contentWidth, blockHeight), lines, icons, truncated)
        {
            OutlineWidth = style.OutlineWidth * size / style.Size,
            ClipsToBox = style.Overflow == TextOverflow.Clip,
        };
    }

    private ShapedLine ShapeLine(LineSpan span)
    {
        var paragraph = paragraphs[span.Paragraph];
        string line = paragraph.Text[span.Start..span.End] + (span.Ellipsis ? EllipsisText : "");
        var levels = LineLevels(span, line);
        var runs = new List<LineRun>();
        float x = 0;
        foreach (var bidiRun in BidiReorder.VisualRuns(levels))
        {
            var run = Shape(line, bidiRun.Start, bidiRun.Length, bidiRun.IsRightToLeft);
            // The flags must be read before the loop below rewrites the clusters, which index the
            // line only until then; ToArray forces that.
            var icons = run.Clusters.Select(cluster => line[cluster] == TextShaper.IconCharacter).ToArray();
            // Clusters of the line string become indices of the whole text; the ellipsis points at the cut.
            for (int g = 0; g < run.Clusters.Length; g++)
            {
                // For a span 5 to 9 with an ellipsis, in a paragraph at offset 10, cluster 2
                // becomes 17 and the ellipsis, cluster 4, becomes 19.
                bool ownText = run.Clusters[g] < span.End - span.Start;
                run.Clusters[g] = paragraph.Offset + (ownText ? span.Start + run.Clusters[g] : span.End);
            }
            runs.Add(new LineRun(run, icons, x, bidiRun.IsRightToLeft));
            x += run.Width;
        }
        return new ShapedLine(runs, x);
    }

    // Levels of the paragraph, or of the paragraph as cut short with its ellipsis; then rule L1 for the line.
    private byte[] LineLevels(LineSpan span, string line)
    {
        if (style.Plain)
            return new byte[line.Length];
        var paragraph = paragraphs[span.Paragraph];
        // The ellipsis can take its level from the text before it, so the cut paragraph is
        // resolved again from its beginning, then sliced to match the line.
        var levels = span.Ellipsis
            ? BidiResolver.ResolveLevels(paragraph.Text[..span.End] + EllipsisText, paragraphLevel)[span.Start..]
            : paragraph.Levels[span.Start..span.End];
        // Both ranges above copy the array, so resetting levels for this line leaves the
        // paragraph's own levels intact for other lines and trial cuts.
        BidiReorder.ResetWhitespace(line, levels, paragraphLevel);
        return levels;
    }

    private GlyphRun Place(LineRun line, SKPoint origin, float scale, List<SKRect> icons)
    {
        var run = line.Shaped;
        var glyphs = new List<ushort>(run.Glyphs.Length);
        var positions = new List<SKPoint>(run.Glyphs.Length);
        var clusters = new List<int>(run.Glyphs.Length);
        float x = origin.X + line.X * scale;
        float left = x;
        for (int g = 0; g < run.Glyphs.Length; g++)
        {
            // A picture yields a square at the line's top instead of a glyph, but its advance
            // still moves x, keeping the gap open. Glyphs, positions and clusters skip it
            // together, so their indices stay matched.
            if (line.Icons[g])
            {
                float side = IconSize * scale;
                float top = origin.Y - font.Ascent * scale;
                icons.Add(new SKRect(x, top, x + side, top + side));
            }
            else
            {
                glyphs.Add(run.Glyphs[g]);
                positions.Add(new SKPoint(x + run.Offsets[g].X * scale, origin.Y + run.Offsets[g].Y * scale));
                clusters.Add(run.Clusters[g]);
            }
            x += run.Advances[g] * scale;
        }
        return new GlyphRun(line.IsRightToLeft, [.. glyphs], [.. positions], [.. clusters], left, x - left);
    }

    /// <summary>
    /// A line wider than the box gets a negative left: 120 centred in 100 starts at -10 and
    /// overhangs both sides equally.
    /// </summary>
    private float AlignedLeft(float lineWidth, float boxWidth) => Align switch
    {
        TextAlign.Right => boxWidth - lineWidth,
        TextAlign.Centre => (boxWidth - lineWidth) / 2,
        _ => 0,
    };

    /// <summary>
    /// Start follows the base direction: an odd level is right-to-left and aligns right.
    /// </summary>
    private TextAlign Align => style.Align != TextAlign.Start ? style.Align
        : paragraphLevel % 2 == 1 ? TextAlign.Right : TextAlign.Left;

    /// <summary>
    /// Without a finite height there is no middle or bottom, so the block starts at 0.
    /// </summary>
    private float VerticalOffset(float blockHeight) => float.IsPositiveInfinity(height) ? 0 : style.VerticalAlign switch
    {
        TextVerticalAlign.Middle => (height - blockHeight) / 2,
        TextVerticalAlign.Bottom => height - blockHeight,
        _ => 0,
    };
}
