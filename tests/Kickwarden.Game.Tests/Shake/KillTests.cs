using System.Globalization;
using System.Text.RegularExpressions;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Shake;

/// <summary>
/// The game, played at random in a process of its own, is killed at random moments, in its start-up and in play: each
/// next start comes up, as the same player, holding what the server holds.
/// </summary>
public sealed partial class KillTests
{
    private const int Rounds = 4;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    [Theory]
    [InlineData(21)]
    public async Task A_game_killed_at_random_moments_starts_again_with_all_the_server_acknowledged(int seed)
    {
        var serverFolder = Directory.CreateTempSubdirectory("kickwarden-server-").FullName;
        using var server = ChildProcess.Start("Kickwarden.Server.dll", "--urls", "http://127.0.0.1:0", "--data-dir", serverFolder);
        var address = new Uri((await server.WaitForLine(ListeningLine(), TimeSpan.FromSeconds(30))).Groups[1].Value);
        var folder = Directory.CreateTempSubdirectory("kickwarden-killed-").FullName;
        var random = new Random(seed);
        string? profile = null;
        for (var round = 0; round < Rounds; round++)
        {
            using var game = ChildProcess.Start("Kickwarden.Game.Tests.dll", ShakeChild.Verb, address.ToString(), folder,
                (seed + round).ToString(CultureInfo.InvariantCulture));
            // The first start makes the player; later ones are killed now in their start-up, now in play.
            if (round == 0 || random.Next(2) == 0)
            {
                var seen = (await game.WaitForLine(ProfileLine(), Patience)).Groups[1].Value;
                Assert.True(profile is null || profile == seen, $"Round {round} started as player {seen}, not {profile}.");
                profile = seen;
            }

            await Task.Delay(random.Next(100, 4000));
            Assert.False(game.HasExited, "The game ended before it was killed:\n" + game.Output);
            await game.Kill();
        }

        using var menu = await MenuPlayer.Open(address, seed, folder);
        var (id, token) = menu.On(() => SaveLoadSystem.Instance.Data!.GetPlayerProfileData() is { } data
            ? (data.tblProfile_ID.ToString(CultureInfo.InvariantCulture), data.tblProfile_ProfileToken!)
            : ("", ""));
        Assert.Equal(profile, id);
        await Shaken.AgreesWithServer(menu);

        Shaken.KeepsSecrets(File.ReadAllText(Path.Combine(folder, RuntimeLogger.FileName)), token);
        Shaken.KeepsSecrets(server.Output, token);
    }

    [GeneratedRegex(@"listening on (\S+/) ")]
    private static partial Regex ListeningLine();

    [GeneratedRegex(@"^profile (\d+)")]
    private static partial Regex ProfileLine();
}
