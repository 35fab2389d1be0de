/*
 * Builds the player's profile panel from rows stacked in one column: identity, phone, counters and
 * invitation. `ProfilePanel` gets the avatar frame and the avatar tab from `Build`, makes the
 * phone row and the tiles through `PhoneRow`, `Stat` and `XpTile`, and passes the labels and
 * buttons they give out to a `ProfilePanelManager`. The XP bar takes another way: it goes back to
 * `Build`, which returns it in the `ProfileScreenSet` beside the manager. The panel starts hidden,
 * and `Build` stretches it over the screen down to the footer.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Menus.Profile;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Profile;

public static partial class ProfileScreens
{
    /// <summary>
    /// Used by `Build`, which makes the avatar frame before it calls `ProfilePanel`.
    /// </summary>
    private const float ProfileAvatarSide = 300;
    /// <summary>
    /// Shared by the counters and the XP tile, so both rows of three come to 3 × 300 plus two gaps
    /// and their columns line up.
    /// </summary>
    private const float StatWidth = 300;
    private const float StatHeight = 230;
    private const int ElementStaggerMs = 60;

    /// <summary>
    /// Given to both `InviteMyket` and `InviteCaffe`, so an edit here changes the two invitations
    /// together.
    /// </summary>
    private const string InviteText =
        "با من کیک‌واردن بازی کن! کارت فوتبالیست‌هایت را جمع کن و در شش زمین مسابقه بده. نسخه‌ی اندروید را از فروشگاه برنامه‌ات بگیر.";

    /// <summary>
    /// An `SKColor` cannot be a `const`, hence the static field. Alpha 200 of 255 is about 78 %
    /// opaque.
    /// </summary>
    private static readonly SKColor CardShade = Theme.Night.WithAlpha(200);

    /// <summary>
    /// The profile over the whole screen above the footer: the avatar and name, the phone row, the counters in a
    /// grid of tiles with the XP bar under the level, and the invitation.
    /// </summary>
    private static Node ProfilePanel(Node avatarFrame, ProfileAvatarTabManager avatars, out ProfilePanelManager panel,
        out Slider xpBar)
    {
        var edit = UiKit.SecondButton("تغییر چهره", out var editButton, "icons/swap").Named("EditAvatar");
        edit.LocalScale = new Vector3(0.8f);
        var name = UiKit.Field("نام بازیکن", out var nameField).Named("NameField").Sized(560, 130);
        nameField.CharacterLimit = 24;
        var nameColumn = UiKit.Column(Theme.Gap / 2,
            UiKit.Text("نام بازیکن", Theme.Caption).Named("NameCaption").Sized(560, 56), name).Named("Name");
        var identity = UiKit.Row(Theme.Gap, UiKit.Column(0, avatarFrame, edit).Named("Face"), nameColumn).Named("Identity");

        var phone = PhoneRow(out var phoneButton, out var phoneLabel).Named("Phone");
        var coins = Stat("Coins", "icons/coin", "سکه", true, out var coinCount, out var coinPlus);
        var cards = Stat("Cards", "icons/cards", "کارت", true, out var cardCount, out var cardPlus);
        // Level, wins and losses pass `false` and get no plus button, so the null that comes out
        // is discarded.
        var level = Stat("Level", "icons/star", "سطح", false, out var levelCount, out _);
        var wins = Stat("Wins", "icons/cup", "برد", false, out var winCount, out _);
        var losses = Stat("Losses", "icons/close", "باخت", false, out var lossCount, out _);
        // `xpBar` is this method's own `out` parameter and is not given to the manager below;
        // whoever fills the bar takes it from `ProfileScreenSet.XpBar`.
        var xp = XpTile(out xpBar);
        var stats = UiKit.Column(Theme.Gap, UiKit.Row(Theme.Gap, coins, cards, level).Named("Counts"),
            UiKit.Row(Theme.Gap, wins, losses, xp).Named("Results")).Named("Stats");
        var invite = UiKit.MainButton("دعوت دوستان", out var inviteButton, "icons/share").Named("Invite");

        var body = UiKit.Column(Theme.Gap * 1.5f, identity, phone, stats, invite).Named("Body").Anchored(0, -270, anchorY: 1);
        var elements = new PanelElementsAnimation { ScaleDeleyIndividual = ElementStaggerMs, SmallStart = true };
        // The pieces are listed from top to bottom as they stand in `body`. A new row in `body`
        // has to be added here too if it is to be animated with the others; the ribbon is not in
        // the list.
        foreach (var piece in new[] { identity, phone, stats, invite })
            elements.elements.Add(new Element { Gelement = piece, ScaleDown = new Vector3(0.9f), ScaleSpeed = 0.2f, DontPos = true });

        // The `!` on `coinPlus` and `cardPlus` holds only because both tiles were made with `more`
        // set to `true`. Changing either to `false` would still compile and hand the manager a
        // null button.
        panel = new ProfilePanelManager
        {
            InviteMyket = InviteText,
            InviteCaffe = InviteText,
            cointText = coinCount,
            winText = winCount,
            looseText = lossCount,
            cardNumberText = cardCount,
            levelCounterText = levelCount,
            coinPlusButton = coinPlus!,
            cardPlusButton = cardPlus!,
            avatarEditButton = editButton,
            enterPhoneButton = phoneButton,
            InviteFriendButton = inviteButton,
            PlayerName = nameField,
            PlayerPhone = phoneLabel,
            ProfileAvatarTab = avatars,
            panelElementsAnimation = elements,
            SoundID = "Tab",
        };
        var ribbon = UiKit.Ribbon("پروفایل").Anchored(0, -Theme.Margin - 80, anchorY: 1);
        // The children go from back to front: backdrop, shade, then ribbon and body. The shade
        // covers the whole panel, so its `RaycastTarget` is off and it takes no presses.
        return new Node("ProfilePanel").With(UiKit.Backdrop("store"))
            .With(new Node("Shade").Stretch().With(new Image { Color = CardShade, RaycastTarget = false })
                .With(Gradient.Vertical(SKColors.White.WithAlpha(0), SKColors.White)))
            .With(ribbon, body)
            .With(elements, panel).Hidden();
    }

    /// <summary>The phone number or the invitation to log in, as one wide button with the phone mark.</summary>
    private static Node PhoneRow(out Button button, out Label label)
    {
        button = new Button();
        // The right inset of 150 keeps the words clear of the 110-wide phone icon at that end.
        var words = UiKit.Text(LoginTexts.EnterPhone, Theme.Title with { Size = 46 }, out label).Named("Number")
            .Stretch(Theme.Gap, 0, 150, 8);
        return new Node("PhoneRow").Sized(Theme.ContentWidth - 2 * Theme.Gap, 140)
            .With(UiKit.Sliced("kit/counter")).With(button)
            .With(UiKit.Picture("icons/phone").Named("Icon").Sized(110, 110).Anchored(-75, 0, anchorX: 1), words);
    }

    /// <summary>The way to the next level: the XP mark over a bar that fills as XP comes in.</summary>
    private static Node XpTile(out Slider bar) =>
        new Node("Xp").Sized(StatWidth, StatHeight).With(UiKit.Sliced("kit/counter"))
            .With(UiKit.Picture("icons/xp").Named("Icon").Sized(100, 100).Anchored(0, 52),
                UiKit.ProgressSlider(out bar, StatWidth - 60, 44).Named("Bar").Anchored(0, -22),
                UiKit.Text("تا سطح بعد", Theme.Caption).Named("Caption").Sized(StatWidth - 40, 50).Anchored(0, -82));

    /// <summary>A counter tile: its icon, the number and what it counts; with a plus where more can be had.</summary>
    private static Node Stat(string name, string icon, string caption, bool more, out Label value, out Button? plus)
    {
        var tile = new Node(name).Sized(StatWidth, StatHeight).With(UiKit.Sliced("kit/counter"))
            .With(UiKit.Picture(icon).Named("Icon").Sized(100, 100).Anchored(0, 52),
                UiKit.Number("0", out value, 60).Named("Value").Sized(StatWidth - 40, 70).Anchored(0, -22),
                UiKit.Text(caption, Theme.Caption).Named("Caption").Sized(StatWidth - 40, 50).Anchored(0, -82));
        // An `out` parameter needs a value on every path, and null tells the caller that the tile
        // has no plus.
        plus = null;
        if (more)
        {
            // The button's node is added after the tile's other children. Its clear `Image` shows
            // nothing and gives the press area its full size, larger than the 76-wide plus picture
            // inside it.
            plus = new Button();
            // In the corner, clear of the number; the press area reaches past the tile's edge to a whole touch target.
            tile.Add(new Node("Plus").Sized(Theme.TouchTarget, Theme.TouchTarget).Anchored(-20, 20, anchorX: 0, anchorY: 1)
                .With(new Image { Color = SKColors.Transparent }).With(plus)
                .With(UiKit.Picture("icons/plus").Sized(76, 76)));
        }

        return tile;
    }
}
