namespace Kickwarden.Game.Api;

/// <summary>One item of a printed card code's reply: the code's row joined with the card it grants.</summary>
public sealed class GiftCardModel
{
    /// <summary>The used flag of a code that had been redeemed before.</summary>
    public const int UsedBefore = 99;

    public int KickwardeGiftCodeID { get; set; }
    public int KickwardeGiftCodeApplicationID { get; set; }

    /// <summary>The card the code grants.</summary>
    public int KickwardeGiftCodeKickwardeGameCardID { get; set; }

    public string? KickwardeGiftCodeCode { get; set; }

    /// <summary><see cref="UsedBefore"/> when the code had been used.</summary>
    public int KickwardeGiftCodeIsUsed { get; set; }

    public int KickwardeGameCardID { get; set; }
    public int KickwardeGameCardApplicationID { get; set; }
    public string? KickwardeGameCardName { get; set; }
    public int KickwardeGameCardAttak { get; set; }
    public int KickwardeGameCardDefence { get; set; }
    public int KickwardeGameCardSpeed { get; set; }
    public int KickwardeGameCardOverall { get; set; }
    public string? KickwardeGameCardImages { get; set; }
    public float KickwardeGameCardPrice { get; set; }
    public int KickwardeGameCardStartKit { get; set; }
}
