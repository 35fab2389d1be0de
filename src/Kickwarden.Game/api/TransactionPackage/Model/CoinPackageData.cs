using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Api.TransactionPackage.Model;

/// <summary>A coin package of the store. A final price of 0 or less marks the free one, claimed once a day.</summary>
public sealed class CoinPackageData
{
    private Sprite? logo;

    /// <summary>Sent as the claim's package id; names the logo's cache file.</summary>
    public int tblCoinPackage_ID { get; set; }

    public int TransactionPackageApplicationID { get; set; }
    public string? tblCoinPackage_Lable { get; set; }

    /// <summary>The logo's address; its extension picks the decoder.</summary>
    public string? tblCoinPackage_Logo { get; set; }

    public int tblCoinPackage_AmountOrginal { get; set; }
    public int tblCoinPackage_DiscountPercent { get; set; }

    /// <summary>The price shown; 0 or less is the free package.</summary>
    public int tblCoinPackage_AmountFinal { get; set; }

    public int tblCoinPackage_IsActive { get; set; }
    public DateTime tblCoinPackage_DateStart { get; set; }
    public DateTime tblCoinPackage_DateEnd { get; set; }

    /// <summary>How the store draws the tile: "Boxed", "Promotion" or "PromotionSpecial".</summary>
    public string? tblCoinPackage_DesignMode { get; set; }

    public int tblCoinPackage_RepeatTime { get; set; }

    /// <summary>The coins the package gives.</summary>
    public int tblCoinPackage_TotalCoin { get; set; }

    public int tblCoinPackage_OrderIndex { get; set; }

    /// <summary>The encoded logo, filled by the package loader.</summary>
    public byte[]? LogoBytes;

    /// <summary>The logo decoded once from <see cref="LogoBytes"/>; it reads no file and downloads nothing.</summary>
    public Sprite GetLogo() =>
        logo ??= ModelPictures.Decode(LogoBytes, UrlExtension.Of(tblCoinPackage_Logo), tblCoinPackage_Logo);
}
