using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>What the staged match moves about that no tag names: the result popup and the two value boxes.</summary>
public sealed class TutorialReferences : SingletonBehaviour<TutorialReferences>
{
    public required ResultPanel resultPanel { get; init; }

    /// <summary>The player's value box; its second child shows the card's overall value.</summary>
    public required Node PEL { get; init; }

    public required Node EN { get; init; }
    public required Node PELDrawPos { get; init; }
    public required Node ENDrawPos { get; init; }
    public required Node PELFinalPos { get; init; }
    public required Node ENFinalPos { get; init; }

    /// <summary>Its height is where the spent ability buttons go to leave the screen.</summary>
    public required Node AbilityHidePos { get; init; }
}
