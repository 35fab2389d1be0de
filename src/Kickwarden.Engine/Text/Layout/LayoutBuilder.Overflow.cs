namespace Kickwarden.Engine.Text.Layout;

internal sealed partial class LayoutBuilder
{
    /// <summary>Drops lines below the box; an ellipsis style also cuts wide lines short. True when text is lost.</summary>
    private bool ApplyOverflow(List<LineSpan> lines, float size)
    {
        bool truncated = false;
        int maxLines = MaxLines(size);
        if (lines.Count > maxLines)
        {
            lines.RemoveRange(maxLines, lines.Count - maxLines);
            truncated = true;
            if (style.Overflow == TextOverflow.Ellipsis)
                lines[^1] = lines[^1] with { Ellipsis = true };
        }
        float maxWidth = (width + Tolerance) / Scale(size);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (!line.Ellipsis && paragraphs[line.Paragraph].Width(line.Start, line.End) <= maxWidth)
                continue;
            truncated = true;
            if (style.Overflow == TextOverflow.Ellipsis)
                lines[i] = CutShort(line, maxWidth);
        }
        return truncated;
    }

    private int MaxLines(float size)
    {
        float advance = LineAdvance(size);
        if (float.IsPositiveInfinity(height) || advance <= 0)
            return int.MaxValue;
        int fitting = 1 + (int)MathF.Floor((height + Tolerance - NaturalLineHeight(size)) / advance);
        return Math.Max(1, fitting);
    }

    // The longest logical beginning of the line that leaves room for the ellipsis, cut at a cluster.
    // A letter cut from its neighbour changes its form and width, so the estimate is checked by shaping.
    private LineSpan CutShort(LineSpan line, float maxWidth)
    {
        var paragraph = paragraphs[line.Paragraph];
        for (int end = line.End; end > line.Start; end--)
        {
            if (!paragraph.IsClusterStart(end))
                continue;
            int visibleEnd = LineBreaker.TrimEnd(paragraph.Text, line.Start, end);
            if (paragraph.Width(line.Start, visibleEnd) + ellipsisWidth > maxWidth)
                continue;
            var cut = line with { End = visibleEnd, Ellipsis = true };
            if (ShapeLine(cut).Width <= maxWidth)
                return cut;
        }
        return line with { End = line.Start, Ellipsis = true };
    }
}
