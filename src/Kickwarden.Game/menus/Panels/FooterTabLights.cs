using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>Lights the footer tab of the panel that is open, and dims the others.</summary>
public sealed class FooterTabLights : Component
{
    /// <summary>Each tab's lit face, beside the panel it stands for.</summary>
    public required IReadOnlyList<(Panel Panel, Node Light)> Tabs { get; init; }

    protected override void Update()
    {
        foreach (var (panel, light) in Tabs)
        {
            if (light.ActiveSelf != panel.IsOpen)
                light.SetActive(panel.IsOpen);
        }
    }
}
