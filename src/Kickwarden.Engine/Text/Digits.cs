namespace Kickwarden.Engine.Text;

/// <summary>How the digits of a text are drawn; the text itself keeps the digits it was written with.</summary>
public enum Digits
{
    /// <summary>Each digit as it stands in the text.</summary>
    AsWritten,

    /// <summary>
    /// Persian digits (U+06F0 to U+06F9) for Latin and Arabic-Indic ones, the Persian percent sign, and in a grouped
    /// number the Persian thousands and decimal separators.
    /// </summary>
    Persian,
}
