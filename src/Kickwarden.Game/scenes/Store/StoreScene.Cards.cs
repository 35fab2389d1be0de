/*
 * Builds the card page with its two sub-tabs. CardPage stores the cell template in UIPrefabHolder,
 * makes the on-sale list and the special page as layers in one place, and gives
 * StoreCardTabManager both managers and both tab buttons so that it can switch between them. The
 * on-sale manager is also returned on its own for the caller.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store.Cards;

namespace Kickwarden.Game.Scenes.Store;

public static partial class StoreScene
{
    private const float SubTabHeight = 120;
    private static readonly Vector2 CardCell = new(290, 490);

    /// <summary>The card page: two small tabs, the cards on sale in a list of three across, and the special cards' page.</summary>
    private static Node CardPage(out StoreCardTabManager page, out StoreCardTabPhysicalManager list)
    {
        UIPrefabHolder.Instance.StorePanelPhysicalCardPrefab = CardCellTemplate();
        // No elements are registered here, unlike on the coin page; the list manager gets this
        // same animation along with the content node.
        var cells = new PanelElementsAnimation { ScaleDeleyIndividual = 20 };
        var listNode = List("CardList", out var content, Grid(CardCell, 3));
        list = new StoreCardTabPhysicalManager { contentParent = content, panelElementsAnimation = cells };
        var physical = new Node("OnSale").Stretch().With(new FadeGroup()).With(listNode).With(list, cells);

        var digitalContent = new Node("Content").Stretch();
        var digital = new Node("Special").Stretch().With(new FadeGroup())
            .With(UiKit.Column(Theme.Gap,
                UiKit.Picture("mascot/think").Sized(380, 380),
                UiKit.Heading("کارت‌های ویژه"),
                UiKit.Text("کارت‌های ویژه به‌زودی به فروشگاه می‌رسند.", Theme.Prose)).Anchored(0, 60), digitalContent)
            .With(new StoreCardTabDigitalManager { contentParent = digitalContent });
        // The tabs hang half a gap from the top and are 120 high. The pages start at 120 plus a
        // whole gap, which leaves half a gap under the tabs. The on-sale page is listed last and
        // so lies on top.
        var subPages = UiKit.Layer("SubPages", digital, physical).Stretch(0, SubTabHeight + Theme.Gap, 0, 0);
        var tabs = UiKit.Row(Theme.Gap,
                SubTab("OnSaleTab", "بازیکنان", out var physicalButton),
                SubTab("SpecialTab", "ویژه", out var digitalButton))
            .Named("SubTabs").Anchored(0, -Theme.Gap / 2, anchorY: 1);
        page = new StoreCardTabManager
        {
            physicalTab = list,
            digitalTab = digital.GetComponent<StoreCardTabDigitalManager>()!,
            physicalTabBtn = physicalButton,
            digialTabBtn = digitalButton,
            SoundID = "Tab",
        };
        return Page("CardPage").With(subPages, tabs).With(page);
    }

    private static Node SubTab(string name, string title, out Button button)
    {
        var words = UiKit.Text(title, Theme.Title with { Size = 44 }).Sized(300, 80);
        var ground = UiKit.Sliced("kit/counter");
        // The "on" art is the disabled sprite, so a tab looks selected when its button is
        // disabled, which also stops a second press on it.
        button = new Button { Face = words, Target = ground, DisabledSprite = UiKit.Art("kit/tab-on") };
        return new Node(name).Sized(360, SubTabHeight).With(ground).With(button).With(words);
    }

    /// <summary>One card on sale: the card in its tile and its price under it.</summary>
    private static Node CardCellTemplate()
    {
        var tile = UiKit.CardTile(out var picture, 280).Anchored(0, 40);
        var price = Price(out var priceLabel, 46).Anchored(0, 40, anchorY: 0);
        var click = new Button();
        // As in the avatar cell, the clear image makes the whole cell pressable, price included.
        return new Node("CardCell").Sized(CardCell).With(new Image { Color = SkiaSharp.SKColors.Transparent })
            .With(click).With(tile, price)
            .With(new StorePanelPhysicalCard { BG = picture, clickBtn = click, priceTxt = priceLabel });
    }
}
