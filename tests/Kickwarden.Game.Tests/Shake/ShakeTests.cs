using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Input;
using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Scenes.Classic;
using Kickwarden.Game.Scenes.Tools;
using Kickwarden.Game.Tests.Fixtures;
using Xunit.Abstractions;

namespace Kickwarden.Game.Tests.Shake;

/// <summary>
/// Random play through the scenes while the server's answers fail, stall or make no sense: nothing throws or logs an
/// error it should not, no veil stays up, there is always a way on, and the next start agrees with the server.
/// </summary>
public sealed class ShakeTests(ServerFixture server, ITestOutputHelper output) : IClassFixture<ServerFixture>
{
    private const int Actions = 240;
    private const int SettleEvery = 40;

    public static TheoryData<int, string?> Runs => new()
    {
        { 1, null },
        { 2, ClassicMenuScene.Name },
        { 3, ViewDemoScene.Name },
        { 4, ApiTestScene.Name },
        { 5, "GameScene" },
        { 6, null },
        { 8, "GameScene" },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public async Task Random_play_against_a_failing_server_breaks_nothing(int seed, string? startScene)
    {
        await using var proxy = new FaultProxy(server.Address, seed);
        var folder = Directory.CreateTempSubdirectory("kickwarden-shake-").FullName;
        var monkey = (Monkey?)null;
        var phone = "0912111" + seed.ToString("0000", CultureInfo.InvariantCulture);
        var lines = new List<string>();
        try
        {
            if (startScene is null)
            {
                // A player logged in by phone, so that a token, a code and a number are there to leak.
                using var first = await Menus.MenuPlayer.Open(server, seed, folder);
                await Profile.ProfileStage.LogIn(first, server, phone);
            }

            using (var player = GamePlayers.Launch(proxy.Address, seed, folder, startScene))
            {
                player.App.Log.Written += entry =>
                {
                    lock (lines)
                        lines.Add($"{entry.Message} {entry.Error}");
                };
                Shaken.ExpectFaults(player);
                await player.WaitUntil(() => player.App.Scenes.Active.Name == (startScene ?? "MenuScene"), 120);
                await player.Run(1);
                using (player.App.Enter())
                    ApiControllerScriptable.Instance.apiData.timeOut = 2;
                monkey = new Monkey(player, seed);
                var scenes = new HashSet<string>();
                proxy.FaultRate = 0.4;
                for (var i = 1; i <= Actions; i++)
                {
                    await monkey.Act();
                    scenes.Add(player.App.Scenes.Active.Name);
                    if (i % SettleEvery == 0)
                        await Shaken.Settle(player, monkey);
                }

                proxy.FaultRate = 0;
                await Shaken.Settle(player, monkey);
                player.Screenshot($"shake-{seed}");
                output.WriteLine("scenes: " + string.Join(", ", scenes));
                output.WriteLine("faults: " + string.Join(", ", proxy.Seen.GroupBy(seen => seen.Fault).Select(group => $"{group.Key} {group.Count()}")));
            }

            // The request tester posts a sample profile by design; everywhere else an update must keep the coins.
            if (startScene != ApiTestScene.Name)
                Assert.Empty(proxy.CoinDrops);

            // The next start, with the server well again, holds just what the server holds.
            var menu = await Menus.MenuPlayer.Open(server, seed, folder);
            using (menu)
            {
                await Shaken.AgreesWithServer(menu);
                var token = menu.On(() => SaveLoadSystem.Instance.Data!.GetPlayerProfileData()!.tblProfile_ProfileToken);
                string[] codes;
                lock (server.TextMessages)
                    codes = [.. server.TextMessages.SelectMany(message => Regex.Matches(message, @"\b\d{5}\b").Select(code => code.Value))];
                lock (lines)
                    Shaken.KeepsSecrets(string.Join("\n", lines), [token, phone, .. codes]);
                Shaken.KeepsSecrets(File.ReadAllText(Path.Combine(folder, RuntimeLogger.FileName)), [token, phone, .. codes]);
            }
        }
        catch (Exception error) when (monkey is not null)
        {
            throw new Xunit.Sdk.XunitException(
                $"{error.Message}\nlast moves: {string.Join(" | ", monkey.Done.TakeLast(12))}\n" +
                $"last requests: {string.Join(" | ", proxy.Seen.TakeLast(8))}\n{error}");
        }
    }
}

/// <summary>The checks a shaken game must pass.</summary>
internal static class Shaken
{
    /// <summary>
    /// The one line an endpoint writes when its request fails, named after the call: the proxy makes many fail, and the
    /// server refuses some of what random play asks. Any other error is a fault.
    /// </summary>
    public static void ExpectFaults(HeadlessPlayer player)
    {
        var calls = typeof(ApiControllerScriptable).Assembly.GetTypes()
            .Where(type => type.GetInterface("IApi") is not null)
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(method => typeof(Task).IsAssignableFrom(method.ReturnType))
            .Select(method => method.Name)
            .Distinct();
        foreach (var call in calls)
            player.ExpectError(call + ": ");
    }

    /// <summary>Plays until the game is idle, then checks that no veil is up and that a tap or back leads on.</summary>
    public static async Task Settle(HeadlessPlayer player, Monkey monkey)
    {
        await player.Run(0.5);
        try
        {
            await player.WaitUntil(() => player.App.ExternalWork == 0 && !Monkey.VeilUp(player), 30);
        }
        catch (TimeoutException)
        {
            player.Screenshot("shake-veil-left");
            Assert.Fail($"The loading veil stayed up in {player.App.Scenes.Active.Name}.");
        }

        await player.Run(1);
        if (Monkey.Pressable(player).Count > 0)
            return;
        monkey.Done.Add("back, as nothing can be pressed");
        player.Press(Key.Escape);
        await player.Run(2);
        if (Monkey.Pressable(player).Count == 0)
        {
            player.Screenshot("shake-stuck");
            Assert.Fail($"Nothing in {player.App.Scenes.Active.Name} can be pressed, and back leads nowhere.");
        }
    }

    /// <summary>The coins and cards the game holds after a start are those the server holds.</summary>
    public static async Task AgreesWithServer(Menus.MenuPlayer menu)
    {
        var profile = await menu.ServerProfile();
        var serverCards = await menu.Run(async () =>
            (await new CardApi(ApiControllerScriptable.Instance).ListOfPerchesCard(1000))!
                .Select(card => card.tblKickwardeGameCard_ID).Order().ToList());
        var coins = menu.On(() => SaveLoadSystem.Instance.Data!.GetPlayerProfileData()!.tblProfile_Coin);
        var cards = menu.On(() => DataHolder.Instance.PurchasedCards.Select(card => card.id).Order().ToList());
        Assert.Equal(profile.tblProfile_Coin, coins);
        Assert.Equal(serverCards, cards);
    }

    /// <summary>Phone numbers the shake types or logs in with.</summary>
    public static readonly string[] Phones = ["09123456789", "9123456789", "۰۹۱۲۳۴۵۶۷۸۹", "09121110777"];

    /// <summary>The log holds no token, login code or phone number.</summary>
    public static void KeepsSecrets(string log, params string?[] secrets)
    {
        foreach (var secret in secrets.Concat(Phones))
        {
            if (!string.IsNullOrEmpty(secret))
                Assert.False(log.Contains(secret, StringComparison.Ordinal), $"A log holds '{secret}':\n{log}");
        }
    }
}
