using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Shake;

/// <summary>
/// This test assembly's own entry point: with "shake-child" it plays the headless game at random against a server and a
/// data folder until it is killed, for the tests that kill a running game.
/// </summary>
internal static class ShakeChild
{
    public const string Verb = "shake-child";
    public const string ProfileLine = "profile ";

    public static async Task<int> Main(string[] args)
    {
        if (args is not [Verb, var server, var folder, var seedText])
            return 0;
        var seed = int.Parse(seedText, System.Globalization.CultureInfo.InvariantCulture);
        var player = GamePlayers.Launch(new Uri(server), seed, folder);
        try
        {
            await player.WaitUntil(() => player.App.Scenes.Active.Name == Scenes.Menu.MenuScene.Name, 120);
            using (player.App.Enter())
                Console.WriteLine(ProfileLine + SaveLoadSystem.Instance.Data!.GetPlayerProfileData()!.tblProfile_ID);
            var monkey = new Monkey(player, seed);
            while (true)
                await monkey.Act();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine("The shaken game failed: " + error);
            return 3;
        }
    }
}
