namespace Kickwarden.Game.Match.Manager;

/// <summary>
/// The ability rule of a bot match, set in the scene. Only <see cref="Two"/> has rules: the ability named by a
/// round's first play holds for the whole round and is then spent.
/// </summary>
public enum GameMode
{
    One = 0,
    Two = 1,
}
