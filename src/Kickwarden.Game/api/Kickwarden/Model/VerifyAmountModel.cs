/*
 * Carries one match's identifiers, cup and coin amounts, play time, XP and result, each copied
 * once from the constructor argument into a property that can be set afterwards without any check.
 */
namespace Kickwarden.Game.Api.Kickwarden.Model;

/// <summary>A match's amounts, built with sample values by the developer tools; no request sends it.</summary>
public sealed class VerifyAmountModel(int gameID, int planID, int appID, int profileID, int cupWinner, int cupLooser,
    int coinWinner, int coinlooser, int totalTimePlayInRound, int xp, DateTime dateTime, bool isWin)
{
    /// <summary>
    /// The first ten arguments are all int, so two swapped by mistake still compile.
    /// </summary>
    public int GameID { get; set; } = gameID;
    public int PlanID { get; set; } = planID;
    public int AppID { get; set; } = appID;
    public int ProfileID { get; set; } = profileID;
    public int CUPWinner { get; set; } = cupWinner;
    public int CUPLooser { get; set; } = cupLooser;
    public int CoinWinner { get; set; } = coinWinner;
    public int Coinlooser { get; set; } = coinlooser;
    public int TotalTimePlayInRound { get; set; } = totalTimePlayInRound;
    public int XP { get; set; } = xp;
    public DateTime DateTime { get; set; } = dateTime;
    /// <summary>
    /// The initialiser's isWin is the constructor parameter, which hides the property there.
    /// </summary>
    public bool isWin { get; set; } = isWin;
}
