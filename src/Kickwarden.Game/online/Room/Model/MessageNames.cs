namespace Kickwarden.Game.Online.Room.Model;

/// <summary>Reads an envelope's "state" as one of the two kinds of name, with exact case.</summary>
public static class MessageNames
{
    public static bool TryGame(string? state, out State value) => TryExact(state, out value);

    public static bool TryService(string? state, out ServerState value) => TryExact(state, out value);

    // Enum.TryParse would also take numbers and other letter cases; only the exact name counts.
    private static bool TryExact<T>(string? state, out T value) where T : struct, Enum
    {
        foreach (var candidate in Enum.GetValues<T>())
        {
            if (candidate.ToString() == state)
            {
                value = candidate;
                return true;
            }
        }
        value = default;
        return false;
    }
}
