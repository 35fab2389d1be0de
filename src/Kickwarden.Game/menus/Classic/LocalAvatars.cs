using Kickwarden.Engine.Rendering;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>
/// The avatar pictures packaged with the app for the older profile: the chosen ones by name, and the shop's set in
/// package order. The scene says where they live.
/// </summary>
public sealed class LocalAvatars
{
    /// <summary>The picture of that name, or null when none is packaged.</summary>
    public required Func<string, Sprite?> Chosen { get; init; }

    /// <summary>Every picture of the shop's set.</summary>
    public required Func<IReadOnlyList<Sprite>> Shop { get; init; }
}
