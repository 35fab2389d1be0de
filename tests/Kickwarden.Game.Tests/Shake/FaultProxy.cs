using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kickwarden.Game.Tests.Api;

namespace Kickwarden.Game.Tests.Shake;

/// <summary>What the proxy did with one request.</summary>
public enum Fault
{
    None,
    Refused,
    Stalled,
    Rubbish,
    Dropped,
    LostReply,
}

/// <summary>
/// A loopback HTTP proxy in front of the real server that, from a seed, fails some requests, stalls some, answers some
/// with rubbish, and forwards some but loses the server's answer. Each request and what became of it is kept.
/// </summary>
internal sealed class FaultProxy : LoopbackPeer
{
    /// <summary>Longer than the request layer's patience in the shake, so a stall ends as a timeout.</summary>
    private static readonly TimeSpan StallTime = TimeSpan.FromSeconds(3);

    private static readonly string[] Rubbish =
    [
        """{"tblProfile_ID":""", "<html><body>Bad gateway</body></html>", "null", "[]", """{"tblProfile_Coin":"many"}""",
        "\u0000\u0001\u0002", """[{"id":}]""", "{}", "",
    ];

    private readonly HttpClient forward;
    private readonly Random random;
    private readonly Lock choosing = new();

    public FaultProxy(Uri server, int seed)
    {
        forward = new HttpClient { BaseAddress = server, Timeout = TimeSpan.FromSeconds(30) };
        random = new Random(seed);
        Listen();
    }

    /// <summary>
    /// A reply of a test's own for the requests it picks, before any fault is chosen, or silence for good; null passes
    /// the request on.
    /// </summary>
    public Func<PeerRequest, PeerReply?>? Override { get; set; }

    /// <summary>
    /// Awaited when the server has answered a request passed on without a fault, before the answer goes back: a test
    /// may hold the answer there, or lose it by giving false.
    /// </summary>
    public Func<PeerRequest, Task<bool>>? Answered { get; set; }

    /// <summary>The share of requests that meet a fault; 0 passes everything through.</summary>
    public double FaultRate { get; set; }

    public ConcurrentQueue<(string Line, Fault Fault, int Status)> Seen { get; } = new();

    /// <summary>
    /// Profile updates that would set the coins below what the server held: an update carries the game's own count,
    /// and no update spends coins, so each is coins the server had taken and the game then threw away.
    /// </summary>
    public ConcurrentQueue<string> CoinDrops { get; } = new();

    public override async ValueTask DisposeAsync()
    {
        await base.DisposeAsync();
        forward.Dispose();
    }

    private Fault Choose()
    {
        lock (choosing)
        {
            if (random.NextDouble() >= FaultRate)
                return Fault.None;
            return (Fault)random.Next(1, 6);
        }
    }

    private string PickRubbish()
    {
        lock (choosing)
            return Rubbish[random.Next(Rubbish.Length)];
    }

    protected override async Task Handle(Stream stream)
    {
        var request = await PeerRequest.Read(stream, Stop.Token);
        var fault = Choose();
        if (Override?.Invoke(request) is { } scripted)
        {
            Seen.Enqueue((request.Line, scripted.Stall ? Fault.Stalled : Fault.Rubbish, scripted.Status));
            if (scripted.Stall)
                await Task.Delay(Timeout.Infinite, Stop.Token);
            else
                await Write(stream, scripted);
            return;
        }

        var reply = fault switch
        {
            Fault.None or Fault.LostReply => await Forward(request),
            Fault.Refused => PeerReply.Text("shake: refused", 503),
            Fault.Rubbish => PeerReply.Json(PickRubbish()),
            _ => null,
        };
        if (fault == Fault.None && Answered is { } answered && !await answered(request))
            fault = Fault.LostReply;
        Seen.Enqueue((request.Line, fault, reply?.Status ?? 0));
        if (fault == Fault.Stalled)
            await Task.Delay(StallTime, Stop.Token);
        if (reply is not null && fault != Fault.LostReply)
            await Write(stream, reply);
    }

    private async Task WatchCoins(PeerRequest update)
    {
        if (!update.Headers.TryGetValue("token", out var token))
            return;
        using var info = new HttpRequestMessage(HttpMethod.Get, "Profile/Info");
        info.Headers.TryAddWithoutValidation("token", token);
        using var answer = await forward.SendAsync(info, Stop.Token);
        if (!answer.IsSuccessStatusCode)
            return;
        var held = JsonNode.Parse(await answer.Content.ReadAsStringAsync(Stop.Token))?["tblProfile_Coin"]?.GetValue<int>();
        int? sent;
        try
        {
            sent = JsonNode.Parse(update.Body)?["tblProfile_Coin"]?.GetValue<int>();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return;
        }

        if (held is { } before && sent is { } after && after < before)
            CoinDrops.Enqueue($"an update set {after} coins where the server held {before}");
    }

    private async Task<PeerReply> Forward(PeerRequest request)
    {
        if (request.Method == "POST" && request.Target.TrimEnd('/').EndsWith("/Profile/Update", StringComparison.OrdinalIgnoreCase))
            await WatchCoins(request);
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Target.TrimStart('/'));
        if (request.Method != "GET")
        {
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
            if (request.Headers.TryGetValue("Content-Type", out var type))
                message.Content.Headers.TryAddWithoutValidation("Content-Type", type);
        }

        foreach (var (name, value) in request.Headers)
        {
            if (name is not ("Host" or "Content-Length" or "Content-Type" or "Connection" or "Transfer-Encoding"))
                message.Headers.TryAddWithoutValidation(name, value);
        }

        using var answer = await forward.SendAsync(message, Stop.Token);
        var body = await answer.Content.ReadAsByteArrayAsync(Stop.Token);
        return new PeerReply((int)answer.StatusCode, body, answer.Content.Headers.ContentType?.ToString() ?? "text/plain");
    }
}
