/*
 * Keeps one on/off state and, while enabled, a place in a ToggleGroup. Clicks and IsOn both reach
 * Set, which updates the check mark, stores the state, has the group turn the others off and then
 * notifies. OnEnable joins the group and OnDisable leaves it, so a disabled toggle takes no part
 * in the exclusion.
 */
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>An on/off control that shows its check mark when on; in a group, one toggle is on at a time.</summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    public event Action<bool>? OnValueChanged;

    public bool Interactable { get; set; } = true;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Checkmark { get; set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
                return;
            group?.Leave(this);
            group = value;
            // A toggle that is not enabled yet joins later, in OnEnable.
            if (Node is not null && IsActiveAndEnabled)
                group?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public bool IsInteractable => Interactable && FadeGroup.AllowsInteraction(Node);

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        App.Ui.RaiseClicked(this);
        // The click is already reported here; only the state change is refused.
        if (isOn && group is { AllowSwitchOff: false })
            return;
        IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        group?.Join(this);
        Checkmark?.SetActive(isOn);
    }

    protected override void OnDisable() => group?.Leave(this);

    private void Set(bool value, bool notify)
    {
        Checkmark?.SetActive(value);
        if (isOn == value)
            return;
        isOn = value;
        // The others go off before this toggle's event, and raise their own events even when
        // notify is false.
        if (value)
            group?.TurnOthersOff(this);
        if (notify)
            OnValueChanged?.Invoke(value);
    }
}
