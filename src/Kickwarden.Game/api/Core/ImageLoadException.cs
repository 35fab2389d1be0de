namespace Kickwarden.Game.Api.Core;

/// <summary>A record's picture that could not be made: nothing was downloaded, or the bytes do not decode.</summary>
public sealed class ImageLoadException(string message) : Exception(message);
