/*
 * Runs the server as a separate process, takes one guest through login, a gift code and a
 * malformed request, then searches the process output for the secrets used on the way. The data
 * folder supplies what a player would get by other means: the login code and a printed card code.
 */
using System.Text.Json;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

public sealed class LoggingTests
{
    [Fact]
    public async Task Tokens_codes_and_numbers_never_reach_the_log()
    {
        using var data = new TestFolder();
        using var process = await ServerProcess.StartAsync(data.Path);
        using var http = new HttpClient { BaseAddress = process.BaseAddress };
        var guest = await Player.NewGuestAsync(http, coins: 55, initGame: true);
        const string number = "09187654321";
        var attempt = (await guest.PostJsonAsync("Authentication/Step1", new { Mobile = number })).Text("token");
        var code = LoginCodes.Last(File.ReadLines(Path.Combine(data.Path, "sms-outbox.txt")));
        // A wrong code goes first, so both a refused and an accepted login have had their chance
        // to log.
        using var wrong = await guest.PostAsync("Authentication/Step2",
            JsonSerializer.Serialize(new { Token = attempt, OTP = "x", Mobile = number, AppID = 30, DeviceID = "d" }));
        var loggedIn = await guest.PostJsonAsync("Authentication/Step2",
            new { Token = attempt, OTP = code, Mobile = number, AppID = 30, DeviceID = "d" });
        // From here the calls carry the login token, and this is the token searched for below.
        guest.Token = loggedIn.Text("TokenValue");
        var printed = File.ReadLines(Path.Combine(data.Path, "card-codes.txt")).First(line => !line.StartsWith('#'))
            .Split('\t')[0];
        using var redeemed = await guest.PostAsync($"KickwardeGiftCode/Info/{printed}");
        using var broken = await guest.PostAsync("Profile/Update", "{");
        await process.KillAsync();

        var log = process.Output;
        // Proves that output was captured; an empty log would pass the checks below.
        Assert.Contains("listening on", log);
        foreach (var secret in new[] { guest.Token, attempt, code, number, printed })
            Assert.DoesNotContain(secret, log);
    }
}
