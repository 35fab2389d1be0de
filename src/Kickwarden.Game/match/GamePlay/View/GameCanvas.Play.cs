using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Foundation.ObjectPool;
using Kickwarden.Game.Foundation.SingletonSystem;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Match.Manager;
using SkiaSharp;

namespace Kickwarden.Game.Match.GamePlay.View;

public sealed partial class GameCanvas
{
    /// <summary>The pause between the user's play and the controller taking it up.</summary>
    public const int AfterPlayMs = 100;

    /// <summary>A card put back grows to this scale.</summary>
    public const float ReturnedScale = 1.3f;

    public const float ReturnSeconds = 0.5f;

    /// <summary>The show-case card turns edge-on and back as a new card comes into it.</summary>
    public const float ShowCaseTurnSeconds = 0.1f;

    /// <summary>An ability button's press: leads the round with that ability when none is set yet.</summary>
    public void RetuenAbility(AbilityButton ab)
    {
        if (abilityPlay != AbilityType.None || GameManager.Instance?.TryTakeUserPlay() != true)
            return;
        Ability(ab.ReturnMyEnum().ToString());
    }

    /// <summary>The Go button: plays the chosen card under the round's ability.</summary>
    public void BtnGo()
    {
        if (abilityPlay == AbilityType.None || GameManager.Instance?.TryTakeUserPlay() != true)
            return;
        Ability(abilityPlay.ToString());
        btnGoAnim.Node.SetActive(false);
    }

    /// <summary>A control's lead with the named ability, when none is set.</summary>
    public void OnAbbility(string ability)
    {
        if (abilityPlay == AbilityType.None)
            Ability(ability);
    }

    /// <summary>The user's play of the chosen card with the named ability ("Attack", "Defence", "Skill", "Overall").</summary>
    public void Ability(string ability) => Play(ability).Forget();

    /// <summary>Puts the chosen card back in the hand.</summary>
    public void ReturnCard()
    {
        if (selectedCardData is { } tile)
        {
            tile.ChangeButtonInteractable(true);
            tile.Node.ScaleTo(ReturnedScale, ReturnSeconds);
        }

        blackBackground.SetActive(false);
        isCardSelectd = false;
    }

    /// <summary>Sets one use flag on every match card; None changes nothing.</summary>
    public void SetAbilityUseOnAllCards(AbilityType abilityType, bool value)
    {
        if (abilityType > AbilityType.None)
            throw new ArgumentOutOfRangeException(nameof(abilityType), abilityType, "Not an ability.");
        if (abilityType == AbilityType.None)
            return;
        foreach (var card in playerCard)
        {
            switch (abilityType)
            {
                case AbilityType.Attack: card.attackUse = value; break;
                case AbilityType.Defence: card.defenceUse = value; break;
                case AbilityType.Skill: card.skillUse = value; break;
                default: card.overallUse = value; break;
            }
        }
    }

    /// <summary>Greys the button of the ability in force for the rest of the match.</summary>
    public void GrayAbility()
    {
        if (abilityPlay == AbilityType.None)
            return;
        var button = AbilityButtons[(int)abilityPlay];
        button.Target!.Sprite = GrayButton;
        button.DisabledSprite = GrayButton;
    }

    public void ResetBoard()
    {
        foreach (var icon in turnImage)
            icon.Sprite = notPlayTurnSprite;
    }

    /// <summary>Back to the menu, with the sound on again.</summary>
    public void OnHome()
    {
        try
        {
            SoundManager.instance?.UnMuteLis();
        }
        catch (Exception error)
        {
            App.Log.Warning($"Unmuting: {error.Message}");
        }

        App.Scenes.LoadAsync(DataAndSettings.Instance.MainMenuSceneName).Forget();
    }

    /// <summary>Shows a card's picture in the show-case, turning it edge-on and back.</summary>
    public void ShowInShowCase(Sprite? picture)
    {
        ShowCaseCard.Sprite = picture;
        ShowCaseCard.Enabled = true;
        var node = ShowCaseCard.Node;
        node.KillTweens(complete: true);
        node.Sequence()
            .Append(node.RotateTo(new Vector3(0, 90, 0), ShowCaseTurnSeconds))
            .Append(node.RotateTo(Vector3.Zero, ShowCaseTurnSeconds));
    }

    private async Task Play(string ability)
    {
        foreach (var tile in Tiles())
        {
            tile.ChangeButtonInteractable(false);
            tile.SelectGlow.Enabled = false;
        }

        var hooks = MatchHooks.Of(App);
        if (IsTestMatch && hooks.CurrentTrainingPhase?.Invoke() == TrainingPhase.SelectingAbility)
            hooks.AbilitySelected?.Invoke();
        var manager = GameManager.Instance ?? throw new InvalidOperationException("The match controller is missing.");
        var chosen = selectedCardData ?? throw new InvalidOperationException("No card is chosen.");
        var played = Abilities.Parse(ability);
        if (played != AbilityType.None && chosen.cardItemData is { } card)
        {
            abilityPlay = played;
            manager.playerPlayCardValue = card.ValueOf(played);
            playerCard.Find(match => ReferenceEquals(match.cardItem, chosen))?.Use(played);
            ScoreBoxBackground.Color = playerColors[(int)played];
        }

        // The show-case holds the card played, even if a later tap had begun to show another.
        ShowCaseCard.Sprite = chosen.cardImage.Sprite;
        playerTimerText.Color = SKColors.White;
        // The time-out play chooses its card as a tap would, which can bring up Go; the turn is played now.
        btnGoAnim.ClosePanel();
        UnShowBarbari();
        blackBackground.SetActive(false);
        viewplayerside.ShowScoreBox(manager.playerPlayCardValue, abilityPlay);
        playerCardInHand.RemoveAll(match => ReferenceEquals(match.cardItem, chosen));
        manager.IsTimeCount = false;
        manager.playerTurnDone = true;

        await Delay(AfterPlayMs);
        manager.TurnOver().Forget();
        selectedCardData = null;
        PoolHelper.Release(chosen.Node);
    }

    private Engine.Ui.Image ScoreBoxBackground =>
        playerPlayedValueText.Node.Parent!.Child(0).GetComponent<Engine.Ui.Image>()!;
}
