using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Foundation.Juicy;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>
/// A card of a hand on the shared match screen: the player's hand of an online match, or the opponent's face-down
/// deck. It shows the card's picture and reports a tap. Its object's first child is the card's back.
/// </summary>
public sealed class CardView : Component
{
    private bool listening;

    /// <summary>The card's button; <see cref="Init"/> takes the one on the card's own object.</summary>
    public Button? btnSelect { get; set; }

    /// <summary>The button's image, which shows the picture.</summary>
    public Image? image { get; set; }

    public event Action<CardView>? OnCardSelect;

    public Card card = new();

    /// <summary>Built with every ability usable; nothing reads it.</summary>
    public Dictionary<AbilityType, bool> cardAbility = [];

    /// <summary>The long press on the picture; kept, not bound.</summary>
    public HoldObjectEvent? selectedCardHold { get; private set; }

    /// <summary>The card's place in the player's deal.</summary>
    public int GameIndex;

    /// <summary>The card's back, drawn over its face.</summary>
    public Node CardBack => Node.Child(0);

    /// <summary>Shows the card; the picture arrives in the background, and a failed one leaves the template's.</summary>
    public async Task Init(Card card)
    {
        btnSelect = GetComponent<Button>();
        image = GetComponent<Image>();
        this.card = card;
        try
        {
            var picture = await card.CardImage();
            if (image is not null)
                image.Sprite = picture;
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning(error.Message);
            return;
        }

        cardAbility = new Dictionary<AbilityType, bool>
        {
            [AbilityType.None] = true,
            [AbilityType.Attack] = true,
            [AbilityType.Defence] = true,
            [AbilityType.Skill] = true,
            [AbilityType.Overall] = true,
        };
        selectedCardHold = image?.GetComponent<HoldObjectEvent>();
    }

    public void ChangeButtonInteractable(bool value)
    {
        if (btnSelect is not null)
            btnSelect.Interactable = value;
    }

    public void BtnSelect() => OnCardSelect?.Invoke(this);

    // Listened to once, however often a pooled card comes back.
    protected override void OnEnable()
    {
        if (listening || GetComponent<Button>() is not { } button)
            return;
        listening = true;
        button.OnClick += BtnSelect;
    }
}
