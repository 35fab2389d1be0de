using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>Shows the card's back over its face while the card is turned away, so a spin never shows a mirrored face.</summary>
public sealed class CardSides : Component
{
    /// <summary>The face; the back shows only once the face does.</summary>
    public required Image Face { get; init; }

    /// <summary>Laid over the face and turned half round, so it reads the right way when the card is turned away.</summary>
    public required Node Back { get; init; }

    protected override void Update() => Back.SetActive(Face.Enabled && TurnedAway(Face.Node.WorldMatrix));

    /// <summary>Whether a plane's front looks away from the viewer, who looks down the z axis.</summary>
    public static bool TurnedAway(Matrix4x4 world) => world.M11 * world.M22 - world.M12 * world.M21 < 0;
}
