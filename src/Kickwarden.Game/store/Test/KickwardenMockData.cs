namespace Kickwarden.Game.Store.Test;

/// <summary>The game endpoints' sample records, of the same three kinds as the profile's.</summary>
public sealed class KickwardenMockData : ProfileMockData
{
}
