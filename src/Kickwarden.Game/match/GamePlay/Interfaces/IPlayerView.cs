using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Match.GamePlay.Interfaces;

/// <summary>The local player's half. Ability lists hold four entries: Attack, Defence, Skill, Overall.</summary>
public interface IPlayerView
{
    /// <summary>Raised when the player presses one of the four ability buttons.</summary>
    event Action<AbilityType>? OnAbilitySelected;

    /// <summary>Raised when the player taps a hand card, after it is shown and recorded as <see cref="SelectedCard"/>.</summary>
    event Action<CardView>? OnCardSelected;

    /// <summary>Raised when the player presses Go, with the ability <see cref="ShowGoPanel"/> gave it.</summary>
    event Action<AbilityType>? OnGoClick;

    /// <summary>The current hand; cards played are gone.</summary>
    List<CardView> GetPlayerCard();

    /// <summary>Selects a card on the player's behalf, without raising <see cref="OnCardSelected"/>.</summary>
    void CardSelectBot(CardView card);

    /// <summary>Hides the Go button at once.</summary>
    void CloseShoot();

    /// <summary>Prepares the half for a match; called once, before <see cref="InitOnAbility"/>.</summary>
    void Init();

    /// <summary>Wires the four ability buttons to <see cref="OnAbilitySelected"/>; called once.</summary>
    void InitOnAbility();

    /// <summary>Each false entry greys its button for the rest of the match.</summary>
    void Ability_Gray(List<bool> GrayList);

    /// <summary>Each true entry puts its button on the up row, each false one on the down row.</summary>
    void Ability_Position_Set(List<bool> UpList);

    /// <summary>Sets each button interactable from its entry.</summary>
    void Ability_Interactable_Set(List<bool> ActiveList);

    /// <summary>Opens the end-of-match popup with the result.</summary>
    void ShowResult(Result res);

    /// <summary>Moves the player's played card to the player win position.</summary>
    Sequence CardGoDown();

    /// <summary>Moves the player's played card to the opponent win position.</summary>
    Sequence CardGoUp();

    /// <summary>Wires every hand card's tap to the half's selection; called after <c>SpawnCards</c>.</summary>
    void InitCardClick();

    /// <summary>The card last tapped or selected on the player's behalf.</summary>
    CardView? SelectedCard { get; set; }

    /// <summary>Makes every hand card tappable again shortly after.</summary>
    void SelectableAllCards();

    /// <summary>Sets each ability button interactable from its entry.</summary>
    void Ability_NoneSelected(List<bool> list);

    /// <summary>Sets all four ability buttons interactable or not.</summary>
    void Ability_DisableAllAbilities(bool Show);

    /// <summary>Makes every hand card non-tappable at once.</summary>
    void DeSelectableAllCards();

    /// <summary>Shows the Go button for the ability.</summary>
    void ShowGoPanel(AbilityType ab);
}
