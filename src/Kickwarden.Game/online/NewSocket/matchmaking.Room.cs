using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Microsoft.AspNetCore.SignalR.Client;

namespace Kickwarden.Game.Online.NewSocket;

#pragma warning disable CS8981 // The hub client keeps the name the rest of the game knows it by.
public sealed partial class matchmaking
#pragma warning restore CS8981
{
    /// <summary>Joins the known room again, after a resume or a reconnect; before a room is known it does nothing.</summary>
    public async Task JoinAgain()
    {
        if (room_game.Length == 0 || !IsConnected)
            return;
        var body = HubJson.Write(JoinRoomBody.From(Profile, ArenaBasedGameID));
        try
        {
            await Invoke(HubNames.JoinRoom, room_game, body);
            App.Log.Info("Requested to join room: " + room_game);
        }
        catch (Exception error)
        {
            App.Log.Warning("matchmaking Joining the room again failed: " + error.Message);
        }
    }

    /// <summary>Sends one game message to the room: true when the hub took it.</summary>
    public async Task<bool> _SendMsg(int mode, string gdata)
    {
        var text = HubJson.Write(new Data { ModelId = mode, ProfileId = OwnProfileId, GameData = gdata });
        try
        {
            await Invoke(HubNames.SendMessageToRoom, room_game, text);
            return true;
        }
        catch (Exception error)
        {
            App.Log.Error("Error " + error);
            return false;
        }
    }

    /// <summary>Leaves the room, "" before one is known; before the match's end the player now counts as away.</summary>
    public async Task leaveroom()
    {
        if (OnlineMatch is not { GameFinished: true })
        {
            OnlineMatch?.PlayerDisconnected();
            _isDisConnected = true;
        }

        if (!IsConnected)
            return;
        try
        {
            await Invoke(HubNames.LeaveRoom, room_game);
        }
        catch (Exception error)
        {
            App.Log.Warning("matchmaking Leaving the room failed: " + error.Message);
        }
    }

    /// <summary>
    /// The room is out of reach (the connection dropped, or a send failed): before the match's end the player counts
    /// as away until the hub confirms a join again, which is asked for at once when the connection still stands.
    /// </summary>
    public void RoomLost()
    {
        if (room_game.Length == 0 || OnlineMatch is not { GameFinished: false } match)
            return;
        if (!_isDisConnected)
        {
            match.PlayerDisconnected();
            _isDisConnected = true;
        }

        JoinAgain().Forget();
    }

    private bool IsConnected => connection is { State: HubConnectionState.Connected };

    private ProfileModel Profile =>
        DataHolder.Instance.PlayerResources ?? throw new InvalidOperationException("The data store holds no profile.");

    private Task Invoke(string method, params object?[] arguments)
    {
        var live = connection ?? throw new InvalidOperationException("The hub client has no connection.");
        return calls!.Run(async () =>
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(CallTimeoutSeconds));
            await live.InvokeCoreAsync(method, arguments, patience.Token).ConfigureAwait(false);
        });
    }
}
