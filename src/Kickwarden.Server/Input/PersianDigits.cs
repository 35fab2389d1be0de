namespace Kickwarden.Server.Input;

/// <summary>Reads Persian and Arabic-Indic digits as the ASCII digits they stand for.</summary>
internal static class PersianDigits
{
    public static string ToAscii(string text) => string.Create(text.Length, text, static (span, source) =>
    {
        for (var i = 0; i < source.Length; i++)
        {
            var c = source[i];
            span[i] = c switch
            {
                >= '\u06F0' and <= '\u06F9' => (char)('0' + (c - '\u06F0')),
                >= '\u0660' and <= '\u0669' => (char)('0' + (c - '\u0660')),
                _ => c,
            };
        }
    });
}
