/*
 * Checks rules of the online game that need no server, scene or player: the JSON written for the
 * hub, the waits between reconnects, the choice of the opponent and the bot's card pool. Each test
 * builds its input in memory, makes its calls and compares the results with literal values. No
 * state passes between the tests, so they may run in any order.
 */
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Online.MultiPlayer.Model;
using Kickwarden.Game.Online.NewSocket;
using Microsoft.AspNetCore.SignalR.Client;

namespace Kickwarden.Game.Tests.Online;

public sealed class HubRuleTests
{
    [Fact]
    public void The_search_and_the_game_messages_go_out_compact_with_their_members_in_order()
    {
        var profile = new ProfileModel { tblProfile_ID = 7, tblProfile_ProfileName = "سارا", tblProfile_Level = 4 };

        // Arena 3 becomes GameID 11003 and the profile's level becomes LevelID. The avatar, which
        // is not set, must be written as null and not left out.
        Assert.Equal("""{"ProfileID":7,"ProfileName":"سارا","AvatarID":null,"GameID":11003,"LevelID":4,"Capacity":2"""
                     + ""","MatchmakingTimeout":11,"RoomTimeOut":500}""",
            HubJson.Write(JoinMatchmakingBody.From(profile, matchmaking.ArenaGameID(3))));
        Assert.Equal("""{"ProfileID":7,"ProfileName":"سارا","AvatarID":null,"GameID":11003,"LevelID":4}""",
            HubJson.Write(JoinRoomBody.From(profile, matchmaking.ArenaGameID(3))));
        Assert.Equal("""{"ModelId":-2,"ProfileId":7,"GameData":""}""",
            HubJson.Write(new Data { ModelId = Data.ForfeitPhase, ProfileId = 7, GameData = "" }));
    }

    /// <summary>
    /// The enum's numbers are what travels, so reordering AbilityType changes the message; None
    /// goes out as 4, not as a missing member.
    /// </summary>
    [Theory]
    [InlineData(17, AbilityType.Defence, """{"id":17,"abilityType":1}""")]
    [InlineData(3, AbilityType.None, """{"id":3,"abilityType":4}""")]
    public void A_move_travels_as_its_card_and_the_number_of_its_ability(int card, AbilityType ability, string json)
    {
        Assert.Equal(json, HubJson.Write(new PlayerMove(card, ability)));
        var back = HubJson.Read<PlayerMove>(json);
        Assert.Equal((card, ability), (back.id, back.abilityType));
    }

    [Fact]
    public void A_move_without_its_ability_reads_as_attack_and_unknown_keys_pass()
    {
        // The key ID still fills id, so case does not matter. With abilityType absent the enum
        // keeps its zero value, which is Attack.
        var move = HubJson.Read<PlayerMove>("""{"ID":5,"spin":true}""");
        Assert.Equal((5, AbilityType.Attack), (move.id, move.abilityType));
    }

    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(1, 2.0)]
    [InlineData(2, 4.0)]
    [InlineData(3, 8.0)]
    [InlineData(4, 16.0)]
    [InlineData(5, null)]
    public void Reconnecting_waits_longer_each_time_and_gives_up_after_five_tries(int attempts, double? seconds)
    {
        // The count starts at zero for the first retry, so the wait is 2 to that power in seconds:
        // 31 s in all over five tries. A null delay tells the SignalR client to stop.
        var delay = new RetryPolicy().NextRetryDelay(new RetryContext { PreviousRetryCount = attempts });
        Assert.Equal(seconds, delay?.TotalSeconds);
    }

    [Theory]
    [InlineData("1 2", "2")]
    [InlineData("1 2 3", "3")]
    [InlineData("2 1 3 1", "3")]
    [InlineData("1 1", null)]
    [InlineData("", null)]
    public void The_opponent_is_the_last_member_who_is_not_the_player(string members, string? opponent)
    {
        // In "2 1 3 1" both entries of player 1 are skipped and 3 wins over 2 because it joined
        // the list later.
        var room = members.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => new Sender { ProfileID = id }).ToList();
        Assert.Equal(opponent, OpponentChoice.Of(room, ownProfileId: 1)?.ProfileID);
    }

    [Fact]
    public void The_bot_plays_with_the_players_own_cards_and_the_shops_but_none_of_87_or_more()
    {
        var own = new Card(1, cardImage: null, null, 80, 80, 80, 86, 0);
        var strong = new Card(2, cardImage: null, null, 90, 90, 90, 87, 0);
        CardModel[] shop = [Shop(3, 86), Shop(4, 87), Shop(5, 40)];

        // The limit applies to both sources: 86 stays and 87 goes, whether owned or from the shop.
        // Own cards come first.
        var pool = BotOpponent.CardPool([own, strong], shop);

        Assert.Equal([1, 3, 5], pool.Select(card => card.id));
        Assert.Same(own, pool[0]);
    }

    private static CardModel Shop(int id, int overall) =>
        new() { tblKickwardeGameCard_ID = id, tblKickwardeGameCard_Overall = overall };
}
