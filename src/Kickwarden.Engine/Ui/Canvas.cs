using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>Orders a root node among the others, and can stop it taking the pointer.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders draw above and take the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>When off, presses go through this canvas to whatever lies below.</summary>
    public bool TakesInput { get; set; } = true;
}
