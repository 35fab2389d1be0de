using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Game.Match.GamePlay.View;

public sealed partial class ViewPlayerSide
{
    /// <summary>A spent ability's label stays this visible.</summary>
    public const float SpentLabelAlpha = 0.35f;

    public const float RaiseAttackSeconds = 0.02f;
    public const float AbilityMoveSeconds = 0.2f;

    public event Action<AbilityType>? OnAbilitySelected;

    /// <summary>The four buttons in the order of every ability list: attack, defence, skill, overall.</summary>
    private Button[] AbilityButtons => [attackButton, defenceButton, skillButton, overallButton];

    public void InitOnAbility()
    {
        foreach (var button in AbilityButtons)
            button.GetComponent<AbilityButton>()!.OnAbilitySelect += RetuenAbility;
    }

    public void RetuenAbility(AbilityButton ab)
    {
        ReturnSelectedAbilityType = ab.ReturnMyEnum();
        OnAbilitySelected?.Invoke(ReturnSelectedAbilityType);
    }

    public void ShowGoPanel(AbilityType ab) => gobuttonanimation.Show(ab);

    /// <summary>Hides the Go button at once.</summary>
    public void CloseShoot() => gobuttonanimation.ClosePanel();

    public void OnGoClickButton(AbilityType ab) => OnGoClick?.Invoke(ab);

    /// <summary>Button i may be pressed as entry i says; at most four entries.</summary>
    public void Ability_NoneSelected(List<bool> list)
    {
        for (var i = 0; i < list.Count; i++)
            AbilityButtons[i].Interactable = list[i];
    }

    /// <summary>Button i may be pressed as entry i says; four entries.</summary>
    public void Ability_Interactable_Set(List<bool> ActiveList)
    {
        var buttons = AbilityButtons;
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].Interactable = ActiveList[i];
    }

    /// <summary>Each true entry puts its button on the raised row, each false one on the lowered row, at once.</summary>
    public void Ability_Position_Set(List<bool> UpList)
    {
        for (var i = 0; i < UpList.Count; i++)
        {
            var node = AbilityButtons[i].Node;
            var row = UpList[i] ? AbilityPosUp : AbilityPosDown;
            node.Position = node.Position with { Y = row.Position.Y };
        }
    }

    /// <summary>Each false entry greys its button for the rest of the match; four entries.</summary>
    public void Ability_Gray(List<bool> GrayList)
    {
        var buttons = AbilityButtons;
        for (var i = 0; i < buttons.Length; i++)
        {
            if (GrayList[i])
                continue;
            buttons[i].Target!.Sprite = GrayButton;
            buttons[i].DisabledSprite = GrayButton;
            if (buttons[i].Node.Child(1).GetComponent<Label>() is { } label)
                label.Color = SKColors.White.WithAlpha((byte)(SpentLabelAlpha * 255));
        }
    }

    public void Ability_DisableAllAbilities(bool Show)
    {
        foreach (var button in AbilityButtons)
            button.Interactable = Show;
    }

    /// <summary>All four buttons pressable and raised (true), or neither and lowered.</summary>
    public void Ability_HideOrShowAllAbilities(bool Show)
    {
        var row = Show ? AbilityPosUp : AbilityPosDown;
        foreach (var button in AbilityButtons)
        {
            button.Interactable = Show;
            var node = button.Node;
            var seconds = Show && button == attackButton ? RaiseAttackSeconds : AbilityMoveSeconds;
            App.Tweens.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, row.Position.Y, seconds)
                .SetTarget(node);
        }
    }

    /// <summary>Nothing calls it, and the list of buttons it would show is never filled: it changes nothing.</summary>
    public void Ability_ShowActiveAbility(List<bool> AvailableAbility) { }

    /// <summary>Does nothing.</summary>
    public void ShowEmojiBox() { }

    /// <summary>Does nothing.</summary>
    public void SendEmoji() { }
}
