using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay;
using Kickwarden.Game.Tests.Fixtures;
using SkiaSharp;

namespace Kickwarden.Game.Tests.Match.Views;

public sealed class ResultPopupTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    public static TheoryData<Result, int, int, int> Credited => new()
    {
        // A paid win: everything the arena pays, and its coins fly.
        { Result.Win, 20, 10, 30 },
        // A free win pays cups alone; cups never fly into the coin counter.
        { Result.Win, 0, 10, 0 },
        // A paid draw: half the coins and the last round's XP, no cups.
        { Result.Draw, 10, 0, 2 },
        // A loss: cups in red, and only the XP that was paid.
        { Result.Lose, 0, 0, 1 },
        // Nothing credited, as after a failed update: no gains whatever the result.
        { Result.Win, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Credited))]
    public async Task The_reveal_shows_what_was_credited_and_flies_only_coins(Result result, int coins, int cups, int xp)
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var popup = match.Screen.resultPanel;
        match.Do(() =>
        {
            match.Screen.NewResPanel.SetActive(true);
            popup.ShowResult(result, new MatchReward(coins, cups, xp, 0, 0));
        });
        await match.Until(() => popup.Node.ActiveInHierarchy);
        Assert.False(popup.ActualPanel.ActiveInHierarchy);
        // Before the reveal the popup already says how the match went, and only that.
        var verdicts = popup.Verdicts ?? throw new InvalidOperationException("The popup says nothing of the result.");
        Assert.All(Enum.GetValues<Result>(), each => Assert.Equal(each == result, verdicts[(int)each].ActiveInHierarchy));

        await match.Player.Tap(match.App.Scenes.Find("Popups/NewResPanel/ResultPanel/MainButton")!);
        await match.For(1.2);
        if (result == Result.Win && coins > 0)
            match.Shot("coins");
        await match.For(2);

        Assert.True(popup.ActualPanel.ActiveInHierarchy);
        Assert.Equal(cups.ToString(), popup.txtCupUp.Text);
        Assert.Equal(coins.ToString(), popup.txtCoin.Text);
        Assert.Equal(xp.ToString(), popup.txtXp.Text);
        Assert.Equal(result == Result.Lose, popup.txtCupUp.Color == SKColors.Red);
        Assert.Equal(coins > 0, popup.coinSurger.IsFinished);
        Assert.Equal(result == Result.Win, popup.win.ActiveSelf);
        Assert.Equal(result == Result.Lose, popup.loss.ActiveSelf);
        Assert.Equal(result == Result.Draw, popup.draw.ActiveSelf);
        Assert.All(verdicts, verdict => Assert.False(verdict.ActiveInHierarchy));
    }

    [Fact]
    public async Task A_missing_avatar_picture_does_not_keep_the_popup_closed_and_the_back_button_returns_to_the_menu()
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var popup = match.Screen.resultPanel;
        match.Do(() =>
        {
            var profile = DataHolder.Instance.PlayerResources!;
            profile.tblProfile_DefaultAvatar = new Uri(server.Address, "no-such-picture.png").ToString();
            profile.AvatarBytes = null;
            match.Screen.NewResPanel.SetActive(true);
            popup.ShowResult(Result.Draw, MatchReward.None);
        });
        await match.Until(() => popup.Node.ActiveInHierarchy);
        Assert.Equal(0, match.App.Preferences.GetInt(SplashCanvas.FirstMatchAfterTutorialKey));

        await match.Player.Tap(popup.btnCancel.Node);
        await match.Until(() => match.App.Scenes.Active.Name == "MenuScene");
    }
}
