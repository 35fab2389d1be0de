namespace Kickwarden.Server.Catalogue;

/// <summary>The catalogue cannot be read or breaks one of its rules; the message says where.</summary>
public sealed class CatalogueException(string message, Exception? inner = null) : Exception(message, inner);
