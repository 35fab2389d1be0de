namespace Kickwarden.Game.Api.Core;

/// <summary>A reply with a status below 400: its status and its whole body.</summary>
internal readonly record struct HttpReply(int StatusCode, byte[] Body);
