/*
 * Lists the avatars still for sale and carries a purchase through. A tapped cell calls
 * RaiseAvatarPurchase, whose event reaches Buy only while the page is enabled. Buy checks the
 * coins, asks the server and hands a sale to Bought, which opens the celebration panel and
 * rebuilds the list. Init has to run before a purchase, since it makes the API client that Buy
 * uses.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.AvatarProfile;
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Store.Avatars;

/// <summary>The store's avatar page: the shop avatars the player does not own, sold for coins.</summary>
public sealed class StoreAvatarTabManager : Tab
{
    /// <summary>Avatars below this id are the game's own and never on sale.</summary>
    public const int FirstShopAvatar = 112;

    public ApiControllerScriptable? apiControllerScriptable { get; init; }
    public required Node avatarParent { get; init; }
    public AvatarProfileApi? avatarProfileApi { get; private set; }
    public List<AvatarProfileModel> avatars { get; private set; } = [];

    /// <summary>Raised by a cell when it is tapped.</summary>
    public event Action<AvatarProfileModel>? OnAvatarPurchase;

    public static StoreAvatarTabManager? Instance => Engine.App.CurrentOrNull?.Singletons.Get<StoreAvatarTabManager>();

    public override void Init()
    {
        App.Singletons.Set(this);
        avatarProfileApi = new AvatarProfileApi(apiControllerScriptable ?? ApiControllerScriptable.Instance);
    }

    public void RaiseAvatarPurchase(AvatarProfileModel avatar) => OnAvatarPurchase?.Invoke(avatar);

    /// <summary>The purchase road.</summary>
    public void AvatarPurchased(AvatarProfileModel model) => Buy(model).Forget();

    /// <summary>Builds the cells one after another, each once the one before has its picture.</summary>
    public async Task Build()
    {
        avatars = [.. DataHolder.Instance.GameData.GetNotPurchaseAvatar()];
        // The children are copied to an array first, so the loop does not walk a list that
        // destroying them may change.
        foreach (var child in avatarParent.Children.ToArray())
            child.Destroy();
        var template = UIPrefabHolder.Instance.StorePanelAvatarCard
                       ?? throw new InvalidOperationException("The store's avatar cell template is not set.");
        foreach (var avatar in avatars)
        {
            var cell = template.Clone(avatarParent);
            // A picture that cannot be loaded is caught inside the cell, so it does not stop the
            // cells after it.
            await cell.GetComponent<StorePanelAvatarCard>()!.Repaint(avatar);
            // Each cell is hidden once painted and shown again only from id 112 up: 111 stays in
            // the list but out of sight, 112 appears.
            cell.SetActive(false);
            if (avatar.tblAvatar_ID >= FirstShopAvatar)
                cell.SetActive(true);
        }
    }

    protected override void OnEnable() => OnAvatarPurchase += AvatarPurchased;

    protected override void OnDisable() => OnAvatarPurchase -= AvatarPurchased;

    protected override void OnDestroy() => App.Singletons.Clear(this);

    protected override void OnSetup(List<Card> cardModels) { }

    protected override void OnSetup(bool Resize) => Build().Forget();

    private async Task Buy(AvatarProfileModel model)
    {
        var data = DataHolder.Instance.GameData;
        // The test setting skips both the coin check and the server call and goes straight to the
        // sale's result.
        if (DataAndSettings.Instance.TestAvatarPurchase)
        {
            Bought(model);
            return;
        }

        // A missing profile counts as 0 coins, so a priced avatar ends in the shortage message,
        // while a free one passes the check.
        var coins = data.GetPlayerProfileData()?.tblProfile_Coin ?? 0;
        if (coins < model.tblAvatar_AmountFinal)
        {
            // The message gets the missing amount: a price of 500 with 320 coins held gives 180.
            StoreShortage.Show(model.tblAvatar_AmountFinal - coins, isBuyingCard: false);
            await data.UpdateResource();
            FakeLoading.instance?.ToggleScreen(false, false);
            return;
        }

        FakeLoading.instance?.ToggleScreen(true, false);
        try
        {
            var reply = await avatarProfileApi!.BuyAvatar(model.tblAvatar_ID);
            // An empty reply counts as no sale: no panel and no rebuild, though the resources are
            // still refreshed.
            if (!string.IsNullOrEmpty(reply))
                Bought(model);
            FakeLoading.instance?.ToggleScreen(false, false);
            await data.UpdateResource();
        }
        finally
        {
            // Reached also when the purchase call throws, so the loading screen does not stay up
            // over the store.
            FakeLoading.instance?.ToggleScreen(false, false);
        }
    }

    private void Bought(AvatarProfileModel model)
    {
        if (AvatarPurchasedPanel.Instance is { } panel)
        {
            panel.Open();
            // Repaint marks the avatar as owned before its first await, so the rebuild below
            // already finds it gone from the list.
            panel.Repaint(model);
        }

        OnSetup(Resize: true);
    }
}
