using System.Numerics;

namespace Kickwarden.Engine.Ui;

/// <summary>
/// Where a layout puts a child: the top-left corner (y down) in the parent's units, and its size there, which the
/// layout sets on the axes it controls.
/// </summary>
public readonly record struct LayoutCell(Vector2 TopLeft, Vector2 Size, bool ControlsWidth, bool ControlsHeight);
