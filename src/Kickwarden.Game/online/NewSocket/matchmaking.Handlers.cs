/*
 * Handles the hub's calls for one search and the room that follows, run on the main thread by the
 * registrations in Build. MatchFound closes the search, hands the answer to the matchmaking flow
 * and asks to join the room. Live and missed room messages share one path: messages.Take decides
 * whether a message still counts, then Apply unpacks it for the online match. The join and leave
 * handlers keep the two away flags that decide whether a later join is reported as a return.
 */
using System.Text.Json;

namespace Kickwarden.Game.Online.NewSocket;

#pragma warning disable CS8981 // The hub client keeps the name the rest of the game knows it by.
public sealed partial class matchmaking
#pragma warning restore CS8981
{
    /// <summary>
    /// The search's answer: a room of one is the bot; otherwise the last member who is not the player is the opponent,
    /// and the room is joined once the flow has shown the opponent and sent the hand.
    /// </summary>
    internal async Task MatchFound(string room, string players)
    {
        // SearchLost ends the search through the same call, so an answer arriving after a lost
        // connection, or a second answer, stops here and cannot start a second flow.
        if (!EndSearch())
            return;
        App.Log.Info("New player joined room " + room + ".");
        room_game = room;
        App.Log.Info("playersJson: " + players);
        if (NS_MatchMaking.Instance is not { } flow)
            return;
        var members = ReadMembers(players);
        // Two members give an opponent and one gives the bot; an unreadable list comes back with
        // zero members, so it is not mistaken for the bot's room.
        if (members.Count == 1)
        {
            await flow.FoundBot();
            App.Log.Info("Bot");
            return;
        }

        if (OpponentChoice.Of(members, OwnProfileId) is not { } opponent || !flow.HasOnlineMatch)
        {
            await flow.FoundNobody();
            return;
        }

        OnlineMatch?.SetLeader(members);
        var body = HubJson.Write(JoinRoomBody.From(Profile, ArenaBasedGameID));
        await flow.FoundPlayer(opponent.ProfileName ?? "", opponent.LevelID, opponent.AvatarID ?? "");
        OnlineMatch?.SetOtherPlayerData(opponent, null, flow.profileAvatarSprite);
        await Invoke(HubNames.JoinRoom, room_game, body);
        App.Log.Info("Requested to join room: " + room_game);
    }

    internal void ReceiveRoomMessage(string profile, string text)
    {
        App.Log.Info("profile RoomMessage: " + profile);
        MyData message;
        try
        {
            message = HubJson.Read<MyData>(text);
            App.Log.Info("<color=yellow>" + message.Text + "</color>");
            App.Log.Info("message recive RoomMessage: " + message.Timestamp);
            App.Log.Info("datagame 1 recive RoomMessage: " + message.Text);
            // Take shares the try with the parsing, so a message it cannot read is dropped with a
            // warning; Apply stays outside, so a FormatException from the match is not logged as
            // an unreadable message.
            if (!messages.Take(message))
                return;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            App.Log.Warning("matchmaking A room message cannot be read: " + error.Message);
            return;
        }

        Apply(message);
    }

    /// <summary>The messages missed while away, oldest first; those already applied are skipped.</summary>
    internal void LoadPreviousMessages(string text)
    {
        App.Log.Info("Load Previous Messages: " + text);
        IsReplaying = true;
        try
        {
            // The whole list is parsed before the first message is applied, so malformed JSON
            // applies nothing. An exception from Take ends the loop, leaving earlier messages
            // applied, while a bad game body is caught in Apply and the loop goes on.
            foreach (var message in HubJson.Read<List<MyData>>(text))
            {
                App.Log.Info("Sender Name: " + message.Sender?.ProfileName);
                App.Log.Info("Text: " + message.Text);
                App.Log.Info("Timestamp: " + message.Timestamp);
                if (messages.Take(message))
                    Apply(message);
            }
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            App.Log.Warning("JSON Parse Error: " + error.Message);
        }
        finally
        {
            IsReplaying = false;
        }
    }

    private void JoinedRoom(string room, string player)
    {
        App.Log.Info("✅ You joined room: " + room);
        App.Log.Info("you :" + player);
        room_game = room;
        // The first join finds the flag false and reports nothing; after leaveroom or RoomLost has
        // set it, the next confirmed join calls PlayerConnected once.
        if (_isDisConnected)
            OnlineMatch?.PlayerConnected();
        _isDisConnected = false;
    }

    private void PlayerJoinedRoom(string room, string player)
    {
        App.Log.Info("✅ Player joined room: " + room);
        App.Log.Info("Player :" + player);
        if (_isOpponentDisConnected)
            OnlineMatch?.OpponentConnected();
        _isOpponentDisConnected = false;
    }

    private void PlayerLeftRoom(string room, string player)
    {
        App.Log.Info("⬅️ Player left room: " + room);
        App.Log.Info("Player :" + player);
        OnlineMatch?.OpponentDisconnected();
        _isOpponentDisConnected = true;
    }

    /// <summary>
    /// Only logs, because leaveroom marks the player as away before it asks the hub.
    /// </summary>
    private void LeftRoom(string room, string player)
    {
        App.Log.Info("⬅️ You left room: " + room);
        App.Log.Info("you :" + player);
    }

    /// <summary>Hands one game message to the online match; a body that is no game message changes nothing.</summary>
    private void Apply(MyData message)
    {
        try
        {
            // The text is itself JSON, the Data object that _SendMsg writes, so it needs a second
            // parse.
            var data = HubJson.Read<Data>(message.Text);
            OnlineMatch?.StateDes(data.ProfileId, data.ModelId, data.GameData ?? "");
        }
        catch (JsonException error)
        {
            App.Log.Warning("matchmaking A room message holds no game message: " + error.Message);
        }
    }

    private static List<Sender> ReadMembers(string players)
    {
        try
        {
            return HubJson.Read<List<Sender>>(players);
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
