using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Store;

/// <summary>
/// Pages stacked as siblings show the last one. Those behind it stay live but are not drawn and take no presses,
/// so a long list under the front page costs nothing.
/// </summary>
public static class FrontPage
{
    public static void ShowOnly(Node page)
    {
        if (page.Parent is not { } parent)
            return;
        foreach (var sibling in parent.Children)
        {
            if (sibling.GetComponent<FadeGroup>() is not { } group)
                continue;
            var front = sibling == page;
            group.Alpha = front ? 1 : 0;
            group.BlocksRaycasts = front;
            group.Interactable = front;
        }
    }
}
