using Kickwarden.Engine.Timing;

namespace Kickwarden.Game.Online.NewSocket;

public sealed partial class NS_GameSocket
{
    private readonly Queue<Incoming> inbox = new();
    private bool pumping;

    /// <summary>
    /// One game message of the room. The player's own and unknown phases are dropped; the rest are applied one at a
    /// time, in order, each waiting until the scene, the deal or the display before it is ready.
    /// </summary>
    public void StateDes(int profileId, int phase, string data)
    {
        if (profileId == OwnProfileId || phase is not (Data.HandPhase or Data.MovePhase or Data.ForfeitPhase))
            return;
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
        if (message.Sender != OpponentID && OpponentID != 0)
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
            default:
                await WaitUntil(() => TakeViews() || finishing);
                if (!finishing)
                    await OpponentLeftGame();
                break;
        }
    }

    /// <summary>
    /// A word from the opponent. Heard live while the player is here, it shows the opponent is here too and has not
    /// been counted the winner of the player's absence.
    /// </summary>
    private void OpponentSpoke(bool replayed)
    {
        if (replayed || ownAway)
            return;
        awaySinceOpponentSpoke = false;
        if (!opponentAway && timerMode != Countdown.Silence)
            return;
        OpponentBack();
    }

    private readonly record struct Incoming(int Sender, int Phase, string Body, bool Replayed);
}
