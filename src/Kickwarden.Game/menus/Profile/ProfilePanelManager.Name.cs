using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.Profile;

public sealed partial class ProfilePanelManager
{
    /// <summary>Seconds after the last change of the name before it is saved.</summary>
    public const float NameSaveWait = 3;

    private const string InviteCopied = "متن دعوت کپی شد؛ برای دوستت بفرست.";

    private bool wasFocused;
    private bool clearingForTyping;

    /// <summary>The last text of the name field; never cleared, so every later close saves it again.</summary>
    public string? currentName { get; private set; }

    /// <summary>A name save is pending.</summary>
    public bool isTyping { get; private set; }

    /// <summary>Seconds left before the pending save.</summary>
    public float typeCooldown { get; private set; }

    /// <summary>Takes a new name and restarts the wait, as a change of the field does.</summary>
    public void SetPlayerName(string value)
    {
        currentName = value;
        isTyping = true;
        typeCooldown = NameSaveWait;
    }

    /// <summary>Saves the name here and on the server; a blank one becomes the default name.</summary>
    public void SavePlayerName(string name) => SaveName(name).Forget();

    protected override void Update()
    {
        // The field has no select event: taking the keyboard is the select.
        var focused = PlayerName.IsFocused;
        if (focused && !wasFocused && IsOpen)
            ClearForTyping();
        wasFocused = focused;
        if (!isTyping)
            return;
        typeCooldown -= DeltaTime;
        if (typeCooldown > 0)
            return;
        SavePlayerName(currentName ?? "");
        isTyping = false;
    }

    // The empty field a tap leaves is no name of the player's: only typing or erasing starts the wait.
    private void ClearForTyping()
    {
        clearingForTyping = true;
        PlayerName.Text = "";
        clearingForTyping = false;
    }

    private void NameChanged(string text)
    {
        if (!clearingForTyping)
            SetPlayerName(text);
    }

    private void Deselected(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            PlayerName.Text = GetPlayerName();
    }

    private async Task SaveName(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
            name = LoginTexts.DefaultName;
        PlayerName.Text = name;
        var data = DataHolder.Instance.GameData;
        if (data.GetPlayerProfileData() is not { } stored)
            return;
        stored.tblProfile_ProfileName = name;
        var saved = await data.SendProfileUpdate(profileApi!, fresh =>
        {
            fresh.tblProfile_ProfileName = name;
            return ProfileRecords.Renamed(fresh, name);
        });
        if (saved is null)
            ToastCanvas.Instance?.ShowToast(MenuTexts.ServerUnreachable, 3, isError: true);
        else
            App.Log.Info("The name is saved.");
    }
}
