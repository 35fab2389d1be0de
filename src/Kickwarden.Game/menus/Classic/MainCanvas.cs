using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>
/// The older menu's root: switches its ground, card, store, profile and dealing panels by their animators, runs
/// the settings menu and the mute buttons, and refreshes the store when a game link arrives.
/// </summary>
public sealed partial class MainCanvas : Component
{
    public static MainCanvas? Instance => ClassicSingleton.Of<MainCanvas>();

    public ApiControllerScriptable? apiControllerScriptable { get; init; }
    public KickwardenApi? kickwardenApi { get; private set; }

    public required Animator groundPanelAnimator { get; init; }
    public required Animator storePanelAnimator { get; init; }
    public required Animator cardPanelAnimator { get; init; }
    public required Animator profilePanelAnimator { get; init; }
    public required Animator cardSelectionAnimator { get; init; }
    public required Animator fotterButtonAnimator { get; init; }
    public required Animator settingAnimator { get; init; }

    public required Button btnOnIcon { get; init; }
    public required Button btnOffIcon { get; init; }
    public required Button btnSettingAnim { get; init; }

    /// <summary>The home button; its parent and grandparent are the header bar, the grandparent has its animator.</summary>
    public required Button btnSettinHome { get; init; }

    public required HeaderData header { get; init; }
    public required StorePanel storePanel { get; init; }
    public required LocalAvatars avatars { get; init; }

    /// <summary>The click of the older store's tabs.</summary>
    public AudioClip? ADCclick { get; init; }

    public Animator? lastPanelAnimator { get; private set; }
    public bool settingOpen { get; private set; }

    protected override void Awake() => ClassicSingleton.Claim(this);

    protected override void Start()
    {
        kickwardenApi = new KickwardenApi(apiControllerScriptable ?? ApiControllerScriptable.Instance);
        btnSettinHome.OnClick += BtnSettingHome;
        CardPanel.Instance?.FillCardContent();
        ProfileDataFeeder.instance?.Init();
        lastPanelAnimator = groundPanelAnimator;
        OnHomeButton(true);
        ShowChosenAvatar();
        header.UpdateProfileData();
        if (App.Preferences.GetInt(SoundManager.MuteKey) <= 0)
            Off();
        else
            On();
        btnOnIcon.OnClick += On;
        btnOffIcon.OnClick += Off;
        btnSettingAnim.OnClick += BtnSetting;
        DeepLinks.Of(App).Activated += OnDeepLinkActivated;
    }

    protected override void OnDestroy()
    {
        if (Node.App is { } app)
            DeepLinks.Of(app).Activated -= OnDeepLinkActivated;
        ClassicSingleton.Release(this);
    }

    /// <summary>A game link only brings the profile up to date; where it points is not read.</summary>
    public void OnDeepLinkActivated(Uri url) => RefreshOnLink().Forget();

    private async Task RefreshOnLink() => await DataHolder.Instance.GameData.UpdateResource();

    public int SetScrollValue(int index) => 0;

    /// <summary>The avatar picked on this phone, on both of the profile's pictures.</summary>
    private void ShowChosenAvatar()
    {
        var name = App.Preferences.HasKey(ClassicKeys.Avatar)
            ? App.Preferences.GetString(ClassicKeys.Avatar)
            : ClassicKeys.DefaultAvatar;
        if (avatars.Chosen(name) is not { } picture)
            return;
        if (ProfileDataFeeder.instance is { } feeder)
            feeder.imageAvatar.Sprite = picture;
        if (ProfileButtonManager.instance is { } buttons)
            buttons.Avatar.Sprite = picture;
    }

    public void BtnSetting()
    {
        settingAnimator.Play(settingOpen ? "Close" : "OpenSetting");
        settingOpen = !settingOpen;
    }

    public void BtnSettingHome()
    {
        OnHomeButton(true);
        ShowMenuButtons(true);
        MainMenuEdits.Instance?.ShowFooter();
    }

    /// <summary>Mutes the game; the stored choice holds on the next start.</summary>
    public void On()
    {
        SoundManager.instance?.IsMute(true);
        btnOnIcon.Node.SetActive(false);
        btnOffIcon.Node.SetActive(true);
    }

    public void Off()
    {
        SoundManager.instance?.IsMute(false);
        btnOnIcon.Node.SetActive(true);
        btnOffIcon.Node.SetActive(false);
    }
}
