/*
 * Takes two players, launched straight into the room harness scene, from standing ready to one
 * accepted move. Nothing connects until the Connect button is tapped; the first player connects
 * and gets its client before the second one does, and the accepted moves are then read from the
 * server held by the first.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Game.Online.Room.Harness;
using Kickwarden.Game.Scenes.Room;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Foundation;
using Kickwarden.Game.Tests.Online;

namespace Kickwarden.Game.Tests.Room;

public sealed class HarnessTests(PatientSearchServer server) : IClassFixture<PatientSearchServer>
{
    [Fact]
    public async Task The_harness_waits_unconnected_until_its_button_then_joins_sends_a_drawn_hand_and_moves()
    {
        using var first = GamePlayers.Launch(server.Address, seed: 101, startScene: RoomHarnessScene.Name);
        using var second = GamePlayers.Launch(server.Address, seed: 102, startScene: RoomHarnessScene.Name);
        var lines = first.Lines();
        await HeadlessPlayer.WaitUntilAll(() => Harness(first)?.Ready == true && Harness(second)?.Ready == true,
            Searches.StartUpSeconds, first, second);
        await first.Run(1);
        first.Screenshot("room-harness-ready");
        Assert.DoesNotContain(lines, line => line.Message.Contains("WebSocket connection established"));
        // A missing button gives null, which Assert.False does not accept, so this also proves
        // that the button exists.
        Assert.False(first.Find("RoomHarness/Safe/Content/Column/Move")?.GetComponent<Engine.Ui.Button>()?.Interactable);

        await first.Tap("RoomHarness/Safe/Content/Column/Connect");
        await first.WaitUntil(() => Harness(first)!.client is not null, 30);
        await second.Tap("RoomHarness/Safe/Content/Column/Connect");
        await HeadlessPlayer.WaitUntilAll(() => lines.Any(line => line.Message == "MatchStart"), 60, first, second);
        await first.Run(0.5);
        first.Screenshot("room-harness-started");

        var harness = Harness(first)!;
        Assert.Equal(TestSocket.HandSize, harness.card.Count);
        // Turn 1 belongs to the first player and any other value to the second; only the one whose
        // turn it is may tap Move.
        var starter = harness.findMatch!.Server!.matchStateData!.whoTurn == 1 ? first : second;
        // Noted before the tap. The starter may be the second player, whose move must travel to
        // the first one's server, so both players run while the count is awaited.
        var moves = harness.findMatch.Server.AcceptedMoves;
        await starter.Tap("RoomHarness/Safe/Content/Column/Move");
        await HeadlessPlayer.WaitUntilAll(() => harness.findMatch.Server.AcceptedMoves == moves + 1, 60, first, second);
    }

    private static TestSocket? Harness(HeadlessPlayer player) =>
        player.Find("RoomHarness")?.GetComponent<TestSocket>();
}
