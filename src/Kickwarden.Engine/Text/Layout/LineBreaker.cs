using System.Globalization;

namespace Kickwarden.Engine.Text.Layout;

/// <summary>Greedy line breaking in logical order, at spaces and after hyphens.</summary>
internal static class LineBreaker
{
    public static void Break(Paragraph paragraph, int index, float maxWidth, List<LineSpan> lines)
    {
        var text = paragraph.Text;
        if (text.Length == 0)
        {
            lines.Add(new LineSpan(index, 0, 0));
            return;
        }
        for (int start = 0; start < text.Length;)
        {
            int fitted = -1;
            for (int next = NextBreak(text, start); ; next = NextBreak(text, next))
            {
                if (paragraph.Width(start, TrimEnd(text, start, next)) > maxWidth)
                    break;
                fitted = next;
                if (next == text.Length)
                    break;
            }
            if (fitted < 0)
            {
                int end = FitClusters(paragraph, start, maxWidth);
                lines.Add(new LineSpan(index, start, end, BrokeWord: true));
                start = end;
            }
            else
            {
                lines.Add(new LineSpan(index, start, TrimEnd(text, start, fitted)));
                start = fitted;
            }
        }
    }

    /// <summary>The end of a line's visible text: the spaces it was broken at are left out.</summary>
    public static int TrimEnd(string text, int start, int end)
    {
        while (end > start && IsBreakingSpace(text[end - 1]))
            end--;
        return end;
    }

    // A word wider than the whole box: as many clusters as fit, and at least one.
    private static int FitClusters(Paragraph paragraph, int start, float maxWidth)
    {
        int end = NextCluster(paragraph, start);
        for (int next = NextCluster(paragraph, end); end < paragraph.Text.Length; next = NextCluster(paragraph, next))
        {
            if (paragraph.Width(start, next) > maxWidth)
                break;
            end = next;
        }
        return end;
    }

    private static int NextCluster(Paragraph paragraph, int index)
    {
        do
            index++;
        while (index < paragraph.Text.Length && !paragraph.IsClusterStart(index));
        return index;
    }

    private static int NextBreak(string text, int index)
    {
        for (int i = index + 1; i < text.Length; i++)
        {
            if (IsBreakingSpace(text[i]))
                continue;
            if (IsBreakingSpace(text[i - 1]) || IsBreakingHyphen(text, i - 1))
                return i;
        }
        return text.Length;
    }

    // A hyphen between letters or digits; one after a space is a minus sign and stays with its number.
    private static bool IsBreakingHyphen(string text, int index) =>
        text[index] is '-' or '\u2010' && index > 0 && char.IsLetterOrDigit(text[index - 1]);

    private static bool IsBreakingSpace(char c) => c switch
    {
        '\u00A0' or '\u2007' or '\u202F' => false,
        ' ' or '\t' or '\u200B' => true,
        _ => char.GetUnicodeCategory(c) == UnicodeCategory.SpaceSeparator,
    };
}
