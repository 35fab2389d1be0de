/*
 * Shows one card as a tappable cell and passes taps to its page. Repaint keeps the card and page
 * and starts loading the picture without waiting for it. Only after the load succeeds is the tap
 * handler attached, so a first load that fails leaves the cell without one.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Panels.Cards;

/// <summary>One owned card in the collection's grid; a tap puts it on the holder.</summary>
public sealed class CardPanelPhysicalCard : Component
{
    private const float TapPunch = 0.05f;
    private const float TapPunchSeconds = 0.1f;

    /// <summary>The card's picture.</summary>
    public required Image BG { get; init; }

    public required Button cardBtn { get; init; }

    public Card? card { get; private set; }
    public CardPhysicalTabManager? manager { get; private set; }

    /// <summary>Shows the card; its tap works once the picture has loaded.</summary>
    public void Repaint(Card _card, CardPhysicalTabManager _manager)
    {
        card = _card;
        manager = _manager;
        Paint(_card).Forget();
    }

    public void CardClicked()
    {
        if (card is not null)
            manager?.ShowCardOnHolder(card);
    }

    private async Task Paint(Card shown)
    {
        try
        {
            BG.Sprite = await shown.CardImage();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning($"Card {shown.id} shows no picture in the collection: {error.Message}");
            return;
        }

        // Removing the handler first keeps a single subscription when the same cell is repainted,
        // so one tap runs it once.
        cardBtn.OnClick -= Tapped;
        cardBtn.OnClick += Tapped;
    }

    private void Tapped()
    {
        var picture = BG.Node;
        // Running tweens are finished before the scale is read, so a quick second tap does not
        // size its punch from a half-played one.
        picture.KillTweens(complete: true);
        picture.PunchScale(picture.LocalScale * TapPunch, TapPunchSeconds, vibrato: 10, elasticity: 1);
        CardClicked();
    }
}
