/*
 * Plays a seeded bot match to its end with a profile client whose token is no real one, and checks
 * that the match result stands while the credited reward is none. The profile is read from the
 * server before and after, so a reward that got through would show up there as well as on the
 * result panel.
 */
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Match.GamePlay;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Match.Rules;

public sealed class MatchEndTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task A_reward_the_server_refused_is_not_shown_as_gained()
    {
        using var match = await BotMatch.Start(server.Address, seed: 5);
        match.Player.ExpectError("ProfileInfo: ");
        var before = await match.ServerProfile();
        await match.Until(() => match.Manager.profileApi is not null);
        // Only the token differs from the live client: with the same url, the request still
        // reaches the test server and fails there.
        var live = match.Player.App.Singletons.Get<ApiControllerScriptable>()!;
        match.Manager.profileApi = new ProfileApi(new ApiControllerScriptable(new BaseApiData
        {
            url = live.apiData.url,
            token = "not-a-token",
        }));

        await match.PlayToEnd(new UserPolicy(5));

        var (result, credited) = match.Manager.Outcome!.Value;
        // The play log scores the match by itself, so a refused reward must not change who won.
        Assert.Equal(match.Log.Score().Result, result);
        Assert.Equal(MatchReward.None, credited);
        Assert.Equal((result, MatchReward.None), (match.Screen.resultPanel.CaschedRes, match.Screen.resultPanel.CreditedReward));
        var toast = match.Player.App.Singletons.Get<ToastCanvas>()!;
        Assert.True(toast.toastText.Node.ActiveInHierarchy);
        Assert.Equal(GameManager.ServerErrorText, toast.toastText.Text);

        var after = await match.ServerProfile();
        Assert.Equal((before.tblProfile_Coin, before.tblProfile_Cup, before.tblProfile_XP, before.tblProfile_Win, before.tblProfile_Lose),
            (after.tblProfile_Coin, after.tblProfile_Cup, after.tblProfile_XP, after.tblProfile_Win, after.tblProfile_Lose));
    }
}
