/*
 * Runs each case of a semicolon-separated data file through BidiResolver and BidiReorder and
 * compares paragraph level, character levels and display order with the expected fields. Check
 * returns null for a match and a description otherwise, so one run gathers the failures before the
 * test fails.
 */
using System.Globalization;
using System.Text;
using Kickwarden.Engine.Text.Bidi;
using Xunit.Abstractions;

namespace Kickwarden.Engine.Tests.Text;

/// <summary>Checks levels and display order against Unicode's own conformance cases.</summary>
public sealed class BidiConformanceTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_case_of_the_unicode_test_file_resolves_as_published()
    {
        var failures = new List<string>();
        int count = 0;
        foreach (var line in File.ReadLines(TestFiles.TextData("BidiCharacterTest.subset.txt")))
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            count++;
            if (Check(line) is { } failure)
                failures.Add(failure);
        }

        output.WriteLine($"{count} cases run, {failures.Count} failed");
        // Without a minimum, an empty or shortened data file would pass with nothing checked.
        Assert.True(count > 2000, $"only {count} cases found");
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)));
    }

    private static string? Check(string line)
    {
        var fields = line.Split(';');
        var codePoints = fields[0].Split(' ').Select(code => int.Parse(code, NumberStyles.HexNumber)).ToArray();
        var expectedLevels = fields[3].Split(' ');
        // The order field may be empty; without this option Split would give one empty string that
        // int.Parse rejects.
        var expectedOrder = fields[4].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);

        var text = new StringBuilder();
        // The data counts code points but the resolver counts UTF-16 units, so this keeps the
        // first unit of each code point. If the first one takes a surrogate pair, the second
        // starts at unit 2.
        var unitOf = new List<int>();
        foreach (var codePoint in codePoints)
        {
            unitOf.Add(text.Length);
            text.Append(char.ConvertFromUtf32(codePoint));
        }
        var paragraph = text.ToString();
        // Field 1 gives the paragraph level directly, except "2", which asks for it to be found
        // from the text.
        int paragraphLevel = fields[1] == "2" ? BidiResolver.ParagraphLevel(paragraph) : int.Parse(fields[1]);
        var levels = BidiResolver.ResolveLevels(paragraph, paragraphLevel);
        // Changes levels in place, so it must come before the levels are compared and the order is
        // built.
        BidiReorder.ResetWhitespace(paragraph, levels, paragraphLevel);

        // An "x" means that no level is expected, so the character is not compared and is left out
        // of the order below.
        var actualLevels = codePoints.Select((_, i) => expectedLevels[i] == "x" ? "x" : levels[unitOf[i]].ToString());
        var codePointOf = unitOf.Select((unit, index) => (unit, index)).ToDictionary(p => p.unit, p => p.index);
        // The second unit of a surrogate pair has no entry in codePointOf and drops out, leaving
        // one index per code point.
        var actualOrder = BidiReorder.VisualOrder(levels)
            .Where(codePointOf.ContainsKey)
            .Select(unit => codePointOf[unit])
            .Where(index => expectedLevels[index] != "x");

        bool same = paragraphLevel.ToString() == fields[2]
            && actualLevels.SequenceEqual(expectedLevels)
            && actualOrder.SequenceEqual(expectedOrder);
        return same ? null : $"{line}\n  got {paragraphLevel};{string.Join(' ', actualLevels)};{string.Join(' ', actualOrder)}";
    }
}
