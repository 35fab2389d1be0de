/*
 * Builds the bottom bar: four tabs over a shade, two of them with icons made of several pictures
 * that can move. Footer makes those icons first, because FooterButtons needs the FooterCard and
 * FooterShop that come with them, then builds the tabs and hands the buttons, lights and icon
 * behaviour out in FooterParts. Nothing here reacts to a tap or lights a tab; that is left to
 * whoever takes the record.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Menu;

public static partial class MenuScene
{
    /// <summary>
    /// The tabs are 220 tall, which leaves 30 units of the bar for their lift of 10 and some air
    /// above.
    /// </summary>
    private const float FooterHeight = 250;
    private const float IconSide = 150;
    /// <summary>
    /// Four tabs take 960 units, plus three gaps of half Theme.Gap, and the sum must fit within
    /// Theme.CanvasWidth.
    /// </summary>
    private static readonly Vector2 TabSize = new(240, 220);

    /// <summary>Four illustrated tabs, home on the right as Persian reads: home, cards, store, profile.</summary>
    private static Node Footer(out FooterParts parts)
    {
        var cardIcon = CardIcon(out var fan);
        var storeIcon = StoreIcon(out var basket);
        // The row starts from the right, so the order in which the tabs are passed to it sets
        // their places; the order they are made in does not matter.
        var home = Tab("Home", "خانه", UiKit.Picture("footer/home").Sized(IconSide, IconSide), out var homeButton, out var homeLight);
        var cards = Tab("Cards", "کارت‌ها", cardIcon, out var cardsButton, out var cardsLight);
        var store = Tab("Store", "فروشگاه", storeIcon, out var storeButton, out var storeLight);
        var profile = Tab("Profile", "پروفایل", UiKit.Picture("footer/profile").Sized(IconSide, IconSide),
            out var profileButton, out var profileLight);
        var icons = new FooterButtons { fotterCard = fan, footerShop = basket };
        parts = new FooterParts(homeButton, cardsButton, storeButton, profileButton, homeLight, cardsLight, storeLight,
            profileLight, icons);
        // The shade ignores taps, so where no tab covers it, touches are not caught by the bar's
        // background.
        return new Node("Footer").Sized(Theme.CanvasWidth, FooterHeight).Anchored(0, 0, anchorY: 0)
            .With(new Node("Shade").Stretch().With(new SpanWindow()).With(new Image { Color = BarShade, RaycastTarget = false })
                .With(Gradient.Vertical(BarShade.WithAlpha(0), Theme.Night)))
            .With(UiKit.Row(Theme.Gap / 2, home, cards, store, profile).Named("Tabs").Anchored(0, 10));
    }

    private static Node Tab(string name, string title, Node icon, out Button button, out Node light)
    {
        // Icon and title form one layer because the button takes a single node as its Face; the
        // two plates stay outside it.
        var face = UiKit.Layer("Face", icon.Anchored(0, 22),
            UiKit.Text(title, Theme.Caption with { Colour = Theme.TextColour }).Named("Title")
                .Sized(TabSize.X - 20, 50).Anchored(0, 14, anchorY: 0));
        // Added after the unlit plate and before the face, so when shown it covers the plate but
        // not the icon or title.
        light = UiKit.Layer("Light").With(UiKit.Sliced("kit/tab-on")).Hidden();
        button = new Button { Face = face };
        return new Node(name).Sized(TabSize).With(UiKit.Sliced("kit/tab-off")).With(button).With(light, face);
    }

    /// <summary>Three fanned cards, the middle one in front; they fan out while the collection is open.</summary>
    private static Node CardIcon(out FooterCard fan)
    {
        // These two values set both the pictures' pose and the component's tempPos and tempRot, so
        // the resting fan is the same in both. RotValue 24 and PosValue 44 are the wider pair.
        const float rest = 26, restTurn = 12;
        var left = UiKit.Picture("footer/cards-left").Named("Left").Sized(96, 124);
        var right = UiKit.Picture("footer/cards-right").Named("Right").Sized(96, 124);
        var mid = UiKit.Picture("footer/cards-mid").Named("Mid").Sized(100, 130);
        var midShadow = mid.Add(new Shadow());
        var rightShadow = right.Add(new Shadow());
        // The shadows start off and are handed to the component; the left card, drawn furthest
        // back, has none.
        midShadow.Enabled = rightShadow.Enabled = false;
        // Offsets and turns are mirrored, -26 with +12 against +26 with -12. Changing one sign
        // alone would break the fan's symmetry.
        left.LocalPosition = new Vector3(-rest, 0, 0);
        right.LocalPosition = new Vector3(rest, 0, 0);
        left.LocalEuler = new Vector3(0, 0, restTurn);
        right.LocalEuler = new Vector3(0, 0, -restTurn);
        fan = new FooterCard
        {
            MidCard = mid,
            LeftCard = left,
            RightCard = right,
            MidShadow = midShadow,
            RightShadow = rightShadow,
            tempRot = restTurn,
            tempPos = rest,
            RotValue = 24,
            PosValue = 44,
        };
        // The middle card goes last to be drawn in front. The cards' positions are relative to the
        // inner node, so the tab can place the icon without disturbing them.
        return new Node("CardsIcon").Sized(IconSide, IconSide).With(new Node("Fan").Stretch().With(left, right, mid));
    }

    /// <summary>The basket with its big ball; three small balls wait above, unseen, until the store opens.</summary>
    private static Node StoreIcon(out FooterShop basket)
    {
        var back = UiKit.Picture("footer/store-back").Named("Back").Sized(IconSide, IconSide);
        var big = UiKit.Picture("footer/store-ball-big").Named("BigBall").Sized(70, 70).Anchored(-14, 10);
        var balls = new Image[3];
        var small = new Node[3];
        // One offset for each small ball: this must be as long as the array above, or the loop
        // runs past its end.
        float[] x = [22, 40, 6];
        for (var i = 0; i < small.Length; i++)
        {
            // Heights come out as 70, 84 and 98. The icon reaches 75 above its centre, so the
            // balls wait around and over its top edge, staggered.
            small[i] = UiKit.Picture("footer/store-ball-small", out balls[i]).Named($"Ball{i + 1}").Sized(34, 34)
                .Anchored(x[i], 70 + i * 14);
            // Hidden by alpha and not by deactivation, so the nodes stay live and the component,
            // which holds the images, can fade them in.
            balls[i].Alpha = 0;
        }

        var front = UiKit.Picture("footer/store-front").Named("Front").Sized(IconSide, IconSide);
        // The order makes the depth: the balls lie between the basket's back and front, so the
        // front covers any that drop in.
        var icon = new Node("StoreIcon").Sized(IconSide, IconSide).With(back, big).With(small).With(front);
        basket = new FooterShop
        {
            WholeIcon = icon,
            FrontBasket = front,
            BigToop = big,
            Toop1 = balls[0],
            Toop2 = balls[1],
            Toop3 = balls[2],
        };
        return icon;
    }
}
