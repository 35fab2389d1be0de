using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.GamePlay;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Match.Manager;

namespace Kickwarden.Game.Match.Bot;

/// <summary>
/// The opponent of a match against the bot: draws its hand at the opening, deals it again every round, and plays
/// by a greedy rule after a short thinking pause whenever the controller gives it the turn.
/// </summary>
public sealed partial class BotBehavior : Component
{
    /// <summary>The bot thinks a whole number of seconds in this range, both ends included.</summary>
    public const int ThinkSecondsMin = 3, ThinkSecondsMax = 4;

    /// <summary>The pause between the card's flight and its value showing.</summary>
    public const int ShowValueDelayMs = 400;

    public const string GiveCardSound = "GiveCard";

    /// <summary>The first copy in the scene; a later copy removes its own object.</summary>
    public static BotBehavior? Instance => Engine.App.CurrentOrNull?.Singletons.Get<BotBehavior>();

    /// <summary>The template of the bot's tiles.</summary>
    public required Node cardPrefab { get; init; }

    /// <summary>The bot's face-down hand row, children in hand order.</summary>
    public required Node clientDeck { get; init; }

    public required OpponentSideView opponentSideView { get; init; }

    /// <summary>The bot's cards for the whole match.</summary>
    public List<InGameCard> BotCards = [];

    /// <summary>The cards still in hand this round, the same objects as in <see cref="BotCards"/>.</summary>
    public List<InGameCard> botCardInHand = [];

    /// <summary>The tile of the bot's latest play.</summary>
    public CardItem? botSelectedCard { get; private set; }

    public int selectedBotCardIndex;

    private static GameManager Manager => GameManager.Instance ?? throw new InvalidOperationException("The match controller is missing.");

    private static GameCanvas Screen => GameCanvas.Instance ?? throw new InvalidOperationException("The match screen is missing.");

    protected override void Awake()
    {
        if (Instance is { Node.IsDestroyed: false } first && !ReferenceEquals(first, this))
        {
            App.Post(Node.Destroy);
            return;
        }

        App.Singletons.Set(this);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            App.Singletons.Clear(this);
    }

    /// <summary>Draws the bot's hand and deals it; false when no card may be drawn.</summary>
    public Task<bool> Init()
    {
        var data = DataHolder.Instance.GameData;
        var candidates = BotHand.Candidates(data.GetCardDatas(), data.GetNotPurchaseCards().Values);
        var count = data.DataKeeper.IsTestMatch ? TestMatchModeData.Instance.PlayerCardCount : BotHand.HandSize;
        if (count > 0 && candidates.Count == 0)
            return Task.FromResult(false);
        BotCards = [.. BotHand.Draw(candidates, count, App.Random).Select(card => new InGameCard(card))];
        SpawnBotCard();
        return Task.FromResult(true);
    }

    /// <summary>Deals the whole bot hand face down.</summary>
    public void SpawnBotCard()
    {
        foreach (var child in clientDeck.Children.ToList())
            child.Destroy();
        botCardInHand.Clear();
        foreach (var card in BotCards)
        {
            var tile = cardPrefab.Clone(clientDeck).GetComponent<CardItem>()!;
            tile.cardItemData = card.card;
            tile.FillDataCard().Forget();
            tile.ShowFaceDown();
            card.rootIndex = botCardInHand.Count;
            botCardInHand.Add(card);
        }
    }
}
