namespace Kickwarden.Engine.Text.Layout;

/// <summary>A line's runs from left to right, and its width in font units.</summary>
internal sealed record ShapedLine(List<LineRun> Runs, float Width);
