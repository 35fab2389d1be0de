/*
 * Sets the match screen up for whoever's turn it is: the banner's words, which tiles and ability
 * buttons can be pressed, and when the Go button may appear. SwitchTurn starts a turn; on the
 * user's, SelectableAllCards arms isBtnGo if an ability is already in force, and ShowBtnGo spends
 * it. SetAvailableAbility and CheckActiveAbility place the ability buttons through MoveY. They
 * depend on abilityPlay and selectedCardData, which Play sets and clears, so a card must be chosen
 * before its abilities can be offered.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Match.Manager;

namespace Kickwarden.Game.Match.GamePlay.View;

public sealed partial class GameCanvas
{
    public const string OpponentTurnText = "نوبت حریف";
    public const string ChooseAbilityText = "انتخاب توان؟";

    /// <summary>How fast the set ability's button rises, and how fast the others move.</summary>
    public const float RaiseSetAbilitySeconds = 0.02f;

    public const float AbilityMoveSeconds = 0.2f;

    /// <summary>The banner's badge punch.</summary>
    public const float BannerPunch = 0.1f;

    public const float BannerPunchSeconds = 0.1f;
    /// <summary>
    /// Counted from the start of the 0.1-second punch, so the old words stay about 0.3 seconds
    /// after the badge settles.
    /// </summary>
    public const int BannerClearMs = 400;

    public const string UserTurnHint = "UserTurn", NotUserTurnHint = "NotUserTurn", TimerHint = "ShowTimer";

    /// <summary>The y of the raised and lowered ability rows, from the player half.</summary>
    private float RaisedY => viewplayerside.AbilityPosUp.Position.Y;

    private float LoweredY => viewplayerside.AbilityPosDown.Position.Y;

    private bool wiredAbilities;

    /// <summary>The screen's side of a turn start: banner, usable tiles and the turn clock.</summary>
    public void SwitchTurn(bool isPlayerTurn)
    {
        var hooks = MatchHooks.Of(App);
        if (isPlayerTurn)
        {
            hooks.OpenStep?.Invoke(UserTurnHint);
            isCardSelectd = false;
            SelectableAllCards();
            ShowCaseCardBackGround.SetActive(true);
        }
        else
        {
            hooks.OpenStep?.Invoke(NotUserTurnHint);
            ShowBarbari(OpponentTurnText);
            DeSelectableAllCards();
            ShowCaseCardBackGround.SetActive(false);
        }

        hooks.CloseStep?.Invoke(NotUserTurnHint);
        hooks.CloseStep?.Invoke(UserTurnHint);
        hooks.OpenStep?.Invoke(TimerHint);
        hooks.CloseStep?.Invoke(TimerHint);
        if (!IsTestMatch)
            StartTurnTimer(isPlayerTurn);
    }

    public void SelectableAllCards()
    {
        if (abilityPlay == AbilityType.None)
            ShowBarbari(ChooseAbilityText);
        else
        {
            // With no ability in force Go is not armed, because pressing an ability button then
            // makes the play itself.
            isBtnGo = true;
            ShowBarbari(PlayText(abilityPlay));
        }

        blackBackgroundButton.Interactable = true;
        foreach (var tile in Tiles())
            tile.ChangeButtonInteractable(true);
    }

    public void DeSelectableAllCards()
    {
        // Unlike ClosePanel, Done also stops the pulse and restores the resting scale. It still
        // raises OnGoClick, here without the hit sound.
        btnGoAnim.Done(false);
        blackBackgroundButton.Interactable = false;
        foreach (var tile in Tiles())
            tile.ChangeButtonInteractable(false);
    }

    /// <summary>Lets the ability buttons choose the play, and shows the Go button once a turn when an ability is set.</summary>
    public void ShowBtnGo()
    {
        // The handlers are added on the first call alone; adding them again would run
        // RetuenAbility several times for one press.
        if (!wiredAbilities)
        {
            wiredAbilities = true;
            foreach (var button in AbilityButtons)
                button.GetComponent<AbilityButton>()!.OnAbilitySelect += RetuenAbility;
        }

        if (!isBtnGo || abilityPlay == AbilityType.None)
            return;
        btnGoAnim.Show(abilityPlay);
        // Spent here, so choosing another card in the same turn does not start the pulse and hint
        // again.
        isBtnGo = false;
    }

    /// <summary>The ability buttons for the chosen card, when the bot has not played in this hand.</summary>
    public void SetAvailableAbility()
    {
        var manager = GameManager.Instance;
        if (manager?.gameMode == GameMode.Two && abilityPlay != AbilityType.None)
        {
            ShowOnlySetAbility();
            return;
        }

        // With no chosen card, or a tile no match card holds, this is null and all four buttons
        // end lowered and unpressable.
        var chosen = ChosenCard();
        foreach (var button in AbilityButtons)
        {
            var usable = chosen?.CanUse(AbilityOf(button)) ?? false;
            button.Interactable = usable;
            MoveY(button.Node, usable ? RaisedY : LoweredY, AbilityMoveSeconds);
        }
    }

    /// <summary>The ability buttons under a fixed ability: it alone raised, none pressable. The index is not used.</summary>
    public void CheckActiveAbility(int index)
    {
        foreach (var button in AbilityButtons)
        {
            button.Interactable = false;
            MoveY(button.Node, RaisedY, AbilityMoveSeconds);
        }

        // MoveY drops the rises just begun. With Defence set, Defence rises in 0.02 seconds and
        // the other three sink in 0.2; with None, all four stay raised.
        if (abilityPlay != AbilityType.None)
            ShowOnlySetAbility();
    }

    public void ShowBarbari(string Text)
    {
        // Finishing a running punch first keeps the next from starting at a half-way scale.
        Carti.KillTweens(complete: true);
        Carti.PunchScale(new System.Numerics.Vector3(BannerPunch), BannerPunchSeconds, 10, 1);
        BannerLabel.Text = Text;
    }

    public void UnShowBarbari() => ClearBanner().Forget();

    private Label BannerLabel => Abr.GetComponentInChildren<Label>(includeInactive: true)
                                 ?? throw new InvalidOperationException("The turn banner has no label.");

    private async Task ClearBanner()
    {
        Carti.KillTweens(complete: true);
        Carti.PunchScale(new System.Numerics.Vector3(BannerPunch), BannerPunchSeconds, 10, 1);
        // Read before the wait; read after it, the text would match itself and the next turn's
        // words would be wiped.
        var shown = BannerLabel.Text;
        await Delay(BannerClearMs);
        // A new turn's words written meanwhile stay.
        if (BannerLabel.Text == shown)
            BannerLabel.Text = "";
    }

    private void ShowOnlySetAbility()
    {
        foreach (var button in AbilityButtons)
        {
            button.Interactable = false;
            var isSet = AbilityOf(button) == abilityPlay;
            MoveY(button.Node, isSet ? RaisedY : LoweredY, isSet ? RaiseSetAbilitySeconds : AbilityMoveSeconds);
        }
    }

    /// <summary>
    /// Matches by reference to the tile that SpawnPlayerCard stored in cardItem, so two cards with
    /// equal data stay distinct.
    /// </summary>
    private InGameCard? ChosenCard() =>
        selectedCardData is { } tile ? playerCard.Find(card => ReferenceEquals(card.cardItem, tile)) : null;

    private IEnumerable<CardItem> Tiles() =>
        playerDeck.Children.Select(child => child.GetComponent<CardItem>()).OfType<CardItem>();

    private static AbilityType AbilityOf(Button button) => button.GetComponent<AbilityButton>()!.ReturnMyEnum();

    /// <summary>
    /// The last arm would also take None, so callers must rule None out first, as
    /// SelectableAllCards does.
    /// </summary>
    private static string PlayText(AbilityType ability) => ability switch
    {
        AbilityType.Attack => "بازی حمله!",
        AbilityType.Defence => "بازی دفاع!",
        AbilityType.Skill => "بازی مهارت!",
        _ => "بازی قدرت!",
    };

    /// <summary>Moves a button's world y only; the move made last wins.</summary>
    private static void MoveY(Node node, float y, float seconds)
    {
        // Stopped without completing, so the button carries on from where it is instead of jumping
        // to the old goal.
        node.KillTweens();
        var tweens = (node.App ?? Engine.App.Current).Tweens;
        // Position is read afresh at each step, leaving x and z to other movers. SetTarget ties
        // the tween to the node, which lets the next KillTweens find it.
        tweens.To(() => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds)
            .SetTarget(node);
    }
}
