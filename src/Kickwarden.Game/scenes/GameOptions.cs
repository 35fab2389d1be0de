namespace Kickwarden.Game.Scenes;

/// <summary>What the host tells the game: the server it plays against, and a scene to start in.</summary>
public sealed record GameOptions
{
    /// <summary>The game server's root address, ending in "/".</summary>
    public required Uri Server { get; init; }

    /// <summary>A scene to open after the usual start-up, such as a test scene.</summary>
    public string? StartScene { get; init; }

    /// <summary>Whether installing opens the start-up scene; a test of one piece installs the game without it.</summary>
    public bool OpensFirstScene { get; init; } = true;

    /// <summary>Whether a new player is led through the tutorial; tests of other screens turn it off.</summary>
    public bool Tutorial { get; init; } = true;
}
