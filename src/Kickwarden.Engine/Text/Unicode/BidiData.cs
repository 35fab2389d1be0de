namespace Kickwarden.Engine.Text.Unicode;

/// <summary>Look-ups into the generated bidi tables.</summary>
internal static partial class BidiData
{
    public static BidiClass ClassOf(int codePoint)
    {
        var starts = RangeStarts;
        int index = starts.BinarySearch(codePoint);
        if (index < 0)
            index = ~index - 1;
        return (BidiClass)RangeClasses[index];
    }

    /// <summary>The class of each UTF-16 unit; both halves of a surrogate pair take the pair's class.</summary>
    public static BidiClass[] ClassesOf(ReadOnlySpan<char> text)
    {
        var classes = new BidiClass[text.Length];
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                classes[i] = classes[i + 1] = ClassOf(char.ConvertToUtf32(text[i], text[i + 1]));
                i++;
            }
            else
            {
                classes[i] = ClassOf(text[i]);
            }
        }
        return classes;
    }

    public static bool IsOpeningBracket(int codePoint, out int closing)
    {
        int index = OpeningBrackets.BinarySearch(CanonicalBracket(codePoint));
        closing = index >= 0 ? ClosingBrackets[index] : 0;
        return index >= 0;
    }

    public static bool IsClosingBracket(int codePoint) => ClosingBrackets.Contains(CanonicalBracket(codePoint));

    /// <summary>Folds the angle brackets that have canonical equivalents onto those equivalents.</summary>
    public static int CanonicalBracket(int codePoint) => codePoint switch
    {
        0x2329 => 0x3008,
        0x232A => 0x3009,
        _ => codePoint,
    };
}
