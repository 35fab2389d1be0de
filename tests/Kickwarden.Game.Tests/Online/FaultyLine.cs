using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kickwarden.Game.Tests.Online;

/// <summary>
/// A loopback line between one player and the server that can go wrong on purpose: it can slow every byte down, lose
/// the next game message on its way out (cutting the line under it), cut every connection at once, go dark for a
/// while or for good, as a server that stops does, or stall the hub's connections alone without a word while the rest
/// still answers.
/// </summary>
public sealed class FaultyLine : IAsyncDisposable
{
    private static readonly byte[] SendMarker = Encoding.UTF8.GetBytes("SendMessageToRoom");
    private static readonly byte[] HubMarker = Encoding.UTF8.GetBytes("/MatchMaking/");

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly IPEndPoint server;
    private readonly List<TcpClient> open = [];
    private readonly CancellationTokenSource stop = new();
    private volatile int delayMs;
    private volatile bool loseNextSend;
    private volatile bool holdingReplies;
    private long darkUntilTicks;
    private long stalledUntilTicks;

    public FaultyLine(Uri serverAddress)
    {
        server = new IPEndPoint(IPAddress.Loopback, serverAddress.Port);
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        _ = Accept();
    }

    public Uri Address { get; }

    /// <summary>Game messages lost on their way out so far.</summary>
    public int LostSends { get; private set; }

    /// <summary>Every byte waits this long, each way.</summary>
    public void Slow(int milliseconds) => delayMs = milliseconds;

    /// <summary>The next game message the player sends never reaches the server, and the line is cut under it.</summary>
    public void LoseNextSend() => loseNextSend = true;

    /// <summary>What the server sends waits on the line until released: a request sent meanwhile stays in flight.</summary>
    public void HoldReplies() => holdingReplies = true;

    public void ReleaseReplies() => holdingReplies = false;

    /// <summary>Cuts every connection now; new ones are taken at once.</summary>
    public void Cut() => CloseAll();

    /// <summary>Cuts every connection and refuses new ones for that long; forever with none given.</summary>
    public void GoDark(TimeSpan? span = null)
    {
        Interlocked.Exchange(ref darkUntilTicks, span is { } time ? DateTime.UtcNow.Add(time).Ticks : DateTime.MaxValue.Ticks);
        CloseAll();
    }

    /// <summary>
    /// The hub's connections carry nothing for that long, or for good with none given, and are not closed: calls and
    /// the long poll hang while the server's other requests still answer.
    /// </summary>
    public void Stall(TimeSpan? span = null) =>
        Interlocked.Exchange(ref stalledUntilTicks, span is { } time ? DateTime.UtcNow.Add(time).Ticks : DateTime.MaxValue.Ticks);

    private bool Dark => DateTime.UtcNow.Ticks < Interlocked.Read(ref darkUntilTicks);

    private bool Stalled => DateTime.UtcNow.Ticks < Interlocked.Read(ref stalledUntilTicks);

    private async Task Accept()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception) when (stop.IsCancellationRequested)
            {
                return;
            }

            if (Dark)
            {
                client.Dispose();
                continue;
            }

            _ = Carry(client);
        }
    }

    private async Task Carry(TcpClient client)
    {
        using var upstream = new TcpClient();
        try
        {
            await upstream.ConnectAsync(server, stop.Token);
            lock (open)
                open.AddRange([client, upstream]);
            var carried = new Carried();
            var outward = Pump(client.GetStream(), upstream.GetStream(), carried, outward: true);
            var inward = Pump(upstream.GetStream(), client.GetStream(), carried, outward: false);
            await Task.WhenAny(outward, inward);
        }
        catch (Exception)
        {
            // A cut line is the point.
        }
        finally
        {
            lock (open)
            {
                open.Remove(client);
                open.Remove(upstream);
            }

            client.Dispose();
        }
    }

    private async Task Pump(NetworkStream from, NetworkStream to, Carried carried, bool outward)
    {
        var buffer = new byte[64 * 1024];
        while (true)
        {
            var read = await from.ReadAsync(buffer, stop.Token);
            if (read == 0)
                return;
            var bytes = buffer.AsSpan(0, read);
            if (outward && loseNextSend && bytes.IndexOf(SendMarker) >= 0)
            {
                loseNextSend = false;
                LostSends++;
                CloseAll();
                return;
            }

            // A connection is the hub's once a request on it names the hub; it keeps that part while it lives.
            carried.Hub |= outward && bytes.IndexOf(HubMarker) >= 0;
            while ((carried.Hub && Stalled) || (!outward && holdingReplies))
                await Task.Delay(10, stop.Token);
            if (delayMs > 0)
                await Task.Delay(delayMs, stop.Token);
            await to.WriteAsync(buffer.AsMemory(0, read), stop.Token);
        }
    }

    /// <summary>What one connection through the line has shown of itself.</summary>
    private sealed class Carried
    {
        public volatile bool Hub;
    }

    private void CloseAll()
    {
        lock (open)
        {
            foreach (var client in open)
                client.Dispose();
            open.Clear();
        }
    }

    public ValueTask DisposeAsync()
    {
        stop.Cancel();
        listener.Stop();
        CloseAll();
        stop.Dispose();
        return ValueTask.CompletedTask;
    }
}
