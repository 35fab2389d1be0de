/*
 * Builds the top bar and the settings popup's behaviour. Header makes the row of counters and the
 * level row under it, and hands the controls the menu must fill or listen to out in HeaderParts.
 * SettingsOf can run only after both Header and Dialogs, since it joins the button from one to the
 * popup from the other.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Menu;

public static partial class MenuScene
{
    private const float HeaderHeight = 330;
    private const float AvatarSide = 150;
    /// <summary>
    /// An alpha of 170 out of 255 is two thirds opaque. The footer's shade uses this colour too, so
    /// a change shows in both bars.
    /// </summary>
    private static readonly SKColor BarShade = Theme.Night.WithAlpha(170);

    /// <summary>The top bar: settings, cups, coins with a plus and the avatar in a row, the level and its bar below.</summary>
    private static Node Header(out HeaderParts parts)
    {
        var settings = UiKit.RoundButton("icons/settings", out var settingsButton).Named("Settings");
        var cups = UiKit.CounterPill("icons/cup", out var cupCount).Named("Cups");
        var coins = UiKit.CounterPill("icons/coin", out var coinCount, out var moreCoins).Named("Coins");
        var avatar = UiKit.AvatarFrame(out var avatarImage, AvatarSide).Named("Avatar");
        // The first item stands at the right, so the avatar leads the row and settings ends it.
        var top = UiKit.Row(Theme.Gap / 2, avatar, coins, cups, settings).Named("Counters")
            .Anchored(0, -Theme.Margin / 2, anchorY: 1);

        var bar = UiKit.ProgressSlider(out var slider, 380, 46).Named("LevelBar");
        var badge = UiKit.Picture("icons/level").Named("Level").Sized(110, 110)
            .With(UiKit.Number("1", out var level, Theme.CounterTextSize).Named("Value").Stretch(0, 0, 0, 8));
        // Hung from the top right corner, 180 units below the counters' offset, which leaves 30
        // under the 150-unit avatar.
        var levelRow = UiKit.Row(Theme.Gap / 2, badge, bar).Named("LevelRow")
            .Anchored(-Theme.Margin, -Theme.Margin / 2 - 180, anchorX: 1, anchorY: 1);

        // Level, coins and cups are labels passed by position, so a swapped pair would compile and
        // show the wrong number.
        parts = new HeaderParts(avatarImage, level, slider, coinCount, moreCoins, cupCount, settingsButton);
        return new Node("Header").Sized(Theme.CanvasWidth, HeaderHeight).Anchored(0, 0, anchorY: 1)
            .With(new Node("Shade").Stretch().With(new Image { Color = BarShade, RaycastTarget = false })
                .With(Gradient.Vertical(SKColors.White, SKColors.White.WithAlpha(0))))
            .With(top, levelRow);
    }

    /// <summary>The settings popup's behaviour, over the header's button and the popup.</summary>
    private static SettingsView SettingsOf(HeaderParts header, DialogParts dialogs) => new()
    {
        OpenButton = header.Settings,
        Popup = dialogs.Settings,
        SoundButton = dialogs.SettingsSound,
        SoundOnIcon = dialogs.SoundOn,
        SoundOffIcon = dialogs.SoundOff,
        CloseButton = dialogs.SettingsClose,
        Backdrop = dialogs.SettingsBackdrop,
    };
}
