/*
 * Redeems a typed code for a card. The input field keeps the code property current, and BtnSubmit
 * hands it to GetCard, which guards the button and turns failures into a toast. Redeem does the
 * work: it asks the server, checks the reply, fetches the picture, grants the card through
 * OwnedCards, then shows the reward and refills the card panel. Start has to run first, since it
 * creates the api that Redeem uses.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>
/// The older code entry for the code printed on a physical card: a good code adds the card last among the owned
/// cards and reveals it; a wrong or used one says so.
/// </summary>
public sealed class PhysicalCard : Component
{
    public ApiControllerScriptable? apiControllerScriptable { get; init; }
    public required Button btnSubmit { get; init; }
    public required InputField inputCode { get; init; }
    public KickwardenApi? api { get; private set; }
    public string code { get; private set; } = "";
    public required ShowShopReward showShopReward { get; init; }

    protected override void Start()
    {
        api = new KickwardenApi(apiControllerScriptable ?? ApiControllerScriptable.Instance);
        inputCode.OnValueChanged += OnValueChangeInputCode;
        btnSubmit.OnClick += BtnSubmit;
    }

    public void OnValueChangeInputCode(string value) => code = value;

    public void BtnSubmit() => GetCard(code).Forget();

    public async Task<bool> GetCard(string value)
    {
        // Locked while a request is under way, so a second press cannot send the code again; the
        // finally block unlocks it on every outcome, cancellation included.
        btnSubmit.Interactable = false;
        try
        {
            // Awaited here, not returned as a task, so that exceptions from Redeem land in the
            // catch below.
            return await Redeem(value);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning("A printed card code could not be redeemed: " + error.Message);
            Toast(ClassicTexts.WrongGiftCode);
            return false;
        }
        finally
        {
            btnSubmit.Interactable = true;
        }
    }

    private async Task<bool> Redeem(string value)
    {
        var records = await api!.GiftCode(value);
        // A null reply means a refused code, whereas an empty list throws and reaches the player
        // as the same toast through GetCard.
        if (records is null)
        {
            Toast(ClassicTexts.WrongGiftCode);
            return false;
        }

        var record = records.Count > 0 ? records[0] : throw new InvalidOperationException("The code's reply is empty.");
        if (record.KickwardeGiftCodeIsUsed == Api.GiftCardModel.UsedBefore)
        {
            Toast(ClassicTexts.UsedGiftCode);
            return false;
        }

        var data = DataHolder.Instance.GameData;
        // This only looks the card up; Grant removes it from the map after the picture has
        // arrived, so a failed download leaves the player's cards unchanged.
        var model = data.GetNotPurchaseCards().GetValueOrDefault(record.KickwardeGameCardID)
                    ?? throw new InvalidOperationException($"Card {record.KickwardeGameCardID} is not in the shop's catalogue.");
        var picture = await model.GetCardImages();
        OwnedCards.Grant(data, record.KickwardeGameCardID, picture);
        showShopReward.ShowReward(picture, 1);
        CardPanel.Instance?.FillCardContent();
        return true;
    }

    private static void Toast(string text) => ToastCanvas.Instance?.ShowToast(text, ClassicTexts.ToastSeconds, true);
}
