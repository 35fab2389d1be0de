/*
 * Makes requests fail in many ways and checks what the caller and the log get. Most tests start a
 * ScriptedPeer with a fixed reply and point an ApiPlayer at it; one uses an address with no
 * server. The call runs on the game's main thread, and the log is read only once it has ended. One
 * table varies the reply for a single operation, and another varies the operation for a single
 * reply.
 */
using Kickwarden.Engine;
using Kickwarden.Game.Api.Profile;

namespace Kickwarden.Game.Tests.Api;

/// <summary>Every failure gives null and one log line, throws nothing, and keeps tokens and phone numbers out of it.</summary>
public sealed class FailureTests
{
    /// <summary>
    /// Planted in the request or the reply, so that the test can look for them in the log.
    /// </summary>
    private const string Token = "secret-token-0123";
    private const string Phone = "09123456789";

    /// <summary>
    /// The first item names the case and, where it has a line break, also holds the expected text:
    /// the status before the break and the reason after it.
    /// </summary>
    public static TheoryData<string, PeerReply> BadReplies => new()
    {
        { "a bare 500", PeerReply.Text("", 500) },
        { "HTTP/1.1 404\nno such profile", PeerReply.Text("no such profile", 404) },
        { "broken JSON", PeerReply.Json("""{"tblProfile_ID":""") },
        { "null for a number", PeerReply.Json("""{"tblProfile_Coin":null}""") },
        { "text for a number", PeerReply.Json("""{"tblProfile_Coin":"5"}""") },
        { "Request timeout", PeerReply.Silence },
        { "a reply that repeats the secrets", PeerReply.Text($"refused {Token} for {Phone} and ۰۹۱۲۳۴۵۶۷۸۹", 401) },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public async Task A_bad_reply_gives_null_and_one_clean_log_line(string what, PeerReply reply)
    {
        await using var peer = new ScriptedPeer(_ => reply);
        using var game = new ApiPlayer(peer.Address);
        game.Player.ExpectError("ProfileInfo: ");
        game.Api.apiData.token = Token;
        // Keeps the silent case short, since it ends only when this limit runs out.
        game.Api.apiData.timeOut = 1;

        Assert.Null(await game.Run(() => new ProfileApi(game.Api).ProfileInfo()));

        // The first check counts lines of all levels and the second only errors, so together they
        // allow one line, and it must be an error.
        var line = Assert.Single(game.Lines());
        Assert.Equal(line, Assert.Single(game.Lines(LogLevel.Error)));
        // The pattern matches only a name that splits into exactly two parts, which is the 404
        // case; the others skip these checks.
        if (what.Split('\n') is [var status, var reason])
        {
            // The status first, then the server's reason on a line of its own.
            Assert.Contains(status, line);
            Assert.EndsWith("\n" + reason, line);
        }
        Assert.DoesNotContain(Token, line);
        Assert.DoesNotContain(Phone, line);
        // The same number in Persian digits, which the search for the ASCII form would not find.
        Assert.DoesNotContain("۰۹۱۲۳۴۵۶۷۸۹", line);
    }

    [Fact]
    public async Task No_server_at_the_address_gives_null()
    {
        // Nothing listens on the discard port of the loopback.
        using var game = new ApiPlayer(new Uri("http://127.0.0.1:9/"));
        game.Player.ExpectError("ProfileInfo: ");

        Assert.Null(await game.Run(() => new ProfileApi(game.Api).ProfileInfo()));
        Assert.StartsWith("ProfileInfo: ", Assert.Single(game.Lines(LogLevel.Error)));
    }

    /// <summary>
    /// The level is part of what is checked: some operations log a failure as an error, others as
    /// information.
    /// </summary>
    [Theory]
    [InlineData("ProfileInsert", LogLevel.Error)]
    [InlineData("InitGame", LogLevel.Info)]
    [InlineData("GetArena", LogLevel.Info)]
    [InlineData("CoinUp", LogLevel.Info)]
    [InlineData("ReduceCoin", LogLevel.Info)]
    [InlineData("GiftCode", LogLevel.Error)]
    [InlineData("BuyCard", LogLevel.Error)]
    [InlineData("GetListOfAvatarProfile", LogLevel.Info)]
    [InlineData("GetListOfAvatarForShop", LogLevel.Error)]
    [InlineData("Purchase", LogLevel.Error)]
    public async Task Each_endpoint_logs_its_failure_once_at_its_level(string call, LogLevel level)
    {
        await using var peer = new ScriptedPeer(_ => PeerReply.Text("down for repairs", 503));
        using var game = new ApiPlayer(peer.Address);
        game.Player.ExpectError(call + ": ");

        await game.Run(() => Endpoints.Calls[call](new Endpoints(game.Api)));

        var line = Assert.Single(game.Lines());
        Assert.Equal(line, Assert.Single(game.Lines(level)));
        Assert.StartsWith(call + ": ", line);
        Assert.Contains("503", line);
    }

    /// <summary>
    /// As path segments, one dot and two dots are removed when an address is resolved, and two also
    /// drop the segment before them, so the request would go to a different path.
    /// </summary>
    [Theory]
    [InlineData("GiftCode", ".")]
    [InlineData("GiftCode", "..")]
    [InlineData("GiftCode", null)]
    [InlineData("ReduceCoin", "..")]
    public async Task A_path_argument_that_would_change_the_path_sends_nothing(string call, string? value)
    {
        await using var peer = new ScriptedPeer();
        using var game = new ApiPlayer(peer.Address);
        game.Player.ExpectError(call + ": ");
        var api = new Endpoints(game.Api);

        // The cast gives both branches a common type, as the two operations return different ones.
        var reply = await game.Run(async () =>
            call == "GiftCode" ? await api.Game.GiftCode(value) : (object?)await api.Game.ReduceCoin(value));

        Assert.Null(reply);
        Assert.Empty(peer.Requests);
        Assert.StartsWith(call + ": ", Assert.Single(game.Lines()));
    }
}
