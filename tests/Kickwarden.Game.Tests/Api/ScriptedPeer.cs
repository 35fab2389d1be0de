using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kickwarden.Game.Tests.Api;

/// <summary>
/// A bare HTTP peer on a free loopback port that records each request whole and gives the scripted reply: for the
/// answers the real server never gives, such as a 500, broken JSON, an odd content type or no answer at all.
/// </summary>
internal sealed class ScriptedPeer : IAsyncDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;

    public ScriptedPeer(Func<PeerRequest, PeerReply>? answer = null)
    {
        Answer = answer ?? (_ => PeerReply.Text(""));
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        serving = Task.Run(Serve);
    }

    public Uri Address { get; }

    public Func<PeerRequest, PeerReply> Answer { get; set; }

    public ConcurrentQueue<PeerRequest> Requests { get; } = new();

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        listener.Stop();
        await serving;
        stop.Dispose();
    }

    private async Task Serve()
    {
        var connections = new List<Task>();
        try
        {
            while (!stop.IsCancellationRequested)
                connections.Add(Reply(await listener.AcceptTcpClientAsync(stop.Token)));
        }
        catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // Stopped.
        }

        await Task.WhenAll(connections);
    }

    private async Task Reply(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var request = await PeerRequest.Read(stream, stop.Token);
            Requests.Enqueue(request);
            var reply = Answer(request);
            if (reply.Stall)
            {
                await Task.Delay(Timeout.Infinite, stop.Token);
                return;
            }

            var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nContent-Type: {reply.ContentType}\r\n" +
                       $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
            await stream.WriteAsync(reply.Body, stop.Token);
        }
        catch (Exception error) when (error is OperationCanceledException or IOException or SocketException)
        {
            // The client went away, or the peer stopped.
        }
    }
}
