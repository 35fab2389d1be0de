using Kickwarden.Engine.Scenes;

namespace Kickwarden.Engine.Ui;

/// <summary>Fades a whole subtree, and can make it ignore or let through the pointer.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the subtree's controls do not respond, though they still catch presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, presses pass through the subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Ignores the groups above, for a subtree that must stay usable under a disabled one.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether a node's controls respond, as the groups above it say.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            // Asked for every button every frame: walked by index, as a query would allocate for each node above.
            var components = current.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not FadeGroup group || !group.Enabled)
                    continue;
                if (!group.Interactable)
                    return false;
                if (group.IgnoreParentGroups)
                    return true;
            }
        }

        return true;
    }
}
