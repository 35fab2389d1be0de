/*
 * Checks that the L and J keys act on an online room only while the debug switch is on. Two
 * players are paired on one server, and a RecordingMatch on each side notes what it is told. The
 * second player's record shows whether its key was taken, and the first player's shows that the
 * news crossed the hub.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Input;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Tests.Online;

public sealed class DeveloperKeyTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    private const double PairSeconds = 120;

    [Fact]
    public async Task Keys_L_and_J_leave_and_rejoin_the_room_only_with_the_debug_switch_on()
    {
        using var first = await Searches.AtMenu(server.Address, seed: 31);
        using var second = await Searches.AtMenu(server.Address, seed: 32);
        RecordingMatch a = new(), b = new();
        Searches.Search(first, hub => Searches.Online(first, hub, a));
        Searches.Search(second, hub => Searches.Online(second, hub, b));
        // Both sides must have applied something before a key is pressed, so that there is a
        // shared room to leave.
        await HeadlessPlayer.WaitUntilAll(() => a.Applied.Count == 1 && b.Applied.Count == 1, PairSeconds, first, second);

        // Leaving marks the own side away at once, so one frame shows whether the key was taken.
        second.Press(Key.L);
        await second.Run(0.1);
        Assert.DoesNotContain(nameof(IOnlineMatch.PlayerDisconnected), b.Events);

        // The same key is pressed again in the same room, so the switch is the only difference
        // between the two outcomes.
        ShowDebug(second);
        second.Press(Key.L);
        await second.Run(0.1);
        Assert.Contains(nameof(IOnlineMatch.PlayerDisconnected), b.Events);
        // The first player must have seen the leaving before J is pressed, so that the return is a
        // separate event and not mixed up with it.
        await HeadlessPlayer.WaitUntilAll(() => a.Events.Contains(nameof(IOnlineMatch.OpponentDisconnected)), PairSeconds,
            first, second);
        second.Press(Key.J);
        await HeadlessPlayer.WaitUntilAll(() => a.Events.Contains(nameof(IOnlineMatch.OpponentConnected)), PairSeconds,
            first, second);
    }

    /// <summary>
    /// Enters the player's app before reaching for the shared settings instance, and leaves it
    /// again when the method returns.
    /// </summary>
    private static void ShowDebug(HeadlessPlayer player)
    {
        using var scope = player.App.Enter();
        DataAndSettings.Instance.ShowDebug = true;
    }

}
