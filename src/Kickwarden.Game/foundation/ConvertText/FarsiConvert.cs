using System.Text;

namespace Kickwarden.Game.Foundation.ConvertText;

/// <summary>
/// Turns logical-order Persian into display order for a plain left-to-right label: each letter takes its
/// contextual form, the Persian characters are reversed, runs of other characters keep their own order, and ASCII
/// digits become Arabic-Indic digits. No ligatures are formed.
/// </summary>
public static class FarsiConvert
{
    private const char ArabicIndicZero = '\u0660';

    /// <summary>Converts every line and joins them with "\n"; a null input fails.</summary>
    public static string faConvert(string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var lines = new List<string>();
        using (var reader = new StringReader(input))
        {
            while (reader.ReadLine() is { } line)
                lines.Add(faConvertLine(line));
        }

        var joined = new StringBuilder(string.Join("\n", lines));
        for (var i = 0; i < joined.Length; i++)
        {
            if (char.IsAsciiDigit(joined[i]))
                joined[i] = (char)(ArabicIndicZero + (joined[i] - '0'));
        }

        return joined.ToString();
    }

    /// <summary>One line converted, digits left as they are.</summary>
    public static string faConvertLine(string input)
    {
        var output = new List<char>(input.Length);
        var pending = new List<char>();
        for (var i = 0; i < input.Length; i++)
        {
            var ch = input[i];
            if (!isFarsi(ch))
            {
                pending.Add(ch);
                continue;
            }

            var prev = i > 0 ? input[i - 1] : 0;
            var next = i + 1 < input.Length ? input[i + 1] : 0;
            pending.Reverse();
            output.AddRange(pending);
            output.Add(convertChar(prev, ch, next));
            pending.Clear();
        }

        // Each run of other characters is reversed twice, so it keeps its own order in its mirrored place.
        pending.Reverse();
        output.AddRange(pending);
        output.Reverse();
        return new string([.. output]);
    }

    /// <summary>The form of <paramref name="curr"/> between its neighbours; a character without forms stays as it is.</summary>
    public static char convertChar(int prev, int curr, int next)
    {
        var j = PersianLetters.boolStorage.TryGetValue(prev, out var before) ? before[0] : 0;
        var k = PersianLetters.boolStorage.TryGetValue(next, out var after) ? after[1] : 0;
        return PersianLetters.charStorage.TryGetValue(curr, out var forms) ? (char)forms[j + 2 * k] : (char)curr;
    }

    /// <summary>The Arabic block and Presentation Forms-B.</summary>
    public static bool isFarsi(char ch) => ch is >= '\u0600' and <= '\u06FF' or >= '\uFE70' and <= '\uFEFF';
}
