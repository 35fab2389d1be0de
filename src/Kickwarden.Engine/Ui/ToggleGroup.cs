/*
 * Holds the joined toggles and, when one turns on, sets IsOn to false on the others. Toggle drives
 * it through Join, Leave and TurnOthersOff. Turning a toggle off does not call back into
 * TurnOthersOff, so the exchange ends.
 */
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>Keeps at most one of its toggles on; with <see cref="AllowSwitchOff"/> off, a pressed-on toggle stays on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public Toggle? ActiveToggle => toggles.FirstOrDefault(toggle => toggle.IsOn);

    public bool AnyOn => ActiveToggle is not null;

    public void SetAllOff()
    {
        // Loops over a copy, because an OnValueChanged handler may enable or disable toggles and
        // so change the list.
        foreach (var toggle in toggles.ToArray())
            toggle.IsOn = false;
    }

    internal void Join(Toggle toggle)
    {
        if (toggles.Contains(toggle))
            return;
        toggles.Add(toggle);
        // Among toggles that are on, the latest to join wins.
        if (toggle.IsOn)
            TurnOthersOff(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle keep)
    {
        foreach (var toggle in toggles.ToArray())
        {
            if (toggle != keep)
                toggle.IsOn = false;
        }
    }
}
