namespace Kickwarden.Engine.Ui;

/// <summary>Where a fill starts: the side a bar grows from, or the edge a radial sweep begins at.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
