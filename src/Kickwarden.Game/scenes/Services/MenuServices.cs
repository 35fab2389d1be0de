using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store.Dev;
using Kickwarden.Game.Store.Plugin;

namespace Kickwarden.Game.Scenes.Services;

/// <summary>
/// The menu's services: the leave-or-rate panel on the back key, the update panel, the more-games panel and the
/// rate button in the settings popup, the sharing that the profile's invite uses, and the developer's panel behind a
/// hidden spot.
/// </summary>
public static partial class MenuServices
{
    private const int PanelsOrder = 150;

    /// <summary>
    /// Above every screen, dialog, tutorial and veil, so that the back key's question is seen at once whatever covers
    /// the menu; only the toast's slip, which takes no press, stays over it.
    /// </summary>
    private const int LeaveOrder = 940;

    /// <summary>
    /// The services' layer over the menu; the settings popup gains its more-games and rate buttons. The leave-or-rate
    /// panel is a root of its own, so that a screen that blocks the menu's touches does not block it.
    /// </summary>
    public static Node Build(Node settingsPopup, out Node leaveOrRate)
    {
        var moreGames = MoreGamesPanel.Build(out var games);
        var leave = LeaveOrRate(out var rate);
        var update = UpdatePanel(out var updates);
        var dev = DeveloperPanel(out var tapTarget);

        var rateStar = UiKit.SecondButton("امتیاز بده", out var star, "icons/star").Named("Rate");
        var more = UiKit.SecondButton("بازی‌های دیگر", out var moreButton, "icons/play").Named("MoreGames");
        settingsPopup.Find("Panel")!.With(more, rateStar);
        moreButton.OnClick += () =>
        {
            MenuHooks.Of(games.App).CloseSettings?.Invoke();
            games.OpenPanel();
        };

        var system = new RateSystem
        {
            LeaveRatePanel = leave,
            btnStar = star,
            btnRatePanelClose = rate.Close,
            btnRatePanelRate = rate.Rate,
            btnRatePanelLeave = rate.Leave,
        };
        leaveOrRate = leave.With(new Canvas { SortOrder = LeaveOrder });
        return new Node("Services").Stretch().With(new Canvas { SortOrder = PanelsOrder })
            .With(tapTarget, dev, moreGames, update)
            .With(system, updates, new AndroidShare());
    }

    private sealed record RateButtons(Button Close, Button Rate, Button Leave);

    private static Node LeaveOrRate(out RateButtons buttons)
    {
        var dialog = UiKit.Dialog(out var close, out _,
            UiKit.Picture("mascot/wave").Sized(280, 280),
            UiKit.Heading("داری می‌روی؟"),
            UiKit.Text("اگر از کیک‌واردن لذت بردی، با یک امتیاز خوشحالمان کن.", Theme.Prose with { Wrap = true }).Sized(760, 130),
            UiKit.MainButton("امتیاز بده", out var rate, "icons/star"),
            UiKit.DangerButton("خروج از بازی", out var leave));
        buttons = new RateButtons(close, rate, leave);
        return dialog.Named("LeaveOrRate").Hidden();
    }

    /// <summary>The developer's panel and the invisible spot beside the header that opens it after many taps.</summary>
    private static Node DeveloperPanel(out Node tapTarget)
    {
        var dialog = UiKit.Dialog(out var close, out _,
            UiKit.Heading("ابزار سازنده"),
            UiKit.Text("", Theme.Title with { Size = 48 }, out var label).Named("Label").Sized(760, 90),
            UiKit.MainButton("100 سکه", out var coins, "icons/coin").Named("Coins"),
            UiKit.SecondButton("ترک اتاق", out var leaveRoom).Named("LeaveRoom"),
            UiKit.SecondButton("برچسب", out var tag).Named("Tag"));
        var panel = dialog.Named("DeveloperPanel").Hidden();
        close.OnClick += () => panel.SetActive(false);
        var tool = new _DevScriot { _labelText = label, HiddenPanel = panel, apiControllerScriptable = ApiControllerScriptable.Instance };
        coins.OnClick += tool.IncreaseCoin;
        leaveRoom.OnClick += tool.LeaveMatchmakingRoom;
        tag.OnClick += tool.TextSet;
        var spot = new Button { PressDepth = 0 };
        spot.OnClick += tool.ButtonClicked;
        tapTarget = new Node("DeveloperSpot").Sized(Theme.TouchTarget, Theme.TouchTarget)
            .Anchored(Theme.Margin + Theme.TouchTarget / 2, -250, anchorX: 0, anchorY: 1)
            .With(new Image { Color = SkiaSharp.SKColors.Transparent }, spot, tool);
        return panel;
    }
}
