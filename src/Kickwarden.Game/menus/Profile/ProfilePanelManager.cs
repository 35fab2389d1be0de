/*
 * Drives the profile panel through its lifecycle: Init registers the instance and builds the
 * request client, opening fills the labels and then binds the input handlers, and closing unbinds
 * them and saves the name. Counters reach the labels through UpdateProfile, called once on opening
 * and again by the game data's OnResourceChange while the component is enabled. Edits of the name
 * field pass through NameChanged into currentName and a countdown that Update runs down before
 * saving. A close ends that countdown early and saves at once. Init must come before any save,
 * since saving uses the client it creates.
 */
using System.Globalization;
using Kickwarden.Engine;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.Profile;

/// <summary>
/// The profile panel: the player's counters, the name to edit, the phone login, the avatar choice, an invitation
/// to share, and shortcuts to the store's coins and cards. The counters follow every refresh while it shows.
/// </summary>
public sealed partial class ProfilePanelManager : Panel
{
    private const int AvatarSetUpDelayMs = 300;
    private const int DrawDelayMs = 200;

    /// <summary>
    /// Null until Init; SaveName uses it without a null check, so no name may be saved before Init
    /// has run.
    /// </summary>
    private ProfileApi? profileApi;
    /// <summary>
    /// The very object OnEnable subscribed to, kept so that OnDisable unsubscribes from it even if
    /// DataHolder holds another GameData by then.
    /// </summary>
    private GameData? listened;

    public static ProfilePanelManager? Instance => App.CurrentOrNull?.Singletons.Get<ProfilePanelManager>();

    /// <summary>The invitation shared from a Myket build.</summary>
    public required string InviteMyket { get; init; }

    /// <summary>The invitation shared from the other builds.</summary>
    public required string InviteCaffe { get; init; }

    /// <summary>The request layer; the app's own when the scene sets none.</summary>
    public ApiControllerScriptable? apiController { get; init; }

    public required Label cointText { get; init; }
    public required Label winText { get; init; }
    public required Label looseText { get; init; }
    public required Label cardNumberText { get; init; }
    public required Label levelCounterText { get; init; }
    public required Button coinPlusButton { get; init; }
    public required Button cardPlusButton { get; init; }
    public required Button avatarEditButton { get; init; }
    public required Button enterPhoneButton { get; init; }
    public required Button InviteFriendButton { get; init; }
    public required InputField PlayerName { get; init; }

    /// <summary>The stored number, or the invitation to log in.</summary>
    public required Label PlayerPhone { get; init; }

    /// <summary>The avatar choice.</summary>
    public required Panel ProfileAvatarTab { get; init; }

    public required PanelElementsAnimation panelElementsAnimation { get; init; }

    public override void Init()
    {
        App.Singletons.Set(this);
        profileApi = new ProfileApi(apiController ?? ApiControllerScriptable.Instance);
        // Not awaited: Init returns while the avatar choice still waits for its 300 ms delay.
        ToopiFixer().Forget();
    }

    /// <summary>Writes the counters of the profile and the number of owned cards.</summary>
    public void UpdateProfile(ProfileModel model)
    {
        cointText.Text = Digits(model.tblProfile_Coin);
        winText.Text = Digits(model.tblProfile_Win);
        looseText.Text = Digits(model.tblProfile_Lose);
        levelCounterText.Text = Digits(model.tblProfile_Level);
        // The card count comes from DataHolder, not from the model, so it shows the cards owned at
        // the time of this call.
        cardNumberText.Text = Digits(DataHolder.Instance.PurchasedCards.Count);
    }

    /// <summary>
    /// Empty when no profile is stored. Fills the field after Init and restores it when editing
    /// ends on a blank text.
    /// </summary>
    public string GetPlayerName() => DataHolder.Instance.GameData.GetPlayerProfileData()?.tblProfile_ProfileName ?? "";

    /// <summary>
    /// Prepares what the panel shows; its buttons and name field get their handlers only in
    /// OnOpenFinished, so a press during the opening reaches none of them.
    /// </summary>
    protected override void OnOpenStarted()
    {
        MenuHooks.Of(App).CheckFreeCoins?.Invoke();
        panelElementsAnimation.Draw(DrawDelayMs);
        panelElementsAnimation.Scale();
        // An avatar choice still open from an earlier visit is closed, so the panel starts on its
        // own content.
        if (ProfileAvatarTabManager.Instance is { IsOpen: true } avatars)
            avatars.Close();
        // The presence of the key alone counts as logged in; its value is not read.
        if (App.Preferences.HasKey(LoginKeys.LoginComplete))
        {
            enterPhoneButton.Interactable = false;
            PlayerPhone.Text = App.Secrets.Get(LoginKeys.UserPhone);
        }
        else
        {
            PlayerPhone.Text = LoginTexts.EnterPhone;
        }

        Node.SetActive(true);
        MainMenuManager.Instance?.ToggleHeader(0);
        // Without stored resources the labels keep their text until the next OnResourceChange.
        if (DataHolder.Instance.PlayerResources is { } profile)
            UpdateProfile(profile);
    }

