using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.AvatarProfile;
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Profile;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;

namespace Kickwarden.Game.Menus.Profile;

/// <summary>
/// The avatar choice: the avatars the player owns, a tap making one the player's on the server, and the new picture
/// shown here, on the profile panel and in the header. A shop button leads to the store's avatars.
/// </summary>
public sealed class ProfileAvatarTabManager : Panel
{
    private AvatarProfileApi? avatarProfileApi;
    private ProfileApi? profileApi;

    public static ProfileAvatarTabManager? Instance => App.CurrentOrNull?.Singletons.Get<ProfileAvatarTabManager>();

    /// <summary>The request layer; the app's own when the scene sets none.</summary>
    public ApiControllerScriptable? apiController { get; init; }

    /// <summary>The list's content, which holds the cells.</summary>
    public required Node avatarParent { get; init; }

    /// <summary>The player's avatar on the profile panel.</summary>
    public required Image avatarImage { get; init; }

    /// <summary>The player's avatar on this panel.</summary>
    public required Image avatarEditPanelImage { get; init; }

    public required Button bgButton { get; init; }
    public required Button closeButton { get; init; }
    public required Button goToAvatarShopButton { get; init; }

    /// <summary>The owned avatars of the last build.</summary>
    public List<AvatarProfileModel> avatars { get; private set; } = [];

    /// <summary>Raised by a cell when tapped.</summary>
    public event Action<AvatarProfileModel, bool>? OnProfileSelected;

    public override void Init()
    {
        App.Singletons.Set(this);
        var api = apiController ?? ApiControllerScriptable.Instance;
        avatarProfileApi = new AvatarProfileApi(api);
        profileApi = new ProfileApi(api);
        OnProfileSelected -= ChangeAvatar;
        OnProfileSelected += ChangeAvatar;
        ShowStoredAvatar().Forget();
    }

    /// <summary>Makes the avatar the player's, fetches the profile again and shows its picture.</summary>
    public void ChangeAvatar(AvatarProfileModel model, bool withLoading) => Change(model, withLoading).Forget();

    /// <summary>Shows the picture in the three avatar images.</summary>
    public void ChangeAvatar(Sprite sprite, bool withLoading)
    {
        try
        {
            if (withLoading)
                Veil(true);
            Show(sprite);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning("The avatar could not be shown: " + error.Message);
        }
        finally
        {
            if (withLoading)
                Veil(false);
        }
    }

    /// <summary>Rebuilds the list from the owned avatars, one picture after another.</summary>
    public async Task Setup()
    {
        avatars = DataHolder.Instance.GameData.GetPurchaseAvatar();
        foreach (var child in avatarParent.Children.ToArray())
            child.Destroy();
        var template = UIPrefabHolder.Instance.ProfilePanelAvatar
                       ?? throw new InvalidOperationException("The avatar cell template is not set.");
        foreach (var avatar in avatars.ToArray())
        {
            var cell = template.Clone(avatarParent).GetComponent<ProfilePanelAvatar>()
                       ?? throw new InvalidOperationException("The avatar cell template has no cell.");
            await cell.Repaint(avatar);
            if (avatarParent.IsDestroyed)
                return;
            cell.MarkWorn(WornAddress);
        }
    }

    public void DoSetup() => SetupUnderVeil().Forget();

    /// <summary>For a cell: raises the choice.</summary>
    public void Select(AvatarProfileModel avatar) => OnProfileSelected?.Invoke(avatar, true);

    protected override void OnOpenStarted()
    {
        Node.SetActive(true);
        MainMenuManager.Instance?.ToggleFooter(-1);
        DoSetup();
    }

    protected override void OnOpenFinished()
    {
        closeButton.OnClick -= Close;
        bgButton.OnClick -= Close;
        goToAvatarShopButton.OnClick -= GoToShop;
        closeButton.OnClick += Close;
        bgButton.OnClick += Close;
        goToAvatarShopButton.OnClick += GoToShop;
    }

    protected override void OnCloseStarted()
    {
        closeButton.OnClick -= Close;
        bgButton.OnClick -= Close;
        MainMenuManager.Instance?.ToggleFooter(1);
    }

    protected override void OnCloseFinished() => Node.SetActive(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Singletons.Clear(this);
    }

    private async Task SetupUnderVeil()
    {
        Veil(true);
        try
        {
            await Setup();
        }
        finally
        {
            Veil(false);
        }
    }

    private async Task ShowStoredAvatar()
    {
        if (DataHolder.Instance.GameData.GetPlayerProfileData() is not { } profile)
            return;
        try
        {
            ChangeAvatar(await profile.GetAvatarImages(), withLoading: false);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning("The avatar keeps its stand-in: " + error.Message);
        }
    }

    private async Task Change(AvatarProfileModel model, bool withLoading)
    {
        if (withLoading)
            Veil(true);
        try
        {
            await avatarProfileApi!.ChangeAvatar(model.tblAvatar_ID);
            var profile = await profileApi!.ProfileInfo();
            if (profile is null)
                return;
            DataHolder.Instance.GameData.SetProfileData(profile);
            MarkWorn();
            Show(await profile.GetAvatarImages());
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning("The avatar change stopped: " + error.Message);
        }
        finally
        {
            if (withLoading)
                Veil(false);
        }
    }

    private static string? WornAddress => DataHolder.Instance.GameData.GetPlayerProfileData()?.tblProfile_DefaultAvatar;

    private void MarkWorn()
    {
        foreach (var cell in avatarParent.GetComponentsInChildren<ProfilePanelAvatar>())
            cell.MarkWorn(WornAddress);
    }

    private void Show(Sprite sprite)
    {
        avatarImage.Sprite = sprite;
        avatarEditPanelImage.Sprite = sprite;
        if (MainMenuManager.Instance is { } menu)
            menu.HeaderAvatarImage.Sprite = sprite;
    }

    /// <summary>The store opens among the menu's panels, under the dialogs: the choice steps aside so it is seen.</summary>
    private void GoToShop()
    {
        MainMenuManager.Instance?.ToggleHeader(1);
        MainMenuManager.Instance?.ToggleFooter(1);
        StoreShortcuts.Avatars();
        Close();
    }

    private static void Veil(bool shown) => FakeLoading.instance?.ToggleScreen(shown, true);
}
