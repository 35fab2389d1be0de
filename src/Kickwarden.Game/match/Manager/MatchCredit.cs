using Kickwarden.Engine;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.GamePlay;

namespace Kickwarden.Game.Match.Manager;

/// <summary>How every match pays, against the bot, over the hub or in a room: one reward table, one post.</summary>
public static class MatchCredit
{
    /// <summary>
    /// Posts the result's reward to the profile on the server and refreshes the store; gives what was credited.
    /// A reward the server did not take is not shown as gained: it gives none, under the error toast.
    /// </summary>
    public static async Task<MatchReward> Post(App app, ProfileApi profileApi, Result result, int lastRoundHandWins)
    {
        var data = DataHolder.Instance.GameData;
        var arena = data.GetSelectedArena() ?? throw new InvalidOperationException("No arena is selected.");
        _ = data.GetPlayerProfileData() ?? throw new InvalidOperationException("No profile is stored.");
        var free = app.Preferences.GetInt(GameManager.FreeGameKey) == 1;
        var reward = MatchReward.For(result, arena, free, lastRoundHandWins);

        var accepted = await data.SendProfileUpdate(profileApi, fresh => fresh.WithReward(reward)) is not null;
        if (!accepted)
            ToastCanvas.Instance?.ShowToast(GameManager.ServerErrorText, 0, true);
        await data.UpdateResource();
        return accepted ? reward : MatchReward.None;
    }
}
