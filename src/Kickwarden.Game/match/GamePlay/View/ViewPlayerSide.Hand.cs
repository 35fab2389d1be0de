using System.Numerics;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.ObjectPool;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Match.GamePlay.View;

public sealed partial class ViewPlayerSide
{
    public const float DealFlightSeconds = 0.3f;
    public const double DealCardSeconds = 0.3;
    public const float DealtScale = 1.2f;
    public const int FakeCardTurnLimit = 180;
    public const float DeckShown = 0.7f;

    /// <summary>A tap locks the hand this long.</summary>
    public const double TapLockSeconds = 0.5;

    public const float ShowCaseTurnSeconds = 0.1f;

    private List<CardView> hand = [];

    /// <summary>The hand, in deal order; a card played leaves it.</summary>
    public List<CardView> playerCardInHand => hand;

    /// <summary>The card last tapped or selected on the player's behalf.</summary>
    public CardView? SelectedCard { get; set; }

    public event Action<CardView>? OnCardSelected;

    /// <summary>Deals the hand, face up, one card every 0.3 s behind a fake card flying in; the hand stays locked.</summary>
    public async Task<List<CardView>> SpawnCards(List<Card> card)
    {
        playerCard = card;
        foreach (var left in playerDeck.Children.ToArray())
            PoolHelper.Release(left);
        hand.Clear();
        BlackBackDeck.FadeTo(DeckShown, DeckFadeSeconds);
        for (var i = 0; i < playerCard.Count; i++)
        {
            var view = PoolHelper.Reuse(cardPrefab, playerDeck).GetComponent<CardView>()!;
            view.GameIndex = i;
            view.Init(playerCard[i]).Forget();
            view.CardBack.SetActive(false);
            view.ChangeButtonInteractable(false);
            hand.Add(view);
            CreateFakeCards(view);
            await WaitSeconds(DealCardSeconds);
            view.Node.Z = -i;
        }

        return hand;
    }

    public List<CardView> GetPlayerCard() => hand;

    public void InitCardClick()
    {
        foreach (var view in hand)
        {
            view.OnCardSelect -= CardSelect;
            view.OnCardSelect += CardSelect;
        }
    }

    public void CardSelect(CardView card)
    {
        CardSelectView(card);
        OnCardSelected?.Invoke(card);
    }

    public void CardSelectView(CardView card)
    {
        CurrentCardIndex = card.GameIndex;
        ShowCase(card);
        SelectedCard = card;
        ReturnCardId = card.card.id;
    }

    /// <summary>Selects the card on the player's behalf, without the selection event.</summary>
    public void CardSelectBot(CardView card) => CardSelectView(card);

    /// <summary>Shows the card in the show-case and locks the hand for a moment.</summary>
    public Sequence ShowCase(CardView carditem)
    {
        DeSelectableAllCards();
        ShowCaseCard.Sprite = carditem.card.cardImage;
        ShowCaseCard.Enabled = true;
        var node = ShowCaseCard.Node;
        var turn = node.Sequence()
            .Append(node.RotateTo(new Vector3(0, 90, 0), ShowCaseTurnSeconds))
            .Append(node.RotateTo(Vector3.Zero, ShowCaseTurnSeconds));
        SelectableAllCards();
        return turn;
    }

    /// <summary>The next-card button: shows the hand's next card, if there is one.</summary>
    public void ShowNextCaed()
    {
        if (CurrentCardIndex + 1 >= hand.Count)
            return;
        ShowCase(hand[CurrentCardIndex + 1]);
        CurrentCardIndex++;
    }

    /// <summary>Makes every hand card tappable again half a second later.</summary>
    public void SelectableAllCards() => SelectableAllCard().Forget();

    public void DeSelectableAllCards()
    {
        foreach (var view in DeckViews())
            view.ChangeButtonInteractable(false);
    }

    private async Task SelectableAllCard()
    {
        await WaitSeconds(TapLockSeconds);
        foreach (var view in DeckViews())
            view.ChangeButtonInteractable(true);
    }

    private IEnumerable<CardView> DeckViews() =>
        playerDeck.Children.Select(child => child.GetComponent<CardView>()).OfType<CardView>();

    /// <summary>A fake card flies in from the start position while the real one waits unseen.</summary>
    private void CreateFakeCards(CardView card)
    {
        var fake = fakecardprfb.Clone(fakedeck);
        fake.SetActive(true);
        fake.LocalEuler = new Vector3(0, 0, App.Random.Next(FakeCardTurnLimit));
        fake.SetParent(fakeplayerstartposition);
        var picture = card.image;
        if (fake.GetComponent<Image>() is { } face && picture?.Sprite is { } sprite)
            face.Sprite = sprite;
        if (picture is not null)
            picture.Enabled = false;
        card.Node.LocalScale = fake.LocalScale * DealtScale;
        FakePlayerCards.Add(fake);
        fake.Sequence()
            .Append(fake.MoveTo(playerDeck.Position, DealFlightSeconds))
            .Join(fake.RotateTo(Vector3.Zero, DealFlightSeconds))
            .OnComplete(() =>
            {
                if (DataHolder.Instance.GameData.DataKeeper.IsTestMatch)
                    MatchHooks.Of(App).PlayerCardSet?.Invoke();
                fake.Destroy();
                if (picture is not null)
                    picture.Enabled = true;
            });
        SoundSystemManager.Instance.PlaySFX(GameCanvas.DealSound, 0);
    }
}
