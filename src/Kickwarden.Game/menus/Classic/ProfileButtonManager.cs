/*
 * Connects the profile's buttons to the phone login, the avatar chooser and the store shortcuts.
 * One input field and one submit button serve both login steps, and step1ResponseModel decides
 * which step a press runs. The shortcuts all pass through OpenStore, which opens the store panel
 * and then picks a tab. Start must run before a login, because it creates profileApi.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Splash;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>
/// The older profile's buttons: the two-step phone login, the avatar chooser, and shortcuts into the store's
/// card, avatar and coin tabs.
/// </summary>
public sealed partial class ProfileButtonManager : Component
{
    private const float ChooserPunch = 0.06f;
    private const float ChooserPunchSeconds = 0.15f;

    public static ProfileButtonManager? instance => ClassicSingleton.Of<ProfileButtonManager>();

    public ApiControllerScriptable? apiControllerScriptable { get; init; }
    public ProfileApi? profileApi { get; private set; }
    public required Button btnPlusCoin { get; init; }
    public required Button btnPlusPhyCard { get; init; }
    public required Button btnPlusDigCard { get; init; }
    public required Button btnEditAvatar { get; init; }
    public required Button btnAvatarChangePanelBack { get; init; }
    public required Button btnShopAvatar { get; init; }
    public required Button btnSubmitNumber { get; init; }

    /// <summary>The submit button's words, which turn to "verified" once a number is logged in.</summary>
    public required Label txtSubmitNumber { get; init; }

    public required Node AvatarChangePanel { get; init; }
    public required Image Avatar { get; init; }
    public required InputField inputPhoneNumber { get; init; }

    /// <summary>The field's hint, which asks for the code once one was sent.</summary>
    public required Label inputPlaceholder { get; init; }

    /// <summary>
    /// Follows the field, so it holds the number during step one and the code during step two.
    /// </summary>
    public string inputData { get; private set; } = "";
    /// <summary>
    /// Set from the profile at Start and replaced once step one accepts a number; step two sends it
    /// with the code, as the field has been emptied by then.
    /// </summary>
    public string phoneNumber { get; private set; } = "";
    /// <summary>
    /// Null means step one is still to be done. SubmitNumber clears it before each request, so a
    /// failed request leaves the login at step one.
    /// </summary>
    public Step1ResponseModel? step1ResponseModel { get; private set; }

    private ApiControllerScriptable Api => apiControllerScriptable ?? ApiControllerScriptable.Instance;

    protected override void Awake() => App.Singletons.Set(this);

    protected override void OnDestroy() => ClassicSingleton.Release(this);

    protected override void Start()
    {
        btnPlusPhyCard.OnClick += GotoDigCardShop;
        btnPlusDigCard.OnClick += GotoDigCardShop;
        btnPlusCoin.OnClick += GotoCoinShop;
        btnEditAvatar.OnClick += ActiveAvatar;
        btnShopAvatar.OnClick += ShopAvatar;
        btnAvatarChangePanelBack.OnClick += DiActiveAvatar;
        inputPhoneNumber.OnValueChanged += OnValueChangeNumberInput;
        btnSubmitNumber.OnClick += BtnSubmitNumber;
        profileApi = new ProfileApi(Api);
        // A missing profile or number becomes an empty string, which IsRealNumber rejects, so the
        // login stays open.
        phoneNumber = DataHolder.Instance.PlayerResources?.tblProfile_Mobile ?? "";
        if (IsRealNumber(phoneNumber))
            PhoneNumberExist(phoneNumber);
    }

    /// <summary>Eleven digits, other than the placeholder every guest is made with.</summary>
    public static bool IsRealNumber(string? mobile) =>
        mobile is not null && Regex.IsMatch(mobile, @"^\d{11}$") && mobile != ProfileController.GuestMobile;

    /// <summary>Shows the number as verified, locked against another login.</summary>
    public void PhoneNumberExist(string mobile)
    {
        // Runs at Start for a number already known and from SubmitCodeNumber after a good code.
        // Nothing in this class unlocks the field or the button again.
        txtSubmitNumber.Text = ClassicTexts.Verified;
        btnSubmitNumber.Interactable = false;
        inputPhoneNumber.Interactable = false;
        inputPhoneNumber.Text = mobile;
    }

    public void OnValueChangeNumberInput(string data) => inputData = data;

    public void BtnSubmitNumber()
    {
        // The first press finds null and sends the number; once that is accepted, the next press
        // sends the code. A wrong code keeps the model, so a further press tries step two again.
        if (step1ResponseModel is not null)
            SubmitCodeNumber().Forget();
        else
            SubmitNumber().Forget();
    }

    public void ActiveAvatar()
    {
        AvatarChangePanel.SetActive(true);
        // The first child is punched, not the panel node itself; a panel without children simply
        // opens.
        if (AvatarChangePanel.Children.Count > 0)
            AvatarChangePanel.Child(0).PunchScale(new Vector3(ChooserPunch), ChooserPunchSeconds, 10, 1);
    }

    public void DiActiveAvatar() => AvatarChangePanel.SetActive(false);

    public void ShopAvatar()
    {
        // The chooser is closed first, so it is not left open when the player comes back from the
        // store.
        AvatarChangePanel.SetActive(false);
        GotoDigAvatarShop();
    }

    /// <summary>
    /// Both btnPlusPhyCard and btnPlusDigCard lead here.
    /// </summary>
    public void GotoDigCardShop() => OpenStore(shop =>
    {
        shop.CartTabOnclick();
        shop.DigCartTabOnclick();
    });

    public void GotoDigAvatarShop() => OpenStore(shop => shop.AvatarTabOnclick());

    public void GotoCoinShop() => OpenStore(shop => shop.CoinTabOnclick());

    /// <summary>Does nothing: the physical cards have no shop.</summary>
    public void GotoPhyCardShop() { }

    private static void OpenStore(Action<ShopButtonManager> chooseTab)
    {
        // HeavyThings runs as far as its timed wait before returning, so the store is already
        // sliding in when the tab is chosen, and its lists are rebuilt 0.3 seconds later. Without
        // a ShopButtonManager the store still opens, but no tab is chosen.
        MainCanvas.Instance?.HeavyThings().Forget();
        if (ShopButtonManager.instance is { } shop)
            chooseTab(shop);
    }
}
