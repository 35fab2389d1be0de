namespace Kickwarden.Engine.Text.Bidi;

/// <summary>A stretch of one embedding level, by its logical position in the line.</summary>
internal readonly record struct BidiRun(int Start, int Length, int Level)
{
    public bool IsRightToLeft => Level % 2 == 1;
}
