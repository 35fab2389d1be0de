namespace Kickwarden.Game.Api.Core;

/// <summary>An endpoint call's result, null on every failure, together with how the call ended.</summary>
public readonly record struct CallOutcome<T>(T? Value, CallEnd End) where T : class;
