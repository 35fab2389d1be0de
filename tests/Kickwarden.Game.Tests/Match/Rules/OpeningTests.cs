using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Splash;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Scenes.Match;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Match.Rules;

public sealed class OpeningTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>The whistle, the ball, three dealt cards and the pause after them.</summary>
    private const double PlainOpening = 0.5 + 2.5 + 3 * 0.3 + 1.5;

    /// <summary>A wait may end up to a frame late.</summary>
    private const double Slack = 0.1;

    /// <summary>What adding up frame steps in floating point may lose.</summary>
    private const double Rounding = 1e-9;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_first_match_after_the_tutorial_shows_three_hints_for_five_seconds_each_before_the_first_turn(bool firstMatch)
    {
        var hints = new List<(string Step, bool Open, double At)>();
        var opened = 0.0;
        using var match = await BotMatch.Start(server.Address, 2, (data, preferences) =>
        {
            BotMatch.Choose(data, preferences, BotMatch.Catalogue(data).Take(3), data.GetArenaData()[0]);
            preferences.SetInt(SplashCanvas.FirstMatchAfterTutorialKey, firstMatch ? 1 : 0);
        }, app =>
        {
            var hooks = MatchHooks.Of(app);
            hooks.OpenStep = step => hints.Add((step, true, app.Clock.UnscaledTime - opened));
            hooks.CloseStep = step => hints.Add((step, false, app.Clock.UnscaledTime - opened));
            opened = app.Clock.UnscaledTime;
        });

        await match.Until(() => match.Manager.IsTimeCount, 30);

        var firstTurn = match.Player.Elapsed - opened;
        var hintTime = firstMatch ? 3 * MatchmakingCanvas.HintSeconds : 0;
        // On time at the earliest, as far as a sum of frame steps can say: with every picture at hand the opening
        // loses no frame to a load, and 5.4 s of sixtieths adds up to a hair below 5.4.
        Assert.InRange(firstTurn, PlainOpening + hintTime - Rounding, PlainOpening + hintTime + Slack * 4);
        // The first turn's own hints start with the side on turn.
        var opening = hints.TakeWhile(hint => hint.Step is not (GameCanvas.UserTurnHint or GameCanvas.NotUserTurnHint)).ToList();
        if (!firstMatch)
        {
            Assert.Equal([(MatchmakingCanvas.UserCardsHint, true), (MatchmakingCanvas.TimerHint, true)],
                opening.Select(hint => (hint.Step, hint.Open)));
            return;
        }

        Assert.Equal(
            [(MatchmakingCanvas.UserCardsHint, true), (MatchmakingCanvas.UserCardsHint, false), (MatchmakingCanvas.TimerHint, true),
                (MatchmakingCanvas.TimerHint, false), (MatchmakingCanvas.RoundsHint, true), (MatchmakingCanvas.RoundsHint, false)],
            opening.Select(hint => (hint.Step, hint.Open)));
        Assert.All(opening.Chunk(2), shown => Assert.InRange(shown[1].At - shown[0].At, MatchmakingCanvas.HintSeconds - Slack,
            MatchmakingCanvas.HintSeconds + Slack));
    }

    [Fact]
    public async Task Without_a_card_the_bot_may_hold_the_match_returns_to_the_menu_with_a_note()
    {
        using var player = GamePlayers.Launch(server.Address, 4);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == "MenuScene", BotMatch.LongestWait);
        using (player.App.Enter())
        {
            var data = DataHolder.Instance.GameData;
            BotMatch.Choose(data, player.App.Preferences, BotMatch.Catalogue(data).Take(3), data.GetArenaData()[0]);
            data.GetCardDatas().Clear();
            data.GetNotPurchaseCards().Clear();
        }

        player.Load(GameScene.Name);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == GameScene.Name);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == "MenuScene");

        var toast = player.App.Singletons.Get<ToastCanvas>()!;
        Assert.Equal(MatchmakingCanvas.NoOpponentText, toast.toastText.Text);
    }
}
