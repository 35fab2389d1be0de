using Kickwarden.Engine.Timing;

namespace Kickwarden.Game.Online.NewSocket;

public sealed partial class NS_GameSocket
{
    private readonly Queue<Incoming> inbox = new();
    private bool pumping;

    /// <summary>
    /// One game message of the room. The player's own, unknown phases and all after the player's claim to the match
    /// are dropped; the rest are applied one at a time, in order, each waiting until the scene, the deal or the display
    /// before it is ready.
    /// </summary>
    public void StateDes(int profileId, int phase, string data)
    {
        if (profileId == OwnProfileId || claimTaken
            || phase is not (Data.HandPhase or Data.MovePhase or Data.ForfeitPhase or Data.ClaimPhase))
            return;
        // From here on the player's own moves and resends come after the claim, so they must not count.
        if (phase == Data.ClaimPhase && FromOpponent(profileId))
            claimHeard = true;
        inbox.Enqueue(new Incoming(profileId, phase, data, Hub?.IsReplaying ?? false));
        if (!pumping)
            Pump().Forget();
    }

    private async Task Pump()
    {
        pumping = true;
        try
        {
            while (inbox.TryDequeue(out var message))
            {
                if (finishing)
                    continue;
                try
                {
                    await Apply(message);
                }
                catch (Exception error) when (error is System.Text.Json.JsonException or FormatException)
                {
                    App.Log.Warning($"A room message of phase {message.Phase} cannot be read: {error.Message}");
                }
            }
        }
        finally
        {
            pumping = false;
        }
    }

    private async Task Apply(Incoming message)
    {
        if (!FromOpponent(message.Sender))
        {
            App.Log.Warning($"A room message from {message.Sender}, who is not the opponent, is dropped.");
            return;
        }

        switch (message.Phase)
        {
            case Data.HandPhase:
                await WaitUntil(() => TakeViews() || finishing);
                OpponentSpoke(message.Replayed);
                if (handReceived)
                {
                    App.Log.Warning("A second hand from the opponent is dropped.");
                    return;
                }

                if (!finishing)
                    await SetOpponentCards(message.Body);
                break;
            case Data.MovePhase:
                await WaitUntil(() => (dealt && !displaying) || finishing);
                OpponentSpoke(message.Replayed);
                if (!finishing)
                    OpponentDropsCard(message.Body);
                break;
            case Data.ClaimPhase:
                await WaitUntil(() => TakeViews() || finishing);
                if (!finishing)
                    await OpponentClaimed();
                break;
            default:
                await WaitUntil(() => TakeViews() || finishing);
                if (!finishing)
                    await OpponentLeftGame();
                break;
        }
    }

    /// <summary>Before the opponent is known, any other member's message is taken as the opponent's.</summary>
    private bool FromOpponent(int sender) => sender == OpponentID || OpponentID == 0;

    /// <summary>
    /// A word from the opponent. Heard live while the player is here, it shows the opponent is here too: an away or a
    /// silence countdown gives way to a fresh turn.
    /// </summary>
    private void OpponentSpoke(bool replayed)
    {
        if (replayed || ownAway)
            return;
        if (!opponentAway && timerMode != Countdown.Silence)
            return;
        OpponentBack();
    }

    private readonly record struct Incoming(int Sender, int Phase, string Body, bool Replayed);
}
