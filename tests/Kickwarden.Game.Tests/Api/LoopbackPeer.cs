using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kickwarden.Game.Tests.Api;

/// <summary>
/// A bare HTTP listener on a free loopback port that hands each connection to <see cref="Handle"/>, one request a
/// connection, and on dispose waits for every connection to end.
/// </summary>
internal abstract class LoopbackPeer : IAsyncDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private Task serving = Task.CompletedTask;

    public Uri Address { get; private set; } = null!;

    protected CancellationTokenSource Stop { get; } = new();

    public virtual async ValueTask DisposeAsync()
    {
        await Stop.CancelAsync();
        listener.Stop();
        await serving;
        Stop.Dispose();
    }

    /// <summary>Starts listening; called once by the subclass when its own fields are ready.</summary>
    protected void Listen()
    {
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        serving = Task.Run(Serve);
    }

    /// <summary>Reads the request from the stream and answers it, or doesn't.</summary>
    protected abstract Task Handle(Stream stream);

    protected async Task Write(Stream stream, PeerReply reply)
    {
        var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nContent-Type: {reply.ContentType}\r\n" +
                   $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), Stop.Token);
        await stream.WriteAsync(reply.Body, Stop.Token);
    }

    private async Task Serve()
    {
        var connections = new List<Task>();
        try
        {
            while (!Stop.IsCancellationRequested)
                connections.Add(Reply(await listener.AcceptTcpClientAsync(Stop.Token)));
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
            await Handle(client.GetStream());
        }
        catch (Exception error) when (error is OperationCanceledException or IOException or SocketException)
        {
            // The client went away, or the peer stopped.
        }
    }
}
