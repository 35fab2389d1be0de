using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Kickwarden;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.Items.Game;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>
/// The older pre-match dealing: cards dealt at random from the owned ones with a slide and a flip, the rest as
/// swap candidates, one paid swap, and Play, which goes straight to the match against the bot.
/// </summary>
public sealed partial class CardSelectionPanel : Component
{
    public const int changeCost = 15;

    public static CardSelectionPanel? Instance => ClassicSingleton.Of<CardSelectionPanel>();

    public required Node cardPrefab { get; init; }
    public required Animator reselectCardAnimator { get; init; }
    public required Node deck { get; init; }
    public required Node[] threeCardDeckPoint { get; init; }
    public required Node myCardView { get; init; }
    public required Node changeCardView { get; init; }
    public required Node CardItemForReselect { get; init; }
    public required Node reselectContent { get; init; }
    public CardItem? cardSelectView { get; private set; }
    public CardItem? reCardSelectView { get; private set; }
    public Card? selectedCard { get; set; }
    public int selectedCardIndex { get; set; } = -1;
    public Card? reselectedCard { get; set; }
    public int reselectedCardIndex { get; set; } = -1;
    public List<Card> notSelectedCard { get; } = [];

    /// <summary>Only <see cref="FeedMyCards"/> uses these three.</summary>
    public Node? Scrol { get; init; }

    public Node? Card { get; init; }
    public List<Node> TotalCards { get; } = [];

    public ApiControllerScriptable? apiControllerScriptable { get; init; }
    public KickwardenApi? kickwardenApi { get; private set; }
    public required Button btnReplace { get; init; }
    public required Label txtChangeCard { get; init; }
    public required Label txtChangePrice { get; init; }

    protected override void Awake() => ClassicSingleton.Claim(this);

    protected override void OnDestroy() => ClassicSingleton.Release(this);

    protected override void Start()
    {
        selectedCardIndex = reselectedCardIndex = -1;
        kickwardenApi = new KickwardenApi(apiControllerScriptable ?? ApiControllerScriptable.Instance);
        btnReplace.OnClick += OnReplace;
        btnReplace.Interactable = changeCost < (DataHolder.Instance.PlayerResources?.tblProfile_Coin ?? 0);
    }

    /// <summary>Plays the match: the training scene while training, else the match against the bot.</summary>
    public void OnPlayGame() => PlayGame().Forget();

    public void OnBackSelectionButton()
    {
        MainMenuEdits.Instance?.ShowFooter();
        MainCanvas.Instance?.OnBackCardSelectionButton();
        DestroyEnlarged();
    }

    public void OnBackFromReselect() => AnimationManager.Instance?.HideLeftMenuPanel(reselectCardAnimator);

    /// <summary>Unused: adds seven more copies of the template card and lays every one out in the scroll list.</summary>
    public void FeedMyCards()
    {
        if (Card is null || Scrol is null)
            return;
        for (var i = 0; i < 7; i++)
            TotalCards.Add(Card);
        var content = Scrol.Child(0).Child(0);
        foreach (var card in TotalCards)
            card.Clone(content).LocalScale = new System.Numerics.Vector3(FedCardScale);
    }

    private const float FedCardScale = 1.5392f;

    private void DestroyEnlarged()
    {
        cardSelectView?.Node.Destroy();
        reCardSelectView?.Node.Destroy();
        cardSelectView = reCardSelectView = null;
    }
}
