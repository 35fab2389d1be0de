/*
 * Plays one client in the server tests over a real WebSocket. JoinAsync connects and starts a
 * background loop, which joins the frames of each message, parses it as JSON and queues it in an
 * unbounded channel. NextAsync and ArrivedAsync both take from that channel, so what one of them
 * reads is gone for the other. Sending goes straight to the socket, and DisposeAsync closes it and
 * lets the loop finish before freeing it.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;

namespace Kickwarden.Server.Tests.Support;

/// <summary>A phone on the WebSocket room path: it joins with a player's token and reads the envelopes it gets.</summary>
public sealed class RoomPhone : IAsyncDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private readonly ClientWebSocket socket = new();
    private readonly Channel<JsonElement> arrived = Channel.CreateUnbounded<JsonElement>();
    private Task? reading;

    public required Player Player { get; init; }

    /// <summary>
    /// A test can pass a token of its own to join with one that differs from the player's.
    /// </summary>
    public static async Task<RoomPhone> JoinAsync(Uri server, Player player, int arena, int searchSeconds = 15, string? token = null)
    {
        var phone = new RoomPhone { Player = player };
        phone.socket.Options.SetRequestHeader("token", token ?? player.Token);
        var address = new UriBuilder(server) { Scheme = "ws", Path = $"ws/kickwarden/join/{arena}/{player.Id}/{searchSeconds}/" };
        await phone.socket.ConnectAsync(address.Uri, CancellationToken.None);
        // The loop runs only while the socket is open, so it has to start after the connection is
        // made.
        phone.reading = phone.ReadAsync();
        return phone;
    }

    public Task SendAsync(int playerId, string state, object data) =>
        SendTextAsync(JsonSerializer.Serialize(new { playerId, state, data }));

    public Task SendTextAsync(string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);

    /// <summary>The next envelope of that state, skipping others; fails when none comes in time.</summary>
    public async Task<JsonElement> NextAsync(string state)
    {
        // One limit of ten seconds covers the whole wait, skipped envelopes included; when it runs
        // out, the read throws an OperationCanceledException.
        using var patience = new CancellationTokenSource(Patience);
        while (true)
        {
            // A skipped envelope is dropped, not put back. If "a" and then "b" arrive, asking for
            // "b" first loses "a".
            var envelope = await arrived.Reader.ReadAsync(patience.Token);
            if (envelope.GetProperty("state").GetString() == state)
                return envelope;
        }
    }

    /// <summary>Everything that arrived within a short while, for checking that nothing did.</summary>
    public async Task<List<JsonElement>> ArrivedAsync(TimeSpan? wait = null)
    {
        await Task.Delay(wait ?? TimeSpan.FromMilliseconds(300));
        var all = new List<JsonElement>();
        while (arrived.Reader.TryRead(out var envelope))
            all.Add(envelope);
        return all;
    }

    public async Task CloseAsync()
    {
        if (socket.State == WebSocketState.Open)
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "done", CancellationToken.None);
    }

    public async ValueTask DisposeAsync()
    {
        try
        {
            await CloseAsync();
        }
        catch (WebSocketException)
        {
        }
        // The loop still uses the socket, so it must end before the socket is disposed.
        if (reading is not null)
            await reading;
        socket.Dispose();
    }

    private async Task ReadAsync()
    {
        var buffer = new byte[8192];
        using var message = new MemoryStream();
        try
        {
            while (socket.State == WebSocketState.Open)
            {
                var part = await socket.ReceiveAsync(buffer, CancellationToken.None);
                if (part.MessageType == WebSocketMessageType.Close)
                    break;
                // A message longer than the 8192-byte buffer comes in several parts, 20000 bytes
                // in at least three, and is complete only at EndOfMessage.
                message.Write(buffer, 0, part.Count);
                if (!part.EndOfMessage)
                    continue;
                // The clone does not depend on its JsonDocument, and ToArray copies the bytes, so
                // the stream can be emptied for the next message.
                arrived.Writer.TryWrite(JsonDocument.Parse(message.ToArray()).RootElement.Clone());
                message.SetLength(0);
            }
        }
        catch (WebSocketException)
        {
        }
    }
}
