using System.Diagnostics;
using System.Text.RegularExpressions;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

public sealed partial class DurabilityTests
{
    [Fact]
    public async Task What_was_acknowledged_survives_a_killed_server()
    {
        using var data = new TestFolder();
        int profileId;
        using (var process = StartServerProcess(data.Path, out var baseAddress))
        {
            try
            {
                using var http = new HttpClient { BaseAddress = baseAddress };
                var guest = await Player.NewGuestAsync(http, coins: 200, initGame: true);
                profileId = guest.Id;
                await guest.TextAsync(guest.PostAsync("KickwardeGameCard/BuyCard/503"));
                await guest.TextAsync(guest.PostAsync("Coin/DecreaseCoin/15"));
                var token = guest.Token;

                process.Kill();
                await process.WaitForExitAsync();

                await using var reopened = await KickwardenServer.StartAsync(new ServerOptions { DataDir = data.Path, LogToConsole = false });
                using var again = new HttpClient { BaseAddress = reopened.BaseAddress };
                var same = new Player(again, profileId, token);
                Assert.Equal(200 - 35 - 15, await same.CoinsAsync());
                Assert.Equal([501, 502, 503], await same.OwnedCardsAsync());
            }
            finally
            {
                if (!process.HasExited)
                    process.Kill();
            }
        }
    }

    private static Process StartServerProcess(string dataDir, out Uri baseAddress)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "Kickwarden.Server.dll"),
                "--urls", ServerOptions.FreeLoopbackPort, "--data-dir", dataDir,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (ListeningLine().Match(line) is { Success: true } match)
            {
                baseAddress = new Uri(match.Groups[1].Value);
                return process;
            }
        }
        throw new InvalidOperationException("The server ended before listening: " + process.StandardError.ReadToEnd());
    }

    [GeneratedRegex(@"listening on (\S+/) ")]
    private static partial Regex ListeningLine();
}
