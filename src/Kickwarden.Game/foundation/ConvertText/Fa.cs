namespace Kickwarden.Game.Foundation.ConvertText;

/// <summary>The converter's second entry, which gives a fallback for a missing text.</summary>
public static class Fa
{
    /// <summary>The fallback, unchanged, when the input is null; otherwise the converted input.</summary>
    public static string faConvert(string? input, string fallback) => input is null ? fallback : FarsiConvert.faConvert(input);
}
