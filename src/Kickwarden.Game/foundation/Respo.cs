using System.Numerics;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation;

/// <summary>Switches the menu to its tablet layout when the screen is wider than 3:5 in portrait.</summary>
public sealed class Respo : Component
{
    /// <summary>Width over height above which a screen counts as a tablet's.</summary>
    public const float TabletRatio = 0.6f;

    private const float TabletProfileScale = 0.9f;
    private static readonly Vector2 TabletProfilePosition = new(-7, 48);

    public required Node ProfPANEL { get; init; }
    public required Node MobileFooter { get; init; }
    public required Node TabletFooter { get; init; }
    public required Node TabletBlack { get; init; }

    /// <summary>The screen's height in pixels, read when the menu is made.</summary>
    public float height { get; private set; }

    public float width { get; private set; }

    /// <summary>Width over height.</summary>
    public float Res { get; private set; }

    protected override void Awake()
    {
        height = App.Screen.PixelHeight;
        width = App.Screen.PixelWidth;
        Res = width / height;
        App.Log.Info("<color=red>█████████████████████████ Mask █████████████████████████</color>" + Res);
        if (Res <= TabletRatio)
            return;
        ProfPANEL.LocalScale = new Vector3(TabletProfileScale);
        ProfPANEL.AnchoredPosition = TabletProfilePosition;
        MobileFooter.SetActive(false);
        TabletFooter.SetActive(true);
        TabletBlack.SetActive(true);
    }
}
