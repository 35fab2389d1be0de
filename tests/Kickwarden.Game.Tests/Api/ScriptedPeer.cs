using System.Collections.Concurrent;

namespace Kickwarden.Game.Tests.Api;

/// <summary>
/// A bare HTTP peer on a free loopback port that records each request whole and gives the scripted reply: for the
/// answers the real server never gives, such as a 500, broken JSON, an odd content type or no answer at all.
/// </summary>
internal sealed class ScriptedPeer : LoopbackPeer
{
    public ScriptedPeer(Func<PeerRequest, PeerReply>? answer = null)
    {
        Answer = answer ?? (_ => PeerReply.Text(""));
        Listen();
    }

    public Func<PeerRequest, PeerReply> Answer { get; set; }

    public ConcurrentQueue<PeerRequest> Requests { get; } = new();

    protected override async Task Handle(Stream stream)
    {
        var request = await PeerRequest.Read(stream, Stop.Token);
        Requests.Enqueue(request);
        var reply = Answer(request);
        if (reply.Stall)
        {
            await Task.Delay(Timeout.Infinite, Stop.Token);
            return;
        }

        await Write(stream, reply);
    }
}
