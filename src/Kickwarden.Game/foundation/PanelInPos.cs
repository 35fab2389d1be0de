namespace Kickwarden.Game.Foundation;

/// <summary>The side a panel piece slides in from.</summary>
public enum PanelInPos
{
    up = 0,
    down = 1,
    left = 2,
    right = 3,
}
