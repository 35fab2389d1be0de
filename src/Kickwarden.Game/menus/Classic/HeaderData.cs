/*
 * Fills the header's labels from the profile held by DataHolder at Start, then again whenever the
 * save system's data raises OnResourceChange. That event reaches only UpdateResourceData, which
 * writes coins, cups and level; the name and avatar change when UpdateProfileData is called, as
 * Start does here and MainCanvas does in its own Start.
 */
using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>The older header: coins, cups, level, name and avatar, following every refresh of the profile.</summary>
public sealed class HeaderData : Component
{
    public required Label txtCoin { get; init; }
    public required Label txtCup { get; init; }
    public required Label txtPlayerName { get; init; }
    public required Label txtLevel { get; init; }
    public required Image imageAvatar { get; init; }

    /// <summary>
    /// Holds the very object subscribed to, so OnDestroy detaches from it even if SaveLoadSystem
    /// has another Data by then.
    /// </summary>
    private GameData? listened;

    protected override void Start()
    {
        UpdateResourceData(DataHolder.Instance.PlayerResources);
        UpdateProfileData();
        listened = SaveLoadSystem.Instance.Data;
        if (listened is not null)
            listened.OnResourceChange += UpdateResourceData;
    }

    protected override void OnDestroy()
    {
        if (listened is not null)
            listened.OnResourceChange -= UpdateResourceData;
    }

    public void UpdateResourceData(ProfileModel? data)
    {
        // A null profile leaves the labels as they were.
        if (data is null)
            return;
        txtCoin.Text = data.tblProfile_Coin.ToString(CultureInfo.InvariantCulture);
        txtCup.Text = data.tblProfile_Cup.ToString(CultureInfo.InvariantCulture);
        txtLevel.Text = data.tblProfile_Level.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateProfileData() => ProfileViews.ShowNameAndAvatar(this, txtPlayerName, imageAvatar).Forget();
}
