using Kickwarden.Engine.Text.Shaping;

namespace Kickwarden.Engine.Text.Layout;

/// <summary>A shaped run placed <see cref="X"/> font units from its line's left edge.</summary>
/// <param name="Icons">For each glyph, whether it stands for an inline picture.</param>
internal sealed record LineRun(ShapedRun Shaped, bool[] Icons, float X, bool IsRightToLeft);
