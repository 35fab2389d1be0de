namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>How an animated button moves while nobody presses it.</summary>
public enum IdleMode
{
    Scale = 0,
    Rot = 1,
    UpDown = 2,
    None = 3,
}
