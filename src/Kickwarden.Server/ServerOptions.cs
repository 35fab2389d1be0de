namespace Kickwarden.Server;

/// <summary>How to run a server: where it keeps its data, where it listens, and the clock it reads.</summary>
public sealed class ServerOptions
{
    /// <summary>Loopback, on a port the system picks.</summary>
    public const string FreeLoopbackPort = "http://127.0.0.1:0";

    /// <summary>The folder of the database, the printed card codes and the text-message outbox.</summary>
    public required string DataDir { get; init; }

    /// <summary>One or more addresses to listen on, separated by semicolons.</summary>
    public string Urls { get; init; } = FreeLoopbackPort;

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>Receives each text message the server would send to a phone, such as a login code, without the number.</summary>
    public Action<string>? OnTextMessage { get; init; }

    /// <summary>How long a player searches alone before playing the bot; unset, each search's own request counts.</summary>
    public TimeSpan? MatchmakingTimeout { get; init; }

    /// <summary>The folder holding the catalogue and its pictures; unset, the one beside the server's assembly.</summary>
    public string? ContentDir { get; init; }

    /// <summary>The version the store records start at; unset, the server's own build version, which the game shares.</summary>
    public Version? ReleaseVersion { get; init; }

    /// <summary>Whether to write the server's log to the console; an embedding host may want it quiet.</summary>
    public bool LogToConsole { get; init; } = true;
}
