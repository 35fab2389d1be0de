using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>The footer's card icon: three fanned cards, with their rest and fanned poses.</summary>
public sealed class FooterCard
{
    public required Node MidCard { get; init; }
    public required Node LeftCard { get; init; }
    public required Node RightCard { get; init; }

    /// <summary>The shadows that show while the cards are fanned.</summary>
    public required Shadow MidShadow { get; init; }

    public required Shadow RightShadow { get; init; }

    /// <summary>The rest rotation in degrees and the rest sideways offset.</summary>
    public float tempRot { get; init; }

    public float tempPos { get; init; }
    public float RotValue { get; init; }
    public float PosValue { get; init; }
}
