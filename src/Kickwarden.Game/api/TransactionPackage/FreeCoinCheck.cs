namespace Kickwarden.Game.Api.TransactionPackage;

/// <summary>The free package's state: the next claim comes 86400 minus <see cref="totalSeconds"/> seconds from now.</summary>
public sealed class FreeCoinCheck
{
    public bool canGet { get; set; }

    /// <summary>Seconds since the player's last claim.</summary>
    public int totalSeconds { get; set; }
}
