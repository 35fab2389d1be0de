/*
 * Assembles the more-games panel as a node tree and returns its MoreGamesManager through an out
 * parameter. Build makes the paged scroll area, the step arrows, the corner that the close button
 * and countdown share, and the partner banner, then gives the manager the game list, the tile
 * template and the nodes it drives. SwipeManager holds the scroll view and both arrows, so swiping
 * and stepping act on the same content. The panel comes back hidden, and the caller has to place
 * it and have it shown.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store.MoreGamesPackage;
using Kickwarden.Game.Store.Plugin;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Services;

/// <summary>
/// The more-games panel: a heading, one game to a page with step arrows, the partner tile below, and a close button
/// whose place shows the countdown until it may be pressed.
/// </summary>
public static partial class MoreGamesPanel
{
    private static readonly Vector2 PageSize = new(Theme.CanvasWidth, 1100);
    private static readonly Vector2 CountdownSize = new(250, Theme.RoundButtonSize.Y);
    private const float CaptionHeight = 66;

    public static Node Build(out MoreGamesManager manager)
    {
        var content = new Node("Content").With(new RowLayout { ChildAlignment = ChildAlignment.MiddleLeft });
        // Pinned to the left edge and stretched to the pager's full height, with the pivot on the
        // left so that added width grows to the right.
        content.AnchorMin = new Vector2(0, 0);
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = new Vector2(0, 0.5f);
        content.SizeDelta = new Vector2(PageSize.X, 0);
        // Without inertia the content stops where a drag ends, and clamping keeps it from being
        // pulled past its first or last page.
        var scroll = new ScrollView { Content = content, Horizontal = true, Vertical = false, Inertia = false, Movement = ScrollMovement.Clamped };
        var next = UiKit.RoundButton("icons/arrow-right", out var nextButton).Named("Next");
        var previous = UiKit.RoundButton("icons/arrow-left", out var previousButton).Named("Previous");
        // The clear image gives the mask its shape while ShowGraphic keeps it undrawn, so tiles
        // outside the current page are cut off.
        var pager = new Node("Pager").Sized(PageSize).Anchored(0, -230, anchorY: 1)
            .With(new Image { Color = SKColors.Transparent })
            .With(new Mask { ShowGraphic = false })
            .With(scroll, new SwipeManager { scrollRect = scroll, nextButton = nextButton, previousButton = previousButton })
            .With(content);
        // The pager ends at 230 + 1100 = 1330, so the arrows start 15 units below it; move them
        // together.
        var steps = UiKit.Row(Theme.Gap * 12, next, previous).Named("Steps").Anchored(0, -1345, anchorY: 1);

        var closeNode = UiKit.RoundButton("icons/close", out var close).Named("Close");
        // The seconds say what they count: the close button takes their place when they run out.
        var countdown = new Node("Countdown").Sized(CountdownSize).Anchored(0, 0, anchorX: 0).With(UiKit.Sliced("kit/counter"))
            .With(UiKit.Number("10", out var timer, Theme.HeadingSize).Named("Seconds").Stretch(0, 4, 0, CaptionHeight),
                UiKit.Text("ثانیه تا بستن", Theme.Caption with { Colour = Theme.TextColour }).Named("Caption")
                    .Stretch(10, CountdownSize.Y - CaptionHeight - 4, 10, 14));
        // The countdown comes after the close button in the layer, so it covers the button while
        // it shows.
        var corner = UiKit.Layer("Corner", closeNode, countdown).Sized(Theme.RoundButtonSize)
            .Anchored(Theme.Margin, -Theme.Margin, anchorX: 0, anchorY: 1);
        var heading = UiKit.Heading("بازی‌های دیگر ما").Anchored(0, -Theme.Margin - 20, anchorY: 1);

        var template = Tile().Named("GameTile");
        // The veil's button has no handler: it takes presses so that they do not reach the screen
        // behind, and a PressDepth of 0 keeps it still under a finger.
        var panel = new Node("MoreGames").Stretch().With(new Canvas { SortOrder = 300 })
            .With(new Node("Veil").Stretch().With(new Image { Color = Theme.Veil }).With(new Button { PressDepth = 0 }))
            .With(UiKit.Backdrop("store"), heading, pager, steps, Partner(), corner, template);
        manager = new MoreGamesManager
        {
            Games = MoreGamesList.Games(),
            contentHolder = content,
            contentPrefab = template,
            btnClose = close,
            timerClose = timer,
            timerFrame = countdown,
        };
        return panel.With(manager).Hidden();
    }

    /// <summary>The partner's banner: it pops in whenever the panel shows it, and leads to the partner's page.</summary>
    private static Node Partner()
    {
        var tile = new Node("Partner").Sized(Theme.ContentWidth, 190).Anchored(0, Theme.Margin + 120, anchorY: 0)
            .With(UiKit.Sliced("kit/counter"))
            .With(UiKit.Row(Theme.Gap,
                UiKit.Text("بازی‌های بیشتر از دوستان ما", Theme.Title with { Size = 46 }).Sized(640, 90),
                UiKit.Picture("mascot/point").Sized(150, 150)).Named("Face"));
        var button = new Button();
        var partner = new AdsCompany();
        // The address is read at the press and not while building, because App is reached through
        // the component, which is not in a scene yet.
        button.OnClick += () => partner.OnClick(partner.App.Settings.Get<ServiceSettings>().PartnerUrl);
        // The scale grows from 0.6 to 1.06 at 0.18 s and settles at 1 by 0.3 s; the overshoot
        // makes the pop.
        var pop = AnimationTrack.Scale(null, (0, new Vector3(0.6f)), (0.18f, new Vector3(1.06f)), (0.3f, Vector3.One));
        var animator = new Animator().With(new AnimatorState(AdsCompany.StartClip).Animate(pop));
        return tile.With(button, animator, partner);
    }
}
