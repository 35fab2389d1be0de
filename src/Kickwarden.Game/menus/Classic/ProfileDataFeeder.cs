/*
 * Fills the older profile's labels along two paths. Init pulls the stored profile when a caller
 * asks and also sets the name, avatar and card count. After Start, the OnResourceChange
 * subscription pushes each changed profile through UpdateResource, which touches just the wins,
 * losses, level and coins.
 */
using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>The older profile's texts: name, level, wins, losses, coins, owned cards, and the avatar.</summary>
public sealed class ProfileDataFeeder : Component
{
    public static ProfileDataFeeder? instance => ClassicSingleton.Of<ProfileDataFeeder>();

    public required Label txtPlayerName { get; init; }
    public required Label txtLevelUp { get; init; }
    public required Label txtWinNumber { get; init; }
    public required Label txtLoseNumber { get; init; }
    public required Label txtCoin { get; init; }
    public required Label TotalDig { get; init; }
    public required Image imageAvatar { get; init; }

    /// <summary>
    /// The object subscribed to in Start, kept so that OnDestroy detaches from that same one
    /// whatever SaveLoadSystem holds by then.
    /// </summary>
    private GameData? listened;

    protected override void Awake() => App.Singletons.Set(this);

    protected override void Start()
    {
        listened = SaveLoadSystem.Instance.Data;
        if (listened is not null)
            listened.OnResourceChange += UpdateResource;
    }

    protected override void OnDestroy()
    {
        if (listened is not null)
            listened.OnResourceChange -= UpdateResource;
        ClassicSingleton.Release(this);
    }

    public void Init()
    {
        var profile = DataHolder.Instance.PlayerResources;
        UpdateResource(profile);
        UpdateProfile(profile);
        // Without a CardPanel the count shows as 0.
        TotalDig.Text = (CardPanel.Instance?.cards.Count ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateResource(ProfileModel? resourceModel)
    {
        if (resourceModel is null)
            return;
        txtWinNumber.Text = Digits(resourceModel.tblProfile_Win);
        txtLoseNumber.Text = Digits(resourceModel.tblProfile_Lose);
        txtLevelUp.Text = Digits(resourceModel.tblProfile_Level);
        txtCoin.Text = Digits(resourceModel.tblProfile_Coin);
    }

    /// <summary>
    /// The name and avatar come from DataHolder inside ProfileViews, not from the argument; the
    /// load is not awaited, so the picture can appear after this returns.
    /// </summary>
    public void UpdateProfile(ProfileModel? profileInfoModel) =>
        ProfileViews.ShowNameAndAvatar(this, txtPlayerName, imageAvatar).Forget();

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
