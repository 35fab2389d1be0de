using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Card.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.SingletonSystem;
using SkiaSharp;

namespace Kickwarden.Game.Store.Cards;

/// <summary>One card on sale: its picture and price; a tap buys it, or says why it cannot be bought yet.</summary>
public sealed class StorePanelPhysicalCard : Component
{
    /// <summary>Present once the phone login has finished.</summary>
    public const string LoginCompleteKey = "LoginComplete";

    /// <summary>A guest may buy until owning this many cards.</summary>
    public const int GuestCardLimit = 3;

    private const int VeilSettleMs = 100;
    private const float ClickPunch = 0.05f;
    private const float ClickPunchSeconds = 0.1f;

    public SKColor CardTint { get; init; } = SKColors.White;
    public required Image BG { get; init; }
    public required Button clickBtn { get; init; }
    public required Label priceTxt { get; init; }
    public CardModel? card { get; private set; }

    /// <summary>Paints the cell once the card's picture is in; only then does a tap buy.</summary>
    public void Repaint(CardModel model) => Paint(model).Forget();

    /// <summary>The buy road.</summary>
    public void CardClickedAsync() => Buy().Forget();

    private async Task Paint(CardModel model)
    {
        try
        {
            BG.Sprite = await model.GetCardImages();
        }
        catch (ImageLoadException error)
        {
            // A card without its picture is not offered: a blank tile would sell a surprise.
            App.Log.Warning(error.Message);
            return;
        }

        BG.Color = CardTint;
        card = model;
        priceTxt.Text = model.tblKickwardeGameCard_Price.ToString(CultureInfo.InvariantCulture);
        clickBtn.OnClick -= Clicked;
        clickBtn.OnClick += Clicked;
    }

    private void Clicked()
    {
        Node.PunchScale(clickBtn.Node.LocalScale * ClickPunch, ClickPunchSeconds, vibrato: 10, elasticity: 1);
        CardClickedAsync();
    }

    private async Task Buy()
    {
        if (card is not { } model || StoreCardTabManager.Instance is not { } page)
            return;
        if (DataAndSettings.Instance.TestCardPurchase)
        {
            page.RaiseCardPurchase(model, true);
            return;
        }

        var data = DataHolder.Instance.GameData;
        var coins = data.GetPlayerProfileData()?.tblProfile_Coin ?? 0;
        if (data.GetCardDatas().Count >= GuestCardLimit && !App.Preferences.HasKey(LoginCompleteKey))
        {
            StoreHooks.Of(App).OpenPhoneLogin?.Invoke(StoreTexts.LoginToBuy);
            return;
        }

        if (model.tblKickwardeGameCard_Price > coins)
        {
            StoreShortage.Show((int)(model.tblKickwardeGameCard_Price - coins), isBuyingCard: true);
            return;
        }

        var app = App;
        app.Log.Info("Buying Card with ID : " + model.tblKickwardeGameCard_ID);
        FakeLoading.instance?.ToggleScreen(true, false);
        try
        {
            // The purchase rebuilds the list and removes this cell: the road's waits belong to the app.
            await app.Timers.Wait(VeilSettleMs / 1000.0);
            var reply = await page.cardApi!.BuyCard(model.tblKickwardeGameCard_ID);
            page.RaiseCardPurchase(model, reply == "success");
            await data.UpdateResource();
            await app.Timers.Wait(VeilSettleMs / 1000.0);
        }
        finally
        {
            FakeLoading.instance?.ToggleScreen(false, false);
        }
    }
}
