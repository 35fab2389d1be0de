using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Online.NewSocket;

namespace Kickwarden.Game.Store.Dev;

/// <summary>
/// The developer's hidden panel in the menu: more than <see cref="TapsToOpen"/> taps on a hidden spot show it. Its
/// buttons add 100 coins, leave the matchmaking room, and label the screen with the product and the device.
/// </summary>
public sealed class _DevScriot : Component
{
    public const int TapsToOpen = 40;
    public const int CheatCoins = 100;
    public const string LabelPrefix = "-ماسپایک";
    private const int DeviceIdShown = 4;

    public required Label _labelText { get; init; }
    public Node? HiddenPanel { get; init; }
    public required ApiControllerScriptable apiControllerScriptable { get; init; }

    public int NoClicked { get; private set; }
    public ProfileApi? profileApi { get; private set; }

    /// <summary>A cheat is under way: a second press would post the same fresh profile again and race the first.</summary>
    private bool crediting;

    public void Initializer() => profileApi = new ProfileApi(apiControllerScriptable);

    public void ButtonClicked()
    {
        NoClicked++;
        if (NoClicked > TapsToOpen)
            OpenHiddenPanel();
    }

    public void OpenHiddenPanel() => HiddenPanel?.SetActive(true);

    public void TextSet()
    {
        var device = DataHolder.Instance.DeviceID;
        _labelText.Text = LabelPrefix + device[..Math.Min(DeviceIdShown, device.Length)];
    }

    public void LeaveMatchmakingRoom() => matchmaking.Instance?.leaveroom().Forget();

    public void IncreaseCoin() => IncreaseMardelSink().Forget();

    /// <summary>The coin cheat: posts the profile as the server holds it with 100 more coins, then refreshes the store and the header.</summary>
    public async Task IncreaseMardelSink()
    {
        var data = DataHolder.Instance.GameData;
        if (data.GetPlayerProfileData() is null)
        {
            App.Log.Warning("The coin cheat needs a stored profile.");
            return;
        }

        if (crediting)
            return;
        crediting = true;
        try
        {
            await data.SendProfileUpdate(profileApi ?? new ProfileApi(apiControllerScriptable), fresh => DevCheat.WithCoins(fresh, CheatCoins));
            await data.UpdateResource();
        }
        finally
        {
            crediting = false;
        }

        // The profile panel follows the store's change event; the header is told directly.
        if (data.GetPlayerProfileData() is { } refreshed)
            MainMenuManager.Instance?.UpdateProfile(refreshed);
    }

    protected override void Start() => Initializer();
}
