/*
 * Builds one tree holding the kit's pieces and keeps hold of those that tests press, fill or
 * measure. Build nests the factory calls, collects their components through out variables, sets
 * the sample state and returns everything in one object. Its caller runs it inside KitPlayer.Show,
 * which adds Root to the scene. ShowPictures is a separate later step that replaces sprites in
 * Cards and Avatar with decoded files.
 */
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using static Kickwarden.Game.Scenes.Kit.UiKit;

namespace Kickwarden.Game.Tests.Kit;

/// <summary>Every piece of the kit on one reference screen, with Persian sample texts, as a contact sheet.</summary>
internal sealed class KitSheet
{
    public required Button Play { get; init; }
    public required Button Invite { get; init; }
    public required Button Leave { get; init; }
    /// <summary>
    /// Turned off by Build, so the sheet also shows a button's disabled art.
    /// </summary>
    public required Button Locked { get; init; }
    public required Button Sound { get; init; }
    public required Button MoreCoins { get; init; }
    public required Toggle[] Tabs { get; init; }
    /// <summary>
    /// The fill of the progress bar, which Build sets to 0.65.
    /// </summary>
    public required Image Level { get; init; }
    public required InputField Name { get; init; }
    public required Image Avatar { get; init; }
    /// <summary>
    /// Kept in the order of CardFiles: Cards[0] takes 540.png.
    /// </summary>
    public required Image[] Cards { get; init; }
    public required Node Root { get; init; }

    /// <summary>Server card pictures shipped beside the tests; the tiles show the card back without them.</summary>
    private static readonly string[] CardFiles = ["540.png", "520.png", "559.png"];

    public static KitSheet Build()
    {
        // CardFiles fixes the number of tiles, and its index ties each tile to its image and its
        // file.
        var cards = new Image[CardFiles.Length];
        // ToArray runs the factories at once, so each slot of cards is filled before the array is
        // handed on.
        var tiles = CardFiles.Select((_, i) => CardTile(out cards[i], 220)).ToArray();
        // The column hangs from the top edge: anchorY 1 with an offset of -Theme.Margin puts it
        // one margin down, since Y grows upward.
        var root = Layer("KitSheet",
            Backdrop("menu"),
            Column(Theme.Gap * 0.8f,
                Row(Theme.Gap,
                    AvatarFrame(out var avatar, 150),
                    CounterPill("icons/coin", out var coins, out var moreCoins),
                    CounterPill("icons/cup", out var cups),
                    RoundButton("icons/settings", out _)),
                Ribbon("فروشگاه بازیکنان"),
                TabBar(out var tabs, "کارت‌ها", "سکه", "آواتارها"),
                Row(Theme.Gap, tiles),
                Column(Theme.Gap / 2, Text("سطح 7 — تا سطح بعد 650 امتیاز", Theme.Caption), ProgressBar(out var level)),
                Field("نام بازیکن را بنویسید", out var name),
                MainButton("بازی کن!", out var play, "icons/play"),
                Row(Theme.Gap, SecondButton("دعوت دوستان", out var invite), DangerButton("خروج", out var leave)),
                Row(Theme.Gap,
                    SecondButton("به‌زودی", out var locked, "icons/lock"),
                    RoundButton("icons/sound-on", out var sound, main: true),
                    RoundButton("icons/help", out _)),
                Heading("کیک‌واردن")).Anchored(0, -Theme.Margin, anchorY: 1));
        // Set before Show takes its first step, so the first layout already has these texts.
        coins.Text = "1,250";
        cups.Text = "86";
        locked.Interactable = false;
        level.FillAmount = 0.65f;
        return new KitSheet
        {
            Play = play,
            Invite = invite,
            Leave = leave,
            Locked = locked,
            Sound = sound,
            MoreCoins = moreCoins,
            Tabs = tabs,
            Level = level,
            Name = name,
            Avatar = avatar,
            Cards = cards,
            Root = root,
        };
    }

    /// <summary>Gives the tiles and the frame real pictures, as the game does once they have loaded.</summary>
    public void ShowPictures()
    {
        // Taken from the test binaries' folder, so the working directory does not matter.
        var folder = Path.Combine(AppContext.BaseDirectory, "Content", "images");
        // Where a file is absent the tile keeps the sprite it has.
        for (var i = 0; i < Cards.Length; i++)
            Cards[i].Sprite = Decode(Path.Combine(folder, "cards", CardFiles[i])) ?? Cards[i].Sprite;
        Avatar.Sprite = Decode(Path.Combine(folder, "avatars", "114-preview.webp")) ?? Avatar.Sprite;
    }

    /// <summary>
    /// Null stands only for an absent file; a failure to read or decode one is not caught here.
    /// </summary>
    private static Sprite? Decode(string file) => File.Exists(file) ? Sprite.Decode(File.ReadAllBytes(file)) : null;
}
