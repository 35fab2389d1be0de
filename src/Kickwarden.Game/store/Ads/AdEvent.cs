namespace Kickwarden.Game.Store.Ads;

/// <summary>What an ad network reports with each callback: the advert's response id, its zone, and an error's message.</summary>
public sealed record AdEvent(string ResponseId, string ZoneId, string? Message = null);
