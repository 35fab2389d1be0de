using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>The header's settings: the button opens the popup, which holds the sound switch; the choice is kept.</summary>
public sealed class SettingsView : Component
{
    public required Button OpenButton { get; init; }
    public required Node Popup { get; init; }
    public required Button SoundButton { get; init; }
    public required Node SoundOnIcon { get; init; }
    public required Node SoundOffIcon { get; init; }
    public required Button CloseButton { get; init; }
    public required Button Backdrop { get; init; }

    /// <summary>Whether the game is silent: the sound manager's choice, or the kept one before it exists.</summary>
    public bool Muted => SoundManager.instance?.isMute ?? App.Preferences.GetInt(SoundManager.MuteKey) > 0;

    public void Open()
    {
        Popup.SetActive(true);
        OpenButton.Node.SetActive(false);
        ShowSound();
    }

    public void ToggleSound()
    {
        var mute = !Muted;
        if (SoundManager.instance is { } sound)
        {
            sound.IsMute(mute);
        }
        else
        {
            App.Preferences.SetInt(SoundManager.MuteKey, mute ? 1 : 0);
            App.Audio.Mute = mute;
        }

        ShowSound();
    }

    protected override void Awake()
    {
        OpenButton.OnClick += Open;
        SoundButton.OnClick += ToggleSound;
        CloseButton.OnClick += Close;
        Backdrop.OnClick += Close;
    }

    private static void Close() => MainMenuManager.Instance?.CloseSettings();

    private void ShowSound()
    {
        SoundOnIcon.SetActive(!Muted);
        SoundOffIcon.SetActive(Muted);
    }
}
