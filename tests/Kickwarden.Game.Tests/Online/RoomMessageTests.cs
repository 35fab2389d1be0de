using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Tests.Online;

public sealed class RoomMessageTests
{
    private static readonly DateTimeOffset Start = new(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A script of deliveries: "live N" is one message stamped N seconds on, "replay N M" a rejoin's list, and "x" a
    /// message whose stamp is no date, which ends its replay. Each message is applied once, and never one older than the
    /// newest applied.
    /// </summary>
    [Theory]
    [InlineData("live 1, replay 1 2", "1 2", 2)]
    [InlineData("replay 1 2, replay 1 2 3", "1 2 3", 3)]
    [InlineData("live 2, live 2", "2", 2)]
    [InlineData("replay 1 3, live 2, replay 1 2 3, live 4", "1 3 4", 4)]
    [InlineData("live x, replay 1 x 2, live 3", "1 3", 3)]
    public void Each_message_is_applied_once_and_the_instant_only_moves_forward(string script, string applied, int newest)
    {
        using var stage = new MatchMakingStage();
        var match = new RecordingMatch();
        using (stage.Player.App.Enter())
        {
            stage.Hub.OnlineMatch = match;
            foreach (var step in script.Split(", "))
            {
                var words = step.Split(' ');
                var texts = words.Skip(1).Select(Message).ToList();
                if (words[0] == "live")
                    stage.Hub.ReceiveRoomMessage("9", texts[0]);
                else
                    stage.Hub.LoadPreviousMessages("[" + string.Join(",", texts) + "]");
            }
        }

        Assert.Equal(applied, string.Join(" ", match.Applied.Select(message => message.Body)));
        Assert.All(match.Applied, message => Assert.Equal((9, Data.MovePhase), (message.Sender, message.Phase)));
        Assert.Equal(Start.AddSeconds(newest), stage.Hub.lastTimestamp);
    }

    private static string Message(string second) => HubJson.Write(new MyData
    {
        Sender = new Sender { ProfileID = "9" },
        Text = HubJson.Write(new Data { ModelId = Data.MovePhase, ProfileId = 9, GameData = second }),
        Timestamp = second == "x" ? "soon" : Start.AddSeconds(int.Parse(second)).UtcDateTime.ToString("o"),
    });
}
