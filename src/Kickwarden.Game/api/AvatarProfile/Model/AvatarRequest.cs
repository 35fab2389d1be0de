namespace Kickwarden.Game.Api.AvatarProfile.Model;

/// <summary>An avatar request record; no request uses it.</summary>
public sealed class AvatarRequest(int id, int transactionAmountTypeID, int applicationID)
{
    public int ID { get; set; } = id;
    public int TransactionAmountTypeID { get; set; } = transactionAmountTypeID;
    public int ApplicationID { get; set; } = applicationID;
}
