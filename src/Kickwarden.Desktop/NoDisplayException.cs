namespace Kickwarden.Desktop;

/// <summary>No window can be opened: no display is set, or the video system would not start.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
