using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Juicy;

namespace Kickwarden.Game.Match.Items.Game;

/// <summary>
/// A card tile: the player's hand and the bot's face-down cards in a match against the bot, and the older
/// dealing panel's cards. It shows the picture, opens the enlarged preview on a long press, and does on a tap
/// what its <see cref="ButtonState"/> says.
/// </summary>
public sealed partial class CardItem : Component
{
    public const float TapPunch = 0.1f;
    public const float TapPunchSeconds = 0.1f;

    /// <summary>What a tap on the tile does.</summary>
    public enum ButtonState
    {
        Store = 0,
        Select = 1,
        Reselect = 2,
        Game = 3,
        DigCard = 4,
    }

    /// <summary>The highlight of the tile picked in a match.</summary>
    public required Image SelectGlow { get; init; }

    public required Image cardImage { get; init; }

    /// <summary>The face-down cover.</summary>
    public required Node backCard { get; init; }

    /// <summary>The card-back picture.</summary>
    public required Sprite BackCard { get; init; }

    public required Button btnSelect { get; init; }

    public ButtonState currentButtonState { get; set; } = ButtonState.Game;

    /// <summary>The card shown; set by whoever makes the tile, before <see cref="FillDataCard"/>.</summary>
    public Card? cardItemData { get; set; }

    /// <summary>The long press on the picture, taken once the picture has arrived.</summary>
    public HoldObjectEvent? selectedCardHold { get; private set; }

    /// <summary>Passed on by a swap candidate's tap in the dealing panel.</summary>
    public bool isForChange { get; set; }

    /// <summary>
    /// Shows the card's picture once it arrives and binds the long press to the preview. A picture that cannot be
    /// had leaves the tile as it was, without a preview.
    /// </summary>
    public async Task FillDataCard()
    {
        if (cardItemData is not { } card)
            return;
        try
        {
            cardImage.Sprite = await card.CardImage();
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning(error.Message);
            return;
        }

        selectedCardHold = cardImage.GetComponent<HoldObjectEvent>();
        if (selectedCardHold is null)
            return;
        selectedCardHold.ClearHoldListeners();
        selectedCardHold.OnHoldComplete += () => MatchHooks.Of(App).OpenPreview?.Invoke(cardImage.Sprite);
    }

    public void ChangeButtonInteractable(bool value) => btnSelect.Interactable = value;

    /// <summary>Face down, as the bot's tiles lie: the back shows and the hidden picture takes no press.</summary>
    public void ShowFaceDown()
    {
        cardImage.Enabled = false;
        cardImage.RaycastTarget = false;
        backCard.SetActive(true);
    }

    /// <summary>The tile's button runs this on a tap.</summary>
    public void OnCardClick() => Tapped().Forget();

    /// <summary>Does nothing.</summary>
    public void OnDrop() { }

    private async Task Tapped()
    {
        Node.PunchScale(new Vector3(TapPunch), TapPunchSeconds, 10, 1);
        var hooks = MatchHooks.Of(App);
        var index = Node.SiblingIndex;
        switch (currentButtonState)
        {
            case ButtonState.Select when cardItemData is not null:
                hooks.SelectDealingCard?.Invoke(cardItemData, index, Node);
                break;
            case ButtonState.Reselect when cardItemData is not null:
                hooks.ReselectDealingCard?.Invoke(cardItemData, index, Node, isForChange);
                break;
            case ButtonState.DigCard:
                hooks.ShowCardOnPage?.Invoke(Node);
                break;
            case ButtonState.Game:
                if (DataHolder.Instance.GameData.DataKeeper.IsTestMatch &&
                    hooks.CurrentTrainingPhase?.Invoke() == TrainingPhase.SelectingCard)
                    hooks.PlayerCardDropped?.Invoke();
                LightOnlyThis();
                await InGameSelect(true);
                break;
        }
    }

    private void LightOnlyThis()
    {
        foreach (var tile in Node.Parent?.Children ?? [])
        {
            if (tile.GetComponent<CardItem>() is { } other)
                other.SelectGlow.Enabled = false;
        }

        SelectGlow.Enabled = true;
    }
}
