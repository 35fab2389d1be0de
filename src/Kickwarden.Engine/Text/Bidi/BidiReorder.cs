using Kickwarden.Engine.Text.Unicode;

namespace Kickwarden.Engine.Text.Bidi;

/// <summary>The line rules of the bidi algorithm: trailing white space (L1) and reordering (L2).</summary>
internal static class BidiReorder
{
    /// <summary>
    /// Applies rule L1 in place to the levels of one line: separators, and white space before them
    /// or at the line's end, return to the paragraph level.
    /// </summary>
    public static void ResetWhitespace(ReadOnlySpan<char> line, Span<byte> levels, int paragraphLevel)
    {
        var classes = BidiData.ClassesOf(line);
        bool trailing = true;
        for (int i = line.Length - 1; i >= 0; i--)
        {
            var type = classes[i];
            if (type is BidiClass.S or BidiClass.B)
            {
                levels[i] = (byte)paragraphLevel;
                trailing = true;
            }
            else if (IsWhitespaceLike(type))
            {
                if (trailing)
                    levels[i] = (byte)paragraphLevel;
            }
            else
            {
                trailing = false;
            }
        }
    }

    /// <summary>The level runs of a line, in display order from left to right (rule L2).</summary>
    public static List<BidiRun> VisualRuns(ReadOnlySpan<byte> levels)
    {
        var runs = new List<BidiRun>();
        for (int start = 0; start < levels.Length;)
        {
            int end = start + 1;
            while (end < levels.Length && levels[end] == levels[start])
                end++;
            runs.Add(new BidiRun(start, end - start, levels[start]));
            start = end;
        }
        Reverse(runs, run => run.Level);
        return runs;
    }

    /// <summary>The logical index of each position from left to right (rule L2).</summary>
    public static int[] VisualOrder(ReadOnlySpan<byte> levels)
    {
        var order = new List<int>(levels.Length);
        foreach (var run in VisualRuns(levels))
        {
            var indices = Enumerable.Range(run.Start, run.Length);
            order.AddRange(run.IsRightToLeft ? indices.Reverse() : indices);
        }
        return [.. order];
    }

    // From the highest level down to the lowest odd one, reverse every stretch at that level or above.
    private static void Reverse<T>(List<T> items, Func<T, int> levelOf)
    {
        if (items.Count == 0)
            return;
        int highest = items.Max(levelOf);
        int lowestOdd = items.Select(levelOf).Where(level => level % 2 == 1).DefaultIfEmpty(highest + 1).Min();
        for (int level = highest; level >= lowestOdd; level--)
        {
            for (int i = 0; i < items.Count; i++)
            {
                if (levelOf(items[i]) < level)
                    continue;
                int end = i;
                while (end < items.Count && levelOf(items[end]) >= level)
                    end++;
                items.Reverse(i, end - i);
                i = end;
            }
        }
    }

    private static bool IsWhitespaceLike(BidiClass type) => type is BidiClass.WS or BidiClass.BN
        or BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI
        or BidiClass.LRE or BidiClass.LRO or BidiClass.RLE or BidiClass.RLO or BidiClass.PDF;
}
