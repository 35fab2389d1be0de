namespace Kickwarden.Game.Api.Kickwarden.Model;

/// <summary>
/// One arena, a planet in the server's keys, with its seven pictures loaded lazily and cached in the folder
/// "Ground". The eighth key lacks the leading t, as the server spells it.
/// </summary>
public sealed partial class ArenaModel
{
    /// <summary>Names the picture cache files; the match and matchmaking find the arena by it.</summary>
    public int tblKickwardePlanet_ID { get; set; }

    public string? tblKickwardePlanet_Title { get; set; }
    public int tblKickwardePlanet_LevelJoinCUP { get; set; }
    public int tblKickwardePlanet_LevelJoinXP { get; set; }

    /// <summary>Entry cost in coins; 0 is a free match.</summary>
    public int tblKickwardePlanet_JoinCostCoin { get; set; }

    /// <summary>Cards in each hand of a match here.</summary>
    public int tblKickwardePlanet_TotalCard { get; set; }

    public int tblKickwardePlanet_TotalWinHands { get; set; }

    /// <summary>XP shown after a lost match.</summary>
    public int blKickwardePlanet_XPPerHands { get; set; }

    public int tblKickwardePlanet_XPForWinner { get; set; }
    public int tblKickwardePlanet_LevelCardGame { get; set; }
    public int tblKickwardePlanet_WinnerCoinUP { get; set; }
    public int tblKickwardePlanet_WinnerCupUP { get; set; }
    public int tblKickwardePlanet_LooserCoinAdd { get; set; }
    public int tblKickwardePlanet_LooserCupReduce { get; set; }
    public string? tblKickwardePlanet_ImageHome { get; set; }
    public string? tblKickwardePlanet_ImageGamePlay { get; set; }
    public int tblKickwardePlanet_IsActive { get; set; }
    public DateTime tblKickwardePlanet_PublishDate { get; set; }
    public DateTime tblKickwardePlanet_CreateDate { get; set; }
    public string? tblKickwardePlanet_Description { get; set; }

    /// <summary>The pitch picture, behind both <see cref="GetFG"/> and <see cref="GetBG"/>.</summary>
    public string? tblKickwardePlanet_MainBG { get; set; }

    public string? tblKickwardePlanet_Goal1 { get; set; }
    public string? tblKickwardePlanet_Goal2 { get; set; }

    /// <summary>Coins for the one card exchange before a match.</summary>
    public int tblKickwardePlanet_ExchangeCardsCostCoin { get; set; }

    /// <summary>1-based place in the menu's arena list.</summary>
    public int tblKickwardePlanet_OrderIndex { get; set; }

    /// <summary>The bottom bar of the arena card.</summary>
    public string? tblKickwardePlanet_ImageBackAsset { get; set; }
}