    protected override void OnOpenFinished()
    {
        // Removing a handler that is not attached does nothing, so unbinding first leaves each
        // handler attached exactly once even if an opening finishes twice without a close between.
        Unbind();
        InviteFriendButton.OnClick += Invite;
        avatarEditButton.OnClick += OpenAvatars;
        enterPhoneButton.OnClick += OpenLogin;
        coinPlusButton.OnClick += StoreShortcuts.Coins;
        cardPlusButton.OnClick += StoreShortcuts.Cards;
        PlayerName.OnEndEdit += Deselected;
        PlayerName.OnValueChanged += NameChanged;
    }

    protected override void OnCloseStarted()
    {
        panelElementsAnimation.UnDown();
        // Comes before the save because SaveName writes to the name field; with NameChanged
        // detached, that write cannot start a new wait.
        Unbind();
        // Drops the running countdown so Update does not save the same name again. Closing 1
        // second after the last key saves now and discards the other 2 seconds.
        isTyping = false;
        // Null until the field first changes, so closing an untouched panel sends nothing. A blank
        // text is skipped too, and so does not become the default name here.
        if (!string.IsNullOrWhiteSpace(currentName))
            SavePlayerName(currentName);
    }

    protected override void OnCloseFinished()
    {
        // Hidden only once the close has finished, so the animation begun in OnCloseStarted can be
        // seen.
        Node.SetActive(false);
        MainMenuManager.Instance?.ToggleHeader(1);
        panelElementsAnimation.UnDraw();
    }

    /// <summary>
    /// The subscription follows enabling and disabling, not opening and closing.
    /// </summary>
    protected override void OnEnable()
    {
        listened = DataHolder.Instance.GameData;
        listened.OnResourceChange += UpdateProfile;
    }

    protected override void OnDisable()
    {
        if (listened is not null)
            listened.OnResourceChange -= UpdateProfile;
        listened = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Singletons.Clear(this);
    }

    /// <summary>Sets the avatar choice up once the menu stands, then the name field.</summary>
    private async Task ToopiFixer()
    {
        await Delay(AvatarSetUpDelayMs);
        // Runs after the delay, so the avatar choice is not initialised yet when Init returns.
        ProfileAvatarTab.Init();
        PlayerName.Text = GetPlayerName();
    }

    /// <summary>
    /// Must list the same handlers as OnOpenFinished; one missing here would be attached once more
    /// with every opening and then run several times per press.
    /// </summary>
    private void Unbind()
    {
        InviteFriendButton.OnClick -= Invite;
        avatarEditButton.OnClick -= OpenAvatars;
        enterPhoneButton.OnClick -= OpenLogin;
        coinPlusButton.OnClick -= StoreShortcuts.Coins;
        cardPlusButton.OnClick -= StoreShortcuts.Cards;
        PlayerName.OnEndEdit -= Deselected;
        PlayerName.OnValueChanged -= NameChanged;
    }

    private void OpenAvatars() => ProfileAvatarTabManager.Instance?.Open();

    private void OpenLogin()
    {
        if (PhoneNumberPopUp.Instance is not { } login)
            return;
        login.Open();
        // Set after Open, so the prompt is written to a popup that has already begun opening.
        login.SetInitialText(LoginTexts.EnterPhonePrompt);
    }

    /// <summary>The phone's share sheet on a phone; the desktop puts the invitation on the clipboard.</summary>
    private void Invite()
    {
        // The parentheses matter: + binds tighter than ?:, so without them the suffix would be
        // added to InviteCaffe only.
        var text = (DataAndSettings.Instance.market == Market.Myket ? InviteMyket : InviteCaffe) + LoginTexts.InviteSuffix;
        App.Platform.SetClipboard(text);
        ToastCanvas.Instance?.ShowToast(InviteCopied, 0, isError: false);
    }

    /// <summary>
    /// Plain digits whatever the device's language: 12500 becomes "12500", with no group
    /// separators.
    /// </summary>
    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
