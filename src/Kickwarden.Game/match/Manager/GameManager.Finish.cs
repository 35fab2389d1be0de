using Kickwarden.Game.Match.GamePlay;

namespace Kickwarden.Game.Match.Manager;

public sealed partial class GameManager
{
    /// <summary>The preference that marks a match without entry cost.</summary>
    public const string FreeGameKey = "FreeGame";

    public const string ServerErrorText = "ارتباط سرور امکان پذیر نیست";

    /// <summary>
    /// Credits the match's reward to the profile on the server, refreshes the store and opens the result popup.
    /// A reward the server did not take is not shown as gained: the popup opens with no gains, under an error toast.
    /// </summary>
    public async Task<bool> GameIsFinished(Result result)
    {
        var credited = await MatchCredit.Post(App, profileApi!, result, playerWinTurn);
        Outcome = (result, credited);
        ShorResMatch(result, credited);
        return true;
    }

    /// <summary>Opens the result popup with the result and what was credited.</summary>
    public void ShorResMatch(Result result, MatchReward credited)
    {
        Screen.NewResPanel.SetActive(true);
        Screen.resultPanel.ShowResult(result, credited);
    }
}
