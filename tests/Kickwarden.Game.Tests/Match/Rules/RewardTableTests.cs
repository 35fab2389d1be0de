/*
 * Checks the two steps that turn a match result into a profile update: MatchReward.For picks the
 * amounts from the arena, the result and the kind of entry, and WithReward adds them to the stored
 * profile. Both are compared with figures worked out by hand.
 */
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay;

namespace Kickwarden.Game.Tests.Match.Rules;

public sealed class RewardTableTests
{
    /// <summary>
    /// The loser's coins and cups and the XP per hand are set to 4, 5 and 9, numbers found in no
    /// expected row, so a table that paid from them would fail.
    /// </summary>
    private static readonly ArenaModel Arena = new()
    {
        tblKickwardePlanet_WinnerCoinUP = 7,
        tblKickwardePlanet_WinnerCupUP = 10,
        tblKickwardePlanet_XPForWinner = 30,
        tblKickwardePlanet_LooserCoinAdd = 4,
        tblKickwardePlanet_LooserCupReduce = 5,
        blKickwardePlanet_XPPerHands = 9,
        tblKickwardePlanet_TotalWinHands = 2,
    };

    /// <summary>
    /// A free entry pays no coins or XP, yet a win keeps its 10 cups and is still counted. A paid
    /// draw gives half the winner's coins rounded down, 7 / 2 = 3. Paid losses and draws earn XP
    /// equal to the hands won in the last round.
    /// </summary>
    [Theory]
    //          result        free   hands  coins cups xp wins losses
    [InlineData(Result.Win, false, 2, 7, 10, 30, 1, 0)]
    [InlineData(Result.Win, true, 2, 0, 10, 0, 1, 0)]
    [InlineData(Result.Lose, false, 1, 0, 0, 1, 0, 1)]
    [InlineData(Result.Lose, false, 0, 0, 0, 0, 0, 1)]
    [InlineData(Result.Lose, true, 1, 0, 0, 0, 0, 1)]
    [InlineData(Result.Draw, false, 1, 3, 0, 1, 0, 0)]
    [InlineData(Result.Draw, true, 1, 0, 0, 0, 0, 0)]
    public void The_table_pays_by_result_and_entry(Result result, bool free, int lastRoundHands,
        int coins, int cups, int xp, int wins, int losses) =>
        Assert.Equal(new MatchReward(coins, cups, xp, wins, losses), MatchReward.For(result, Arena, free, lastRoundHands));

    [Fact]
    public void The_update_carries_the_stored_profile_with_the_reward_added()
    {
        var stored = new ProfileModel
        {
            tblProfile_ID = 42,
            tblProfile_ProfileToken = "t",
            tblProfile_ProfileName = "علی",
            tblProfile_Email = "e",
            tblProfile_Mobile = "m",
            tblProfile_DefaultAvatar = "a.png",
            tblProfile_DeviceID = "d",
            tblProfile_IsGuest = 1,
            tblProfile_IsLogin = 0,
            tblProfile_Level = 4,
            tblProfile_Coin = 50,
            tblProfile_Cup = 20,
            tblProfile_Win = 3,
            tblProfile_Lose = 2,
            tblProfile_XP = 100,
            tblProfile_AppID = 5,
            AvatarBytes = [1, 2, 3],
        };

        var update = stored.WithReward(new MatchReward(7, 10, 30, 1, 0));

        // Totals, not differences, are sent: 50 + 7 coins, 20 + 10 cups, 3 + 1 wins, 100 + 30 XP.
        // The stored ID 42 and AppID 5 are not carried over; the update has 0 and 11.
        Assert.Equal((0, 11, 57, 30, 4, 2, 130), (update.tblProfile_ID, update.tblProfile_AppID, update.tblProfile_Coin,
            update.tblProfile_Cup, update.tblProfile_Win, update.tblProfile_Lose, update.tblProfile_XP));
        Assert.Equal(("t", "علی", "e", "m", "a.png", "d", 1, 0, 4), (update.tblProfile_ProfileToken, update.tblProfile_ProfileName,
            update.tblProfile_Email, update.tblProfile_Mobile, update.tblProfile_DefaultAvatar, update.tblProfile_DeviceID,
            update.tblProfile_IsGuest, update.tblProfile_IsLogin, update.tblProfile_Level));
        Assert.Null(update.AvatarBytes);
    }
}
