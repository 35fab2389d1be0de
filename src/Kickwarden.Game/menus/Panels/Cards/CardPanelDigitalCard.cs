/*
 * Shows one card's picture in a cell; Repaint records the card and returns while Paint is still
 * loading the image.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Panels.Cards;

/// <summary>One card on the digital page.</summary>
public sealed class CardPanelDigitalCard : Component
{
    public required Image BG { get; init; }

    public Card? card { get; private set; }

    public void Repaint(Card _card)
    {
        card = _card;
        Paint(_card).Forget();
    }

    private async Task Paint(Card shown)
    {
        try
        {
            BG.Sprite = await shown.CardImage();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Handled here because Repaint doesn't await Paint; the cell keeps its previous
            // sprite, and a cancellation is let through.
            App.Log.Warning($"Card {shown.id} shows no picture on the digital page: {error.Message}");
        }
    }
}
