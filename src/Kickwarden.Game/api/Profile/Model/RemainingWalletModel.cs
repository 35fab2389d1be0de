namespace Kickwarden.Game.Api.Profile.Model;

/// <summary>A wallet balance record that only sample data holds.</summary>
public sealed class RemainingWalletModel
{
    public int? ProfileID { get; set; }
    public double? RemainingAmount { get; set; }
    public string? AmountLable { get; set; }
    public int Amountype { get; set; }
}
