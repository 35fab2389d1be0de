/*
 * Builds the bar at the top of the classic menu. Header creates the profile block, the settings
 * and home buttons, the sound menu and the two counters, then layers them over a shade. References
 * leave by two routes: the labels and the avatar go into a HeaderData component, while the
 * buttons, the sound menu's animator and that same HeaderData go into the given parts. The parts
 * are complete for this bar once Header has returned, so wiring has to follow the call.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Classic;

public static partial class ClassicMenuScene
{
    private const float HeaderHeight = 330;
    private const float HeaderAvatar = 150;
    /// <summary>
    /// Night at alpha 170 of 255, about two thirds opaque; the footer uses it too, so a change here
    /// alters both bars.
    /// </summary>
    private static readonly SKColor BarShade = Theme.Night.WithAlpha(170);

    /// <summary>
    /// The header: avatar, name and level, the settings button with its sound menu (the home button in its place
    /// off the ground), and coins and cups below.
    /// </summary>
    private static Node Header(ClassicParts parts)
    {
        var avatar = UiKit.AvatarFrame(out var avatarImage, HeaderAvatar).Named("Avatar");
        var name = UiKit.Text("", Theme.Title with { Size = 48 }, out var nameLabel).Named("Name").Sized(430, 76);
        var level = UiKit.Row(Theme.Gap / 3,
                UiKit.Picture("icons/level").Sized(70, 70),
                UiKit.Text("سطح", Theme.Caption with { Colour = Theme.TextColour }).Sized(90, 56),
                UiKit.Number("1", out var levelLabel, 40))
            .Named("Level");
        var who = UiKit.Column(0, name, level).Named("Who");
        var settings = UiKit.RoundButton("icons/settings", out var settingsButton).Named("Settings");
        var home = UiKit.RoundButton("icons/back", out var homeButton).Named("Home");
        var soundOn = UiKit.RoundButton("icons/sound-on", out var soundOnButton).Named("SoundOn");
        var soundOff = UiKit.RoundButton("icons/sound-off", out var soundOffButton).Named("SoundOff");
        // Hangs 10 below the settings button and is centred on it: the button starts at the
        // margin, so its middle is the margin plus half its width. Both sound buttons take the
        // same spot inside, so just one should be visible at a time.
        var menu = new Node("SettingsMenu").Sized(Theme.RoundButtonSize.X + 30, Theme.RoundButtonSize.Y + 40)
            .Anchored(Theme.Margin + Theme.RoundButtonSize.X / 2, -Theme.Margin / 2 - Theme.RoundButtonSize.Y - 10, anchorX: 0, anchorY: 1)
            .With(UiKit.Sliced("kit/counter"))
            .With(soundOn.Anchored(0, 8), soundOff.Anchored(0, 8));
        menu.Pivot = new System.Numerics.Vector2(0.5f, 1);
        // This animator belongs to the menu node and is separate from the one on the header root,
        // so the menu can open while the bar stays put.
        var settingsMenu = ClassicAnimators.Settings();
        menu.Add(settingsMenu);

        var coins = UiKit.CounterPill("icons/coin", out var coinLabel).Named("Coins");
        var cups = UiKit.CounterPill("icons/cup", out var cupLabel).Named("Cups");
        var counters = UiKit.Row(Theme.Gap * 2, coins, cups).Named("Counters").Anchored(0, -225, anchorY: 1);

        // Settings and home have identical anchors and overlap, so which one is active decides
        // what the player sees and presses. The menu comes last to draw over the counters when it
        // is open.
        var bar = UiKit.Layer("Bar",
            new Node("Shade").Stretch().With(new Image { Color = BarShade, RaycastTarget = false })
                .With(Gradient.Vertical(SKColors.White, SKColors.White.WithAlpha(0))),
            UiKit.Row(Theme.Gap / 2, avatar, who).Named("Profile").Anchored(-Theme.Margin, -Theme.Margin / 2, anchorX: 1, anchorY: 1),
            settings.Anchored(Theme.Margin, -Theme.Margin / 2, anchorX: 0, anchorY: 1),
            home.Anchored(Theme.Margin, -Theme.Margin / 2, anchorX: 0, anchorY: 1),
            counters, menu);
        var header = new HeaderData
        {
            txtCoin = coinLabel,
            txtCup = cupLabel,
            txtPlayerName = nameLabel,
            txtLevel = levelLabel,
            imageAvatar = avatarImage,
        };
        parts.Header = header;
        parts.Home = homeButton;
        parts.Settings = settingsButton;
        parts.SoundOn = soundOnButton;
        parts.SoundOff = soundOffButton;
        parts.SettingsMenu = settingsMenu;
        return new Node("Header").Sized(Theme.CanvasWidth, HeaderHeight).Anchored(0, 0, anchorY: 1)
            .With(bar).With(ClassicAnimators.Header(), header);
    }
}
