namespace Kickwarden.Desktop;

/// <summary>A command line that cannot be run; the message says why, for the user.</summary>
public sealed class OptionsError(string message) : Exception(message);
