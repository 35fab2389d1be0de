using System.Net.WebSockets;
using System.Text;

namespace Kickwarden.Server.Rooms;

/// <summary>One member's WebSocket. Sends go out one at a time, in the order they were asked for.</summary>
internal sealed class RoomPeer(WebSocket socket, int profileId)
{
    private readonly SemaphoreSlim sending = new(1, 1);

    public int ProfileId { get; } = profileId;
    public WebSocket Socket { get; } = socket;

    /// <summary>The member's number in its room, 1 or 2; 0 until placed.</summary>
    public int PlayerNumber { get; set; }

    public SocketRoom? Room { get; set; }

    /// <summary>Sends one text frame; a socket that has gone is skipped quietly, since its close is handled elsewhere.</summary>
    public async Task SendAsync(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        await sending.WaitAsync();
        try
        {
            if (Socket.State == WebSocketState.Open)
                await Socket.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
        }
        catch (Exception error) when (error is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
        }
        finally
        {
            sending.Release();
        }
    }
}
