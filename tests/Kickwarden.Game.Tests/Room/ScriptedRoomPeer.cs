/*
 * Runs a small web server on loopback whose /room/ endpoint plays the far end of a room
 * connection. StartAsync brings it up and publishes its Address; after that Send queues texts,
 * which Pump writes to the connected socket, while the endpoint's loop adds incoming texts to
 * Received. Both directions run at once, so the queue and the list are shared between threads.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Kickwarden.Game.Tests.Room;

/// <summary>A WebSocket peer on loopback that sends what a test tells it to and keeps what it receives.</summary>
public sealed class ScriptedRoomPeer : IAsyncDisposable
{
    private readonly WebApplication app;
    /// <summary>
    /// Unbounded, so Send never waits, and texts queued before a client connects are kept until its
    /// pump starts.
    /// </summary>
    private readonly Channel<string> toSend = Channel.CreateUnbounded<string>();
    private WebSocket? socket;

    private ScriptedRoomPeer(WebApplication app) => this.app = app;

    public Uri Address { get; private set; } = null!;
    /// <summary>
    /// The receive loop adds under a lock on this list; a test that reads it while connected has to
    /// take the same lock.
    /// </summary>
    public List<string> Received { get; } = [];
    /// <summary>
    /// A field rather than a property because Interlocked.Increment needs a reference to it.
    /// </summary>
    public int Connections;

    public static async Task<ScriptedRoomPeer> StartAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        // Port 0 lets the system pick a free port, so peers can run side by side.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var peer = new ScriptedRoomPeer(builder.Build());
        peer.app.UseWebSockets();
        peer.app.Map("/room/", async (HttpContext context) =>
        {
            Interlocked.Increment(ref peer.Connections);
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            peer.socket = socket;
            // Started without awaiting it, so sending goes on while the loop below receives.
            var sending = peer.Pump(socket);
            var buffer = new byte[8192];
            while (socket.State == WebSocketState.Open)
            {
                WebSocketReceiveResult part;
                try
                {
                    part = await socket.ReceiveAsync(buffer, CancellationToken.None);
                }
                catch (WebSocketException)
                {
                    // A connection dropped without a close message ends the loop just as a proper
                    // close does.
                    break;
                }
                if (part.MessageType == WebSocketMessageType.Close)
                    break;
                lock (peer.Received)
                    peer.Received.Add(Encoding.UTF8.GetString(buffer, 0, part.Count));
            }
        });
        await peer.app.StartAsync();
        var address = peer.app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        peer.Address = new Uri(address.Replace("http://", "ws://") + "/room/");
        return peer;
    }

    public void Send(string text) => toSend.Writer.TryWrite(text);

    private async Task Pump(WebSocket socket)
    {
        await foreach (var text in toSend.Reader.ReadAllAsync())
        {
            if (socket.State != WebSocketState.Open)
                return;
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Completing the queue ends the pump's enumeration once it is drained.
        toSend.Writer.TryComplete();
        await app.StopAsync();
        await app.DisposeAsync();
    }
}
