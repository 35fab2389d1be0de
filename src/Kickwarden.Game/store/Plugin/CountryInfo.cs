namespace Kickwarden.Game.Store.Plugin;

/// <summary>The geolocation service's answer: the country of the current address.</summary>
public sealed class CountryInfo
{
    public string? country;
}
