/*
 * Measures how long the server takes to relay moves between paired players. Run connects two
 * guests for each match, PairAsync brings them into a shared room, and PlayAsync sends the moves
 * and times them, all matches running concurrently into one bag of latencies. A Side wraps one hub
 * connection: its callbacks complete tasks that the match code awaits, Found for the room and one
 * task per move number for arrivals. Both sides must have joined the room before the first move is
 * sent.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Kickwarden.Benchmarks;

/// <summary>
/// A hundred matches at once through the matchmaking hub on loopback, each side sending a move in turn; the figure is
/// the time from a move's sending to its arrival at the other side.
/// </summary>
internal static class RelayFigure
{
    /// <summary>
    /// With 40 moves in each, 100 matches give 4,000 samples, so the p99 is the 3,960th smallest.
    /// </summary>
    private const int Matches = 100;
    private const int MovesPerMatch = 40;

    /// <summary>About the pace of quick play: a move every half second in each match.</summary>
    private static readonly TimeSpan MoveGap = TimeSpan.FromMilliseconds(500);

    public static async Task Run(TextWriter output)
    {
        var folder = Figures.Folder();
        await using var server = await Figures.Server(folder);
        using var http = new HttpClient { BaseAddress = server.BaseAddress };
        // Sides 2m and 2m + 1 make up match m, here and in the two steps below.
        var sides = await Task.WhenAll(Enumerable.Range(0, 2 * Matches).Select(i => Side.ConnectAsync(server.BaseAddress, http, i)));
        try
        {
            // The game id is shared by the two sides of a pair and differs between pairs: match 0
            // uses 20000, match 99 uses 20099.
            var rooms = await Task.WhenAll(Enumerable.Range(0, Matches).Select(m => PairAsync(sides[2 * m], sides[2 * m + 1], 20000 + m)));
            // Matches add their samples from different threads at once, which a plain list would
            // not bear.
            var latencies = new ConcurrentBag<double>();
            await Task.WhenAll(Enumerable.Range(0, Matches).Select(m => PlayAsync(rooms[m], sides[2 * m], sides[2 * m + 1], latencies)));
            var times = latencies.ToList();
            Console.Error.WriteLine($"  {times.Count} moves relayed, median {Figures.Percentile(times, 0.5):0.0} ms, most {times.Max():0.0} ms");
            Figures.Write(output, "relay_p99", Figures.Percentile(times, 0.99), "ms");
        }
        finally
        {
            // Runs even when a match has failed, and before the server is disposed, so the
            // connections close while it is still up.
            await Task.WhenAll(sides.Select(side => side.DisposeAsync().AsTask()));
        }
    }

    /// <summary>
    /// The room is taken from the first side and used for both, so the two must have been matched
    /// with each other. Awaiting the second side's Found makes sure it has been told as well before
    /// either joins.
    /// </summary>
    private static async Task<string> PairAsync(Side first, Side second, int gameId)
    {
        await first.JoinMatchmakingAsync(gameId);
        await second.JoinMatchmakingAsync(gameId);
        var room = await first.Found.Task;
        await second.Found.Task;
        await first.JoinRoomAsync(room, gameId);
        await second.JoinRoomAsync(room, gameId);
        return room;
    }

    private static async Task PlayAsync(string room, Side first, Side second, ConcurrentBag<double> latencies)
    {
        // The matches start spread over one gap, as real ones would not start in step.
        await Task.Delay(Random.Shared.Next((int)MoveGap.TotalMilliseconds));
        for (var move = 0; move < MovesPerMatch; move++)
        {
            // The first side sends the even moves and the second the odd ones, 20 each.
            var (from, to) = move % 2 == 0 ? (first, second) : (second, first);
            var arrived = to.Expect(move);
            // The clock starts before the call, so serialising the move is part of the time. The
            // sample is taken once both the hub call has completed and the move has arrived.
            var sent = Stopwatch.GetTimestamp();
            await from.SendMoveAsync(room, move);
            // A lost move throws after 30 seconds and fails the figure instead of leaving it
            // hanging.
            await arrived.WaitAsync(TimeSpan.FromSeconds(30));
            latencies.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            // The gap follows the arrival, so a slow relay delays the next move and moves of one
            // match do not overlap.
            await Task.Delay(MoveGap);
        }
    }

    private sealed class Side : IAsyncDisposable
    {
        private readonly HubConnection connection;
        /// <summary>
        /// Keyed by move number. Whichever comes first, the wait or the arrival, creates the entry
        /// and the other finds it.
        /// </summary>
        private readonly ConcurrentDictionary<int, TaskCompletionSource> expected = new();

        private Side(HubConnection connection, int profileId)
        {
            this.connection = connection;
            ProfileId = profileId;
            // Handlers are registered before ConnectAsync starts the connection, so no early
            // message is missed. TrySetResult keeps the first room and ignores a repeated event.
            connection.On<string, string>("MatchFound", (room, _) => Found.TrySetResult(room));
            connection.On<string, string>("ReceiveRoomMessage", (_, message) => Arrived(message));
        }

        public int ProfileId { get; }

        /// <summary>
        /// Continuations run asynchronously so that the code awaiting the room does not run inside
        /// the connection's callback and hold up its next messages.
        /// </summary>
        public TaskCompletionSource<string> Found { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public static async Task<Side> ConnectAsync(Uri server, HttpClient http, int index)
        {
            // The guest is created first because the join messages carry its profile id.
            var id = await NewGuestAsync(http, index);
            var connection = new HubConnectionBuilder()
                .WithUrl(new Uri(server, "MatchMaking/11"), HttpTransportType.LongPolling)
                .Build();
            var side = new Side(connection, id);
            await connection.StartAsync();
            return side;
        }

        public Task JoinMatchmakingAsync(int gameId) => connection.InvokeAsync("JoinMatchmaking", JsonSerializer.Serialize(new
        {
            ProfileID = ProfileId,
            ProfileName = "بازیکن",
            AvatarID = "",
            GameID = gameId,
            LevelID = 1,
            Capacity = 2,
            MatchmakingTimeout = 30,
            RoomTimeOut = 500,
        }));

        public Task JoinRoomAsync(string room, int gameId) => connection.InvokeAsync("JoinRoom", room, JsonSerializer.Serialize(new
        {
            ProfileID = ProfileId,
            ProfileName = "بازیکن",
            AvatarID = "",
            GameID = gameId,
            LevelID = 1,
        }));

        /// <summary>
        /// Arrived and FindText look for the name "move" exactly as spelled here, so the three must
        /// change together.
        /// </summary>
        public Task SendMoveAsync(string room, int move) =>
            connection.InvokeAsync("SendMessageToRoom", room, JsonSerializer.Serialize(new { state = "PlayerMove", move }));

        /// <summary>
        /// Returns an already completed task when the move came in before it was asked for.
        /// </summary>
        public Task Expect(int move) =>
            expected.GetOrAdd(move, _ => new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

        /// <summary>
        /// Completes the task of the move named in the message. Were a side to receive its own move
        /// back, no harm would come of it: the first side waits for odd numbers, so an entry for
        /// move 4 goes unread. A message without a move number throws here.
        /// </summary>
        private void Arrived(string message)
        {
            // The hub wraps the text it relays; the move's number is found inside it.
            var text = message;
            using var outer = JsonDocument.Parse(message);
            if (outer.RootElement.ValueKind == JsonValueKind.Object && FindText(outer.RootElement) is { } inner)
                text = inner;
            using var body = JsonDocument.Parse(text);
            var move = body.RootElement.GetProperty("move").GetInt32();
            expected.GetOrAdd(move, _ => new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).TrySetResult();
        }

        /// <summary>
        /// Expects an object. One that has "move" itself is returned whole; otherwise its direct
        /// string values are searched, so {"text":"{\"move\":3}"} yields {"move":3}. Deeper levels
        /// are not searched, and null makes the caller read the message as it came.
        /// </summary>
        private static string? FindText(JsonElement element)
        {
            if (element.TryGetProperty("move", out _))
                return element.GetRawText();
            foreach (var property in element.EnumerateObject())
            {
                if (property.Value.ValueKind == JsonValueKind.String && property.Value.GetString() is { } value && value.Contains("\"move\"", StringComparison.Ordinal))
                    return value;
            }

            return null;
        }

        public async ValueTask DisposeAsync() => await connection.DisposeAsync();

        /// <summary>
        /// The index gives each guest its own name, email and device id. A refused request throws,
        /// so the figure fails before any match begins.
        /// </summary>
        private static async Task<int> NewGuestAsync(HttpClient http, int index)
        {
            var body = new Dictionary<string, object?>
            {
                ["tblProfile_ProfileToken"] = "",
                ["tblProfile_ProfileName"] = $"بازیکن-{index}",
                ["tblProfile_Email"] = $"{index}@guest",
                ["tblProfile_Mobile"] = "",
                ["tblProfile_DefaultAvatar"] = "",
                ["tblProfile_DeviceID"] = $"bench-{index}",
                ["tblProfile_Coin"] = 0,
                ["tblProfile_Cup"] = 0,
                ["tblProfile_Win"] = 0,
                ["tblProfile_Lose"] = 0,
                ["tblProfile_Level"] = 1,
                ["tblProfile_XP"] = 0,
                ["tblProfile_AppID"] = 11,
            };
            using var reply = await http.PostAsJsonAsync("Profile/Insert", body);
            reply.EnsureSuccessStatusCode();
            var profile = await reply.Content.ReadFromJsonAsync<JsonElement>();
            return profile.GetProperty("tblProfile_ID").GetInt32();
        }
    }
}
