using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Kickwarden.Engine.Timing;

namespace Kickwarden.Game.Online.Room.Socket;

public sealed partial class WebSocketConnection
{
    private const int ReceiveBufferBytes = 8192;

    private readonly Lock sendOrder = new();
    private readonly HashSet<ClientWebSocket> closeRaised = [];

    // The last send begun: each next one goes after it, so envelopes leave in the order they were sent.
    private Task lastSend = Task.CompletedTask;

    /// <summary>
    /// Sends the envelope as one text frame when open, after every envelope sent before it; otherwise logs and drops
    /// it, with no queue and no retry.
    /// </summary>
    public void Send<T>(SendMessage<T> data)
    {
        if (!IsConnectionValid() || _websocket is not { } client)
        {
            owner.Log.Error("Connection is not open. Cannot send data.");
            return;
        }
        var bytes = Encoding.UTF8.GetBytes(RoomJson.Write(data));
        var work = owner.BeginExternalWork();
        Task send;
        lock (sendOrder)
            lastSend = send = SendAfter(lastSend, client, bytes, work);
        send.Forget();
    }

    private async Task SendAfter(Task before, ClientWebSocket client, byte[] bytes, IDisposable work)
    {
        try
        {
            // Off the main thread, whose context would hold the send until the next frame; a send that failed before
            // has had its own say.
            await before.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
            await client.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None)
                .ConfigureAwait(false);
        }
        catch (Exception error) when (error is WebSocketException or ObjectDisposedException or InvalidOperationException)
        {
            owner.Log.Warning("WebSocket error: " + error.Message);
        }
        finally
        {
            work.Dispose();
        }
    }

    private async Task ReceiveLoop(ClientWebSocket client)
    {
        var buffer = new byte[ReceiveBufferBytes];
        using var message = new MemoryStream();
        var reason = "";
        try
        {
            while (client.State == WebSocketState.Open)
            {
                var part = await client.ReceiveAsync(buffer, CancellationToken.None);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    reason = client.CloseStatusDescription ?? "";
                    break;
                }
                message.Write(buffer, 0, part.Count);
                if (!part.EndOfMessage)
                    continue;
                if (part.MessageType == WebSocketMessageType.Text)
                    Received(Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length));
                message.SetLength(0);
            }
        }
        catch (Exception error) when (error is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
            if (!_isManualClose)
                owner.Log.Warning("WebSocket error: " + error.Message);
            reason = error.Message;
        }
        await Closed(client, reason);
    }

    /// <summary>Reads and hands on one message; a fault in reading or in a listener drops it with one log line.</summary>
    private void Received(string text)
    {
        owner.Log.Info("Message received: " + text);
        try
        {
            var envelope = RoomJson.ReadEnvelope(text);
            // Listeners run on this thread, inside the app, so they can log and post to its main thread.
            using var scope = owner.Enter();
            OnReceiveMessage?.Invoke(envelope);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException
                                          or ArgumentException or NullReferenceException)
        {
            owner.Log.Error("Message parsing error: " + error.Message);
        }
    }

    /// <summary>The close event of one client, raised once for it; then a reconnect unless the close was asked for.</summary>
    private async Task Closed(ClientWebSocket client, string reason)
    {
        lock (closeRaised)
        {
            if (!closeRaised.Add(client))
                return;
        }
        // A client replaced by a later start only reports its close; the connection now belongs to the new one.
        var current = _websocket is null || ReferenceEquals(client, _websocket);
        client.Dispose();
        if (current)
            _isSocketOpened = false;
        owner.Log.Info("Connection closed. Reason: " + reason);
        using (owner.Enter())
            OnSocketClose?.Invoke();
        if (current && !_isManualClose)
            await ReconnectAsync();
    }

    private async Task CloseClient(ClientWebSocket client)
    {
        try
        {
            if (client.State == WebSocketState.Open)
                await client.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "bye", CancellationToken.None);
        }
        catch (Exception error) when (error is WebSocketException or ObjectDisposedException or InvalidOperationException)
        {
        }
        // A client that never opened has no receive loop to raise the close.
        if (client.State is not (WebSocketState.Open or WebSocketState.CloseSent))
            await Closed(client, "closed");
    }
}
