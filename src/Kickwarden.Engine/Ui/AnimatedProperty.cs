namespace Kickwarden.Engine.Ui;

/// <summary>What an animation track drives on its node.</summary>
public enum AnimatedProperty
{
    /// <summary>x and y of the anchored position.</summary>
    AnchoredPosition,

    /// <summary>x, y and z of the local scale.</summary>
    Scale,

    /// <summary>Euler angles in degrees.</summary>
    Rotation,

    /// <summary>x only: the alpha of the node's fade group, added if it has none.</summary>
    Alpha,

    /// <summary>Red, green, blue and alpha, 0..1, of the node's first graphic.</summary>
    Color,
}
