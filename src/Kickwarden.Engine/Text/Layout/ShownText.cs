using System.Text;

namespace Kickwarden.Engine.Text.Layout;

/// <summary>A text as it is drawn: its digits in the library's style, and long whole numbers grouped by thousands.</summary>
internal static class ShownText
{
    /// <summary>Shorter whole numbers read at a glance; from this many digits on, they are grouped.</summary>
    public const int GroupFrom = 4;

    public static string Of(string text, Digits digits, bool group)
    {
        if (!NeedsWork(text, digits, group))
            return text;
        var shown = new StringBuilder(text.Length + 4);
        for (int i = 0; i < text.Length;)
        {
            int end = DigitRunEnd(text, i);
            if (end == i)
            {
                shown.Append(Symbol(text, i, digits, group));
                i++;
                continue;
            }
            // Digits inside a Latin word, such as an id or a name, belong to the word and stay as they are.
            if (InLatinWord(text, i, end))
            {
                shown.Append(text, i, end - i);
                i = end;
                continue;
            }
            bool grouped = group && end - i >= GroupFrom && text[i] is not ('0' or '\u0660' or '\u06F0') && !AfterPoint(text, i);
            for (int d = i; d < end; d++)
            {
                if (grouped && d > i && (end - d) % 3 == 0)
                    shown.Append(digits == Digits.Persian ? '\u066C' : ',');
                shown.Append(digits == Digits.Persian ? Persian(text[d]) : text[d]);
            }
            i = end;
        }
        return shown.ToString();
    }

    private static bool NeedsWork(string text, Digits digits, bool group)
    {
        if (digits == Digits.Persian)
            return text.AsSpan().IndexOfAny("0123456789%\u0660\u0661\u0662\u0663\u0664\u0665\u0666\u0667\u0668\u0669") >= 0;
        return group && text.AsSpan().IndexOfAnyInRange('0', '9') >= 0;
    }

    private static bool IsDigit(char c) => c is (>= '0' and <= '9') or (>= '\u0660' and <= '\u0669') or (>= '\u06F0' and <= '\u06F9');

    private static int DigitRunEnd(string text, int start)
    {
        int end = start;
        while (end < text.Length && IsDigit(text[end]))
            end++;
        return end;
    }

    private static bool InLatinWord(string text, int start, int end)
    {
        for (int i = start - 1; i >= 0 && !char.IsWhiteSpace(text[i]); i--)
        {
            if (char.IsAsciiLetter(text[i]))
                return true;
        }
        for (int i = end; i < text.Length && !char.IsWhiteSpace(text[i]); i++)
        {
            if (char.IsAsciiLetter(text[i]))
                return true;
        }
        return false;
    }

    // The digits after a decimal point are a fraction, not thousands.
    private static bool AfterPoint(string text, int start) =>
        start >= 2 && text[start - 1] is '.' or '\u066B' && IsDigit(text[start - 2]);

    private static char Persian(char digit) => digit switch
    {
        >= '0' and <= '9' => (char)('\u06F0' + (digit - '0')),
        >= '\u0660' and <= '\u0669' => (char)('\u06F0' + (digit - '\u0660')),
        _ => digit,
    };

    private static char Symbol(string text, int i, Digits digits, bool group)
    {
        if (digits != Digits.Persian)
            return text[i];
        if (text[i] == '%')
            return '\u066A';
        bool betweenDigits = i > 0 && i + 1 < text.Length && IsDigit(text[i - 1]) && IsDigit(text[i + 1]);
        return group && text[i] == '.' && betweenDigits ? '\u066B' : text[i];
    }
}
