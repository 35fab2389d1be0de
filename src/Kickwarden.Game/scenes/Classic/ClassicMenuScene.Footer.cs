/*
 * Builds the classic menu's bottom tab bar. Footer gets each tab from Tab, stores the four buttons
 * in the given parts, and returns the bar with its animator attached, which also goes out to the
 * caller. No press handlers are attached here; callers reach the buttons through parts.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Classic;

public static partial class ClassicMenuScene
{
    public const float FooterShownY = 76;
    /// <summary>
    /// The bar is 250 high with its pivot at 0.3, so it reaches 175 above its position: at -180 the
    /// top edge lies 5 below the screen's bottom, and at 76 the lower edge lies 1 above it.
    /// </summary>
    public const float FooterHiddenY = -180;
    private const float FooterIcon = 130;
    private static readonly Vector2 FooterTab = new(230, 210);
    /// <summary>
    /// These must match the node names passed to Tab and the targets in the animator's pairs, so a
    /// rename has to be made in all three places.
    /// </summary>
    private static readonly string[] FooterTabs = ["Home", "Cards", "Store", "Profile"];

    /// <summary>Four tabs, home on the right as Persian reads; the lit one follows the panel shown.</summary>
    private static Node Footer(ClassicParts parts, out Animator animator)
    {
        var home = Tab("Home", "خانه", "footer/home", out var homeButton);
        var cards = Tab("Cards", "کارت‌ها", "footer/cards-mid", out var cardsButton);
        var store = Tab("Store", "فروشگاه", "footer/store-front", out var storeButton);
        var profile = Tab("Profile", "پروفایل", "footer/profile", out var profileButton);
        (parts.FooterHome, parts.FooterCards, parts.FooterStore, parts.FooterProfile) =
            (homeButton, cardsButton, storeButton, profileButton);
        animator = ClassicAnimators.Footer(FooterTabs,
            ("HomeSelect", "Home"), ("CardSelect", "Cards"), ("StoreSelect", "Store"), ("Defult", "Home"));
        var footer = new Node("Footer").Sized(Theme.CanvasWidth, 250)
            .With(new Node("Shade").Stretch(0, 0, 0, -80).With(new Image { Color = BarShade, RaycastTarget = false })
                .With(Gradient.Vertical(BarShade.WithAlpha(0), Theme.Night)))
            .With(UiKit.Row(Theme.Gap / 2, home, cards, store, profile).Named("Tabs"));
        footer.Anchored(0, FooterHiddenY, anchorY: 0);
        footer.Pivot = new Vector2(0.5f, 0.3f);
        return footer.With(animator);
    }

    private static Node Tab(string name, string title, string icon, out Button button)
    {
        var face = UiKit.Layer("Face", UiKit.Picture(icon).Sized(FooterIcon, FooterIcon).Anchored(0, 24),
            UiKit.Text(title, Theme.Caption with { Colour = Theme.TextColour }).Named("Title")
                .Sized(FooterTab.X - 20, 50).Anchored(0, 16, anchorY: 0));
        // Alpha 0 starts the tab unlit, and the light is added before the face so that it lies
        // under the icon and title.
        var light = UiKit.Layer("Light").With(UiKit.Sliced("kit/tab-on"), new FadeGroup { Alpha = 0 });
        button = new Button { Face = face };
        return new Node(name).Sized(FooterTab).With(UiKit.Sliced("kit/tab-off")).With(button).With(light, face);
    }
}
