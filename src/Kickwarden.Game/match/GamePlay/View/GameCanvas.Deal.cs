using System.Numerics;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.ObjectPool;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match.Items.Game;

namespace Kickwarden.Game.Match.GamePlay.View;

public sealed partial class GameCanvas
{
    /// <summary>How long each dealt card flies, and the wait before the next.</summary>
    public const float DealFlightSeconds = 0.3f;

    public const int DealCardMs = 300;

    /// <summary>A dealt tile stands this much larger than the card that flew it in.</summary>
    public const float DealtScale = 1.2f;

    /// <summary>A flying card starts turned by a whole angle below this.</summary>
    public const int FakeCardTurnLimit = 180;

    public const string DealSound = "GiveCard";

    /// <summary>Deals the user's whole match hand again, one card every 300 ms.</summary>
    public async Task<bool> SpawnPlayerCard()
    {
        // Tiles left from the last round go back to the pool rather than lie about the screen.
        foreach (var left in playerDeck.Children.ToArray())
            PoolHelper.Release(left);
        playerCardInHand = [.. playerCard];
        var hooks = MatchHooks.Of(App);
        for (var i = 0; i < playerCard.Count; i++)
        {
            var card = playerCard[i];
            card.rootIndex = i;
            var tile = PoolHelper.Reuse(cardPrefab, playerDeck).GetComponent<CardItem>()!;
            tile.SelectGlow.Enabled = false;
            tile.ChangeButtonInteractable(false);
            tile.cardItemData = card.card;
            card.cardItem = tile;
            // A pooled tile still shows its last card until this one's picture is in.
            tile.cardImage.Sprite = tile.BackCard;
            tile.FillDataCard().Forget();
            tile.currentButtonState = CardItem.ButtonState.Game;

            var fake = fakecardprfb.Clone(fakedeck);
            fake.SetActive(true);
            fake.LocalEuler = new Vector3(0, 0, App.Random.Next(FakeCardTurnLimit));
            fake.SetParent(fakeplayerstartposition, keepWorldPosition: false);
            fake.LocalPosition = Vector3.Zero;
            if (fake.GetComponent<Image>() is { } face && tile.cardImage.Sprite is { } picture)
                face.Sprite = picture;
            tile.cardImage.Enabled = false;
            tile.Node.LocalScale = fake.LocalScale * DealtScale;

            fake.MoveTo(playerDeck.Position, DealFlightSeconds);
            SoundSystemManager.Instance.PlaySFX(DealSound, 0);
            fake.RotateTo(Vector3.Zero, DealFlightSeconds).OnComplete(() =>
            {
                if (IsTestMatch)
                    hooks.PlayerCardSet?.Invoke();
            });

            await Delay(DealCardMs);
            fake.Destroy();
            tile.Node.Z = -i;
            tile.cardImage.Enabled = true;
        }

        return true;
    }
}
