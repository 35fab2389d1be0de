using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.OverhauledUI.PrefabModels;

/// <summary>A card cell of the preparation: the card's picture, its halo, and the back that hides a bench card until it flips.</summary>
public sealed class PreperationCard : Component, IHasCardBack
{
    private const float PunchShare = 0.1f;
    private const float PunchSeconds = 0.1f;
    private const float ShakeSeconds = 0.1f;
    private const float ShakeStrength = 0.2f;

    /// <summary>A click does not light the halo.</summary>
    public bool DontHallow { get; set; }

    public required Image cardImage { get; init; }
    public required Image Hollow { get; init; }
    public required Button cardButton { get; init; }
    public required Image CardBack { get; init; }
    public Card? Card { get; private set; }
    public Action? OnClick { get; private set; }

    /// <summary>Shows a card, or the transparent placeholder without one; the click runs the action and lights the halo.</summary>
    public void Repaint(Card? _card, Action? onClick)
    {
        Card = _card;
        ShowPicture(_card).Forget();
        OnClick = onClick;
        cardButton.OnClick -= Clicked;
        cardButton.OnClick += Clicked;
        cardImage.Node.KillTweens(complete: true);
        cardImage.Node.ShakeScale(ShakeSeconds, new Vector3(ShakeStrength), vibrato: 10, randomness: 90, fadeOut: true);
    }

    private void Clicked()
    {
        OnClick?.Invoke();
        Node.KillTweens(complete: true);
        Node.PunchScale(Node.LocalScale * PunchShare, PunchSeconds, vibrato: 10, elasticity: 1);
        if (!DontHallow)
            Hollow.Enabled = true;
    }

    private async Task ShowPicture(Card? card)
    {
        if (card is null)
        {
            cardImage.Sprite = DataHolder.Instance.OpacityHolder;
            return;
        }

        try
        {
            var picture = await card.CardImage();
            // A later repaint may have handed the cell another card meanwhile.
            if (Card == card)
                cardImage.Sprite = picture;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning($"Card {card.id} shows its back: {error.Message}");
        }
    }
}
