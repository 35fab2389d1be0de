using System.Globalization;
using System.Text.RegularExpressions;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Tests.Fixtures;
using Kickwarden.Game.Tests.Menus;

namespace Kickwarden.Game.Tests.Profile;

/// <summary>The profile's and collection's places on screen, and the longer walks through them that tests share.</summary>
internal static partial class ProfileStage
{
    public const string ProfilePanel = "Menu/ProfilePanel";
    public const string NameField = ProfilePanel + "/Body/Identity/Name/NameField";
    public const string PhoneRow = ProfilePanel + "/Body/Phone";
    public const string Login = "Menu/ProfileDialogs/PhoneLogin";
    public const string Steps = Login + "/Panel/Steps";
    public const string PhoneField = Steps + "/Phase1/PhoneField";
    public const string Send = Steps + "/Phase1/Send";
    public const string CodeField = Steps + "/Phase2/CodeField";
    public const string Confirm = Steps + "/Phase2/Row/Confirm";
    public const string Back = Steps + "/Phase2/Row/Back";
    public const string Countdown = Steps + "/Phase2/Clock/Countdown";
    public const string Retry = Steps + "/Phase2/Clock/Retry";
    public const string Collection = "Menu/CardPanel";
    public const string CollectionCode = Collection + "/CodeRow/CodeField";
    public const string EnterCode = Collection + "/CodeRow/EnterCode";
    public const string WrongCode = "Menu/ProfileDialogs/WrongCode";

    // Printed codes are shared by every test of a server; each takes its own.
    private static int nextCode;

    public static async Task OpenProfile(MenuPlayer menu)
    {
        await menu.Tap(menu.Player.Find("Menu/Footer/Tabs/Profile")!);
        await menu.Player.WaitUntil(() => menu.Player.Sees(ProfilePanel));
        await menu.Player.Run(1);
    }

    public static async Task OpenCollection(MenuPlayer menu)
    {
        await menu.Tap(menu.Player.Find("Menu/Footer/Tabs/Cards")!);
        await menu.Player.WaitUntil(() => menu.Player.Sees(Collection));
        await menu.Player.Run(1);
    }

    /// <summary>Taps the field and types into it.</summary>
    public static async Task TypeInto(MenuPlayer menu, string path, string text)
    {
        await menu.Tap(menu.Player.Find(path) ?? throw new InvalidOperationException($"Nothing at {path}."));
        menu.Player.Type(text);
        await menu.Player.Run(0.1);
    }

    /// <summary>The number's step, up to the code the server sent, which is given.</summary>
    public static async Task<string> RequestCode(MenuPlayer menu, ServerFixture server, string number)
    {
        int sent;
        lock (server.TextMessages)
            sent = server.TextMessages.Count;
        await TypeInto(menu, PhoneField, number);
        await menu.Tap(menu.Player.Find(Send)!);
        await menu.Player.WaitUntil(() => menu.Player.Sees(Steps + "/Phase2"));
        // The step's punch and layout settle before anything in it is tapped.
        await menu.Player.Run(0.3);
        await menu.Player.WaitUntil(() =>
        {
            lock (server.TextMessages)
                return server.TextMessages.Count > sent;
        });
        lock (server.TextMessages)
            return LoginCode().Match(server.TextMessages[^1]).Value;
    }

    /// <summary>A whole login from the profile's phone row, through the restart it ends in, back to the menu.</summary>
    public static async Task LogIn(MenuPlayer menu, ServerFixture server, string number)
    {
        await OpenProfile(menu);
        await menu.Tap(menu.Player.Find(PhoneRow)!);
        await menu.Player.WaitUntil(() => menu.Player.Sees(Login));
        var code = await RequestCode(menu, server, number);
        await TypeInto(menu, CodeField, code);
        Assert.Equal(code, menu.On(() => PhoneNumberPopUp.Instance!.codeNumber2.Text));
        await menu.Tap(menu.Player.Find(Confirm)!);
        await menu.Player.WaitUntil(() => menu.Scene != Scenes.Menu.MenuScene.Name);
        await menu.WaitForMenu();
        Assert.True(menu.Player.App.Preferences.HasKey(LoginKeys.LoginComplete));
    }

    /// <summary>An unused printed code for a card the player does not own, and that card's id.</summary>
    public static (string Code, int CardId) FreshCode(ServerFixture server, IReadOnlyCollection<int> owned)
    {
        var lines = File.ReadLines(Path.Combine(server.DataDirectory, "card-codes.txt"))
            .Where(line => !line.StartsWith('#') && line.Length > 0)
            .Select(line => line.Split('\t'))
            .ToList();
        while (true)
        {
            var fields = lines[Interlocked.Increment(ref nextCode) % lines.Count];
            var card = int.Parse(fields[1], CultureInfo.InvariantCulture);
            if (!owned.Contains(card))
                return (fields[0], card);
        }
    }

    public static int CountOwned(MenuPlayer menu) => menu.On(() => Kickwarden.Game.Foundation.Data.DataHolder.Instance.PurchasedCards.Count);

    public static Node At(MenuPlayer menu, string path) =>
        menu.Player.Find(path) ?? throw new InvalidOperationException($"Nothing at {path}.");

    [GeneratedRegex(@"\b\d{5}\b")]
    private static partial Regex LoginCode();
}
