namespace Kickwarden.Engine.Text.Layout;

/// <summary>
/// One line as a logical stretch [<see cref="Start"/>, <see cref="End"/>) of a paragraph.
/// <see cref="BrokeWord"/>: a word too long for the box was split; <see cref="Ellipsis"/>: "…" follows.
/// </summary>
internal readonly record struct LineSpan(int Paragraph, int Start, int End, bool BrokeWord = false, bool Ellipsis = false);
