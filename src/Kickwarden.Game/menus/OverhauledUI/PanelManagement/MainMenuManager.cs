using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Menus.Tutorial;

namespace Kickwarden.Game.Menus.OverhauledUI.PanelManagement;

/// <summary>
/// The root of the menu scene: it switches its six panels, moves the header and footer bars, keeps the header's
/// counters in step with the data store, and runs the menu's start-up.
/// </summary>
public sealed partial class MainMenuManager : SingletonBehaviour<MainMenuManager>
{
    /// <summary>Seconds after a panel switch during which another switch is dropped.</summary>
    public const float ClickCooldown = 0.25f;

    /// <summary>Camera units a bar moves to hide or show.</summary>
    public const float BarTravel = 3;

    public const float BarSeconds = 0.25f;

    public required Node GetCoinPanel { get; init; }
    public required Button GetCoinFromPopUp { get; init; }

    /// <summary>The store's free coin package card, once the store has painted it.</summary>
    public IFreeCoinOffer? prom { get; set; }

    public required List<Node> SettingsOnObjs { get; init; }
    public required List<Node> SettingsOffObjs { get; init; }
    public bool SinglePhasePanelOpenedOnce { get; set; }
    public required XpSystem xpSystem { get; init; }

    /// <summary>The store's coin page, whose pieces pop up when the header's coin button opens the store.</summary>
    public PanelElementsAnimation? CoinTab { get; set; }

    public AudioSource? MainMenuAudio { get; set; }
    public MixerGroup? LowPassMixer { get; set; }

    public required Panel homePanel { get; init; }
    public required Panel cardPanel { get; init; }
    public required Panel storePanel { get; init; }
    public required Panel profilePanel { get; init; }
    public required Panel preperationPanel { get; init; }
    public required Panel singlePhasePreperationPanel { get; init; }
    public required Node HeaderParent { get; init; }
    public required Node FooterParent { get; init; }
    public required Button homePanelButton { get; init; }
    public required Button cardPanelButton { get; init; }
    public required Button storePanelButton { get; init; }
    public required Button profilePanelButton { get; init; }
    public required Label coinNumber { get; init; }
    public required Label cupNumber { get; init; }
    public required Button GoToCoinShopButton { get; init; }

    /// <summary>Panels of the scene set up before the six named ones.</summary>
    public List<Panel> mPanels { get; init; } = [];

    /// <summary>The tutorial's greeting, its preparation steps and the tour after it.</summary>
    public TutorialDialouge? tutorial { get; set; }

    public TutorialManager? tutorialManager { get; set; }
    public MenuNewOnBoarding? tour { get; set; }

    /// <summary>The card reveal that shows the tutorial's reward card and carries the onboarding's gift.</summary>
    public required ICardRevealPanel tutorialReward { get; set; }

    public required Image HeaderAvatarImage { get; init; }
    public required Label levelCounterText { get; init; }
    public bool headerIsOpen { get; private set; }
    public bool footerIsOpen { get; private set; }
    public float buttonCooldown { get; private set; }

    /// <summary>Tells the player that an arena needs a higher level.</summary>
    public required Node LockPopUp { get; init; }

    private GameData? listened;

    private GameData Store => DataHolder.Instance.GameData;

    /// <summary>Writes the profile's coins, cups and level into the header.</summary>
    public void UpdateProfile(ProfileModel model)
    {
        coinNumber.Text = Digits(model.tblProfile_Coin);
        cupNumber.Text = Digits(model.tblProfile_Cup);
        levelCounterText.Text = Digits(model.tblProfile_Level);
    }

    /// <summary>Activates the objects of the closed settings view and hides the open ones.</summary>
    public void CloseSettings()
    {
        foreach (var node in SettingsOnObjs)
            node.SetActive(true);
        foreach (var node in SettingsOffObjs)
            node.SetActive(false);
    }

    protected override void Awake()
    {
        base.Awake();
        buttonCooldown = ClickCooldown;
        MenuHooks.Of(App).CloseSettings = CloseSettings;
    }

    protected override void Start() => StartUp();

    protected override void OnEnable()
    {
        listened = Store;
        listened.OnResourceChange += UpdateProfile;
    }

    protected override void OnDisable()
    {
        if (listened is not null)
            listened.OnResourceChange -= UpdateProfile;
        listened = null;
    }

    protected override void Update() => buttonCooldown -= DeltaTime;

    // Leaving while the phone login waits for its code keeps the time of leaving, if that is kept at all.
    protected override void OnQuit()
    {
        if (AwaitingCode)
            RefreshExitTime();
    }

    protected override void OnPause(bool paused)
    {
        if (paused && AwaitingCode)
            RefreshExitTime();
    }

    private static bool AwaitingCode => PhoneNumberPopUp.Instance is { authState: AuthenticationState.Step2 };

    protected override void OnDestroy()
    {
        var hooks = MenuHooks.Of(App);
        if (hooks.CloseSettings == CloseSettings)
            hooks.CloseSettings = null;
        RefreshExitTime();
        App.Singletons.Clear(this);
    }

    private static string Digits(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
