using Kickwarden.Engine.Storage;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.Bot;
using Kickwarden.Game.Match.GamePlay;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Match.Rules;

public sealed class WholeMatchTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>Seeds of matches that supply their own hand, and of matches with a hand and arena chosen beforehand.</summary>
    public static TheoryData<int, bool> Seeds()
    {
        var seeds = new TheoryData<int, bool>();
        foreach (var seed in Enumerable.Range(1, 24))
            seeds.Add(seed, seed % 4 != 0);
        return seeds;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public async Task A_match_played_by_taps_ends_as_its_cards_say_and_pays_by_the_table(int seed, bool chosenHand)
    {
        using var match = chosenHand
            ? await BotMatch.Start(server.Address, seed, (data, preferences) => AnyHandAnyArena(data, preferences, new Random(seed)))
            : await BotMatch.Start(server.Address, seed);
        var before = await match.ServerProfile();
        await match.PlayToEnd(new UserPolicy(seed));

        var scored = match.Log.Score();
        var (result, credited) = match.Manager.Outcome!.Value;
        var free = match.Player.App.Preferences.GetInt(GameManager.FreeGameKey) == 1;
        Assert.Equal(MatchRules.RoundsPerMatch, scored.Rounds);
        Assert.Equal(scored.Result, result);
        Assert.Equal(MatchReward.For(scored.Result, match.Arena, free, scored.LastRoundHandWins), credited);
        Assert.Equal((result, credited), (match.Screen.resultPanel.CaschedRes, match.Screen.resultPanel.CreditedReward));

        var after = await match.ServerProfile();
        Assert.Equal(
            (before.tblProfile_Coin + credited.Coins, before.tblProfile_Cup + credited.Cups, before.tblProfile_XP + credited.Xp,
                before.tblProfile_Win + credited.Wins, before.tblProfile_Lose + credited.Losses),
            (after.tblProfile_Coin, after.tblProfile_Cup, after.tblProfile_XP, after.tblProfile_Win, after.tblProfile_Lose));
    }

    [Fact]
    public async Task A_mirror_match_draws_every_hand_and_pays_half_the_winner_coins()
    {
        // The bot draws its hand from the player's own cards first: with thirty copies of one card it holds that
        // card three times, as the player does, so every play meets its equal.
        using var match = await BotMatch.Start(server.Address, 7, (data, preferences) =>
        {
            var card = BotMatch.Catalogue(data).First(card => card.overallValue < BotHand.OverallLimit);
            data.GetCardDatas().Clear();
            data.GetCardDatas().AddRange(Enumerable.Repeat(card, BotHand.DrawRange));
            BotMatch.Choose(data, preferences, Enumerable.Repeat(card, BotHand.HandSize),
                data.GetArenaData().First(arena => arena.tblKickwardePlanet_JoinCostCoin > 0));
        });
        var before = await match.ServerProfile();

        await match.PlayToEnd(new UserPolicy(7));

        Assert.All(match.Log.Plays.Chunk(2), hand => Assert.Equal(hand[0].Value, hand[1].Value));
        var (result, credited) = match.Manager.Outcome!.Value;
        Assert.Equal(Result.Draw, result);
        Assert.Equal(new MatchReward(match.Arena.tblKickwardePlanet_WinnerCoinUP / 2, 0, 0, 0, 0), credited);
        Assert.Equal(before.tblProfile_Coin + credited.Coins, (await match.ServerProfile()).tblProfile_Coin);
    }

    /// <summary>
    /// A hand of two cards against its mirror draws every hand, so each round is still open after two: it closes
    /// there, as the hand has run out, and the match goes on to its end on time-outs alone.
    /// </summary>
    [Fact]
    public async Task A_round_closes_when_the_hand_runs_out_so_a_short_hand_still_plays_to_the_end()
    {
        const int hand = 2;
        using var match = await BotMatch.Start(server.Address, 13, (data, preferences) =>
        {
            var card = BotMatch.Catalogue(data).First(card => card.overallValue < BotHand.OverallLimit);
            data.GetCardDatas().Clear();
            data.GetCardDatas().AddRange(Enumerable.Repeat(card, BotHand.DrawRange));
            BotMatch.Choose(data, preferences, Enumerable.Repeat(card, hand), data.GetArenaData()[^1]);
        });

        await match.PlayToEnd(turn => turn.Until(() => !turn.IsUsersTurn, GameCanvas.TurnTimer + 2));

        Assert.Equal(MatchRules.RoundsPerMatch * hand * 2, match.Log.Plays.Count);
        Assert.Equal(Result.Draw, match.Manager.Outcome!.Value.Result);
    }

    [Fact]
    public async Task A_training_match_without_a_clock_still_lets_the_player_lead_every_round_to_the_end()
    {
        using var match = await BotMatch.StartTraining(server.Address, 5);
        var leads = 0;

        await match.PlayToEnd(async turn =>
        {
            var tile = turn.Tiles.First(tile => tile.btnSelect.Interactable);
            await turn.Tap(tile.Node);
            await turn.For(0.5);
            if (turn.Screen.abilityPlay != AbilityType.None)
            {
                await turn.Tap(turn.GoButton);
                return;
            }

            if (leads++ == 0)
                turn.Player.Screenshot("training-03-lead");
            var usable = Abilities.All.Where(ability => turn.AbilityButton(ability).IsInteractable).ToList();
            Assert.True(usable.Count > 0, $"No ability to lead round {turn.Manager.playedRound + 1} with.");
            await turn.Tap(turn.AbilityButton(usable[0]).Node);
        });

        // The leads alternate by round, so the player led at least one round after the first.
        Assert.InRange(leads, 1, MatchRules.RoundsPerMatch);
        Assert.Equal(MatchRules.RoundsPerMatch, match.Log.Score().Rounds);
        Assert.Equal(match.Log.Score().Result, match.Manager.Outcome!.Value.Result);
    }

    /// <summary>The training is for its own match: the bot match played after it in the same run has its turn clock again.</summary>
    [Fact]
    public async Task Leaving_the_training_match_leaves_the_next_bot_match_of_the_run_untrained()
    {
        using var training = await BotMatch.StartTraining(server.Address, 6);
        var player = training.Player;
        Assert.True(player.Read(() => DataHolder.Instance.GameData.DataKeeper.IsTestMatch));

        player.Load("MenuScene");
        await player.Run(1);
        Assert.False(player.Read(() => DataHolder.Instance.GameData.DataKeeper.IsTestMatch));
        player.Read(() =>
        {
            var data = DataHolder.Instance.GameData;
            BotMatch.Choose(data, player.App.Preferences, data.GetCardDatas().Take(BotHand.HandSize), data.GetArenaData()[^1]);
            return true;
        });
        player.Load(Kickwarden.Game.Scenes.Match.GameScene.Name);
        var match = await BotMatch.Entered(server.Address, player);

        // Left alone, the player's first turn runs out on the clock and the time-out plays for them.
        await match.Until(() => match.IsUsersTurn);
        await match.Until(() => match.Log.Plays.Any(play => play.Side == PlayLog.Side.User), GameCanvas.TurnTimer + 2);
    }

    [Fact]
    public async Task A_new_round_puts_the_ability_buttons_back_on_their_resting_row()
    {
        using var match = await BotMatch.Start(server.Address, 11);
        var buttons = Abilities.All.Select(match.AbilityButton).ToList();
        float[] rest = [.. buttons.Select(button => button.Node.LocalPosition.Y)];
        var checkedLeads = 0;
        var policy = new UserPolicy(11);

        await match.PlayToEnd(async turn =>
        {
            if (turn.Manager.playedRound > 0 && turn.Screen.abilityPlay == AbilityType.None)
            {
                // The user leads a later round: nothing has moved the buttons since the round began.
                await turn.For(GameManager.AbilityRowSeconds + 0.1);
                Assert.Equal(rest, buttons.Select(button => button.Node.LocalPosition.Y));
                turn.Player.Screenshot("match-next-round-lead");
                checkedLeads++;
            }

            await policy.PlayTurn(turn);
        });

        // The leads alternate by round: the user leads round 2 or round 3.
        Assert.Equal(1, checkedLeads);
    }

    private static void AnyHandAnyArena(GameData data, Preferences preferences, Random choices) =>
        BotMatch.Choose(data, preferences, BotMatch.Catalogue(data).OrderBy(_ => choices.Next()).Take(BotHand.HandSize),
            data.GetArenaData()[choices.Next(data.GetArenaData().Count)]);
}
