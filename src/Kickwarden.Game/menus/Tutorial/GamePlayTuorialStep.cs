using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>One hint of the first match after the tutorial, by name.</summary>
public sealed class GamePlayTuorialStep : Component
{
    public required string stepName { get; init; }

    /// <summary>Set once the hint has shown; it never shows again while its object lives.</summary>
    public bool StepDone { get; set; }
}
