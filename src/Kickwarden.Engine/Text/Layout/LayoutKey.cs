namespace Kickwarden.Engine.Text.Layout;

/// <summary>What a layout depends on; the style's colours are left out, as drawing takes them.</summary>
internal readonly record struct LayoutKey(string Text, TextStyle Style, float Width, float Height);
