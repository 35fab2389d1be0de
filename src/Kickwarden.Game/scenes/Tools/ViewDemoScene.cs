using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Scenes.Match;
using Kickwarden.Game.Store.Dev;

namespace Kickwarden.Game.Scenes.Tools;

/// <summary>
/// The developer's view demos: the match screen without its controller, walked step by step by its button; the
/// names-list demo in a drawer; and the log on screen.
/// </summary>
public static class ViewDemoScene
{
    public const string Name = "ViewDemo";
    private const int OverlayOrder = 500;
    private const int DemoCards = 3;

    /// <summary>The coins the shop's celebration flies.</summary>
    private const int CelebrationCoins = 12;

    public static void Build(Scene scene)
    {
        // The match screen as the bot match lays it out, less what would play a match on it.
        GameScene.Build(scene);
        scene.Find("Controller")?.Destroy();
        scene.Find("Opening")?.Destroy();
        var match = scene.Find("Match")!;

        var (cards, pictures) = DemoHand();
        var walk = new TestPlayView { cards = cards, DemoSprites = pictures, Views = match };
        var names = new TestStruct();
        var step = UiKit.RoundButton("icons/play", out var stepButton, main: true).Named("Step");
        stepButton.OnClick += walk.StepPlusPlus;
        var drawer = NamesDrawer(names);
        var open = UiKit.RoundButton("icons/help", out var openButton).Named("OpenNames");
        openButton.OnClick += () => drawer.SetActive(true);
        var celebration = Store.StoreScene.Celebration(CelebrationCoins);
        var celebrate = UiKit.RoundButton("icons/coin", out var celebrateButton).Named("Celebrate");
        celebrateButton.OnClick += () => celebration.SetActive(true);
        // At the left edge of the pitch, clear of both halves' avatars, hands and the scoreboard.
        var bar = UiKit.Column(Theme.Gap, step, open, celebrate).Named("Bar").Anchored(Theme.Margin, -80, anchorX: 0);
        scene.Add(new Node("Demo").Stretch().With(new Canvas { SortOrder = OverlayOrder })
            .With(bar, drawer, celebration)
            .With(walk, names, new zTestTask()));
    }

    private static Node NamesDrawer(TestStruct names)
    {
        var dialog = UiKit.Dialog(out var close, out var backdrop,
            UiKit.Heading("فهرست نام‌ها"),
            UiKit.Row(Theme.Gap / 2, ToolParts.Bound("یافتن", "Find", names.Find), ToolParts.Bound("همه", "FindAll", names.FindAll))
                .Named("Search"),
            UiKit.Row(Theme.Gap / 2, ToolParts.Bound("مرتب", "Sort", names.Sort), ToolParts.Bound("حذف L", "Remove", names.Remove))
                .Named("Change"),
            ToolParts.Bound("نمایش همه", "ShowAll", names.ShowAll),
            ToolParts.LogPanel(Theme.DialogWidth - 2 * Theme.DialogPadding, 560, 12));
        var drawer = dialog.Named("Names").Hidden();
        close.OnClick += () => drawer.SetActive(false);
        backdrop.OnClick += () => drawer.SetActive(false);
        return drawer;
    }

    /// <summary>The player's first cards with their pictures, and made-up ones with the card back when there are too few.</summary>
    private static (List<Card> Cards, List<Sprite> Pictures) DemoHand()
    {
        var back = UiKit.Art("cards/back");
        var owned = DataHolder.Instance.PurchasedCards.Take(DemoCards).ToList();
        for (var i = owned.Count; i < DemoCards; i++)
            owned.Add(new Card(900 + i, (Sprite?)null, 70 + i * 5, 65 + i * 4, 60 + i * 6, 72 + i * 3, 0));
        // The start-up keeps each owned card's picture file; decoding it here puts the real faces in the hand.
        return (owned, [.. owned.Select(card => card.cardImage ?? Sprite.Decode(card.cardImageByte) ?? back)]);
    }
}
