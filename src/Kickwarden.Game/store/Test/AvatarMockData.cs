namespace Kickwarden.Game.Store.Test;

/// <summary>The avatar endpoints' sample records, which are card records like the card samples.</summary>
public sealed class AvatarMockData : CardMockData
{
}
