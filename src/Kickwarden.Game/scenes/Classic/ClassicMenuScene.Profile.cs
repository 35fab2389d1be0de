/*
 * Builds the profile page and the avatar chooser that opens over it. Profile lays out the avatar,
 * name, level, a grid of figures made by Stat and the phone login, then calls AvatarChooser for
 * the dialog. Two components take over from there: ProfileButtonManager holds the buttons, the
 * phone field and the chooser, and ProfileDataFeeder holds the labels for the player's figures.
 * The page is returned off screen, with its animator and back button passed out for the caller to
 * drive.
 */
using System.Globalization;
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Menus.Classic;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Classic;

public static partial class ClassicMenuScene
{
    private const float ProfileAvatar = 280;
    private static readonly Vector2 StatSize = new(460, 150);

    /// <summary>
    /// The profile: the avatar with its chooser, name and level, wins, losses, coins and cards with shortcuts into
    /// the store, and the phone login.
    /// </summary>
    private static Node Profile(ClassicParts parts, out Animator animator, out Button back)
    {
        var avatar = UiKit.AvatarFrame(out var avatarImage, ProfileAvatar).Named("Avatar").Anchored(0, -150, anchorY: 1);
        // Sits near the avatar's lower left corner: x is -140 + 30 = -110, and y is -150 - 280 +
        // 60 = -370, which is 60 above the avatar's bottom edge at -430. Both follow
        // ProfileAvatar, but the 150 repeats the avatar's own offset and must change with it.
        var edit = UiKit.RoundButton("icons/plus", out var editButton, main: true).Named("EditAvatar")
            .Anchored(-ProfileAvatar / 2 + 30, -150 - ProfileAvatar + 60, anchorY: 1);
        edit.LocalScale = new Vector3(0.6f);
        var server = UiKit.AvatarFrame(out var serverAvatar, 110).Named("ServerAvatar");
        var name = UiKit.Text("", Theme.Heading with { Size = 60 }, out var nameLabel).Named("Name").Sized(600, 90);
        var who = UiKit.Row(Theme.Gap, server, name).Named("Who").Anchored(0, -470, anchorY: 1);
        var level = UiKit.Row(Theme.Gap / 2, UiKit.Picture("icons/level").Sized(80, 80),
                UiKit.Text("سطح", Theme.Title with { Size = 44 }).Sized(110, 70), UiKit.Number("1", out var levelLabel, 48))
            .Named("Level").Anchored(0, -580, anchorY: 1);

        // Without a plus text Stat makes no button, so the button result is discarded for wins and
        // losses.
        var wins = Stat("Wins", "icons/cup", "برد", out var winsLabel, null, out _);
        var losses = Stat("Losses", "icons/close", "باخت", out var lossesLabel, null, out _);
        var coins = Stat("Coins", "icons/coin", "سکه", out var coinsLabel, "plus", out var plusCoin);
        var cards = Stat("Cards", "icons/cards", "کارت دیجیتال", out var cardsLabel, "plus", out var plusDigital);
        var printed = Stat("Printed", "icons/check", "کارت فیزیکی", out var printedValue, "plus", out var plusPhysical);
        // A fixed sign in place of a count. This label is handed to neither component below, so
        // the text stays as set here.
        printedValue.Text = "+";
        // Five figures in two columns fill three rows, hence three heights and two gaps. A sixth
        // still fits; a seventh needs a fourth row here, and the grid would then grow down towards
        // the login.
        var grid = new Node("Stats").Sized(Theme.ContentWidth, 3 * StatSize.Y + 2 * Theme.Gap).Anchored(0, -700, anchorY: 1)
            .With(new GridLayout
            {
                CellSize = StatSize,
                Spacing = new Vector2(Theme.Gap, Theme.Gap),
                StartCorner = GridCorner.UpperRight,
                Constraint = GridConstraint.FixedColumnCount,
                ConstraintCount = 2,
                ChildAlignment = ChildAlignment.UpperCenter,
            })
            .With(wins, losses, coins, cards, printed);

        var field = UiKit.Field("شماره موبایل", out var phoneField, InputContent.Digits).Named("Phone").Sized(580, 130);
        var submit = UiKit.MainButton("ارسال", out var submitButton).Named("Submit").Sized(340, 150);
        var login = UiKit.Row(Theme.Gap, field, submit).Named("Login").Anchored(0, 420, anchorY: 0);
        var loginHint = UiKit.Text("با شماره موبایل وارد شو تا کارت‌هایت همیشه بمانند.", Theme.Caption with { Colour = Theme.TextColour })
            .Named("LoginHint").Sized(900, 60).Anchored(0, 580, anchorY: 0);
        var backButton = UiKit.RoundButton("icons/back", out back).Named("Back")
            .Anchored(Theme.Margin, -Theme.Margin, anchorX: 0, anchorY: 1);

        // Built before the button manager, which needs the dialog itself and its two buttons.
        var chooser = AvatarChooser(parts, out var chooserBack, out var shopAvatar);
        // The three ! marks on the plus buttons hold because those Stat calls passed a plus text;
        // dropping that text would store null here without a compile error.
        var buttons = new ProfileButtonManager
        {
            btnPlusCoin = plusCoin!,
            btnPlusPhyCard = plusPhysical!,
            btnPlusDigCard = plusDigital!,
            btnEditAvatar = editButton,
            btnAvatarChangePanelBack = chooserBack,
            btnShopAvatar = shopAvatar,
            btnSubmitNumber = submitButton,
            txtSubmitNumber = submit.GetComponentInChildren<Label>()!,
            AvatarChangePanel = chooser,
            Avatar = avatarImage,
            inputPhoneNumber = phoneField,
            inputPlaceholder = phoneField.Placeholder!,
        };
        // The picture fed here is the small frame beside the name. The large avatar goes to
        // ProfileButtonManager instead, so the two images are updated through different
        // components.
        var feeder = new ProfileDataFeeder
        {
            txtPlayerName = nameLabel,
            txtLevelUp = levelLabel,
            txtWinNumber = winsLabel,
            txtLoseNumber = lossesLabel,
            txtCoin = coinsLabel,
            TotalDig = cardsLabel,
            imageAvatar = serverAvatar,
        };
        animator = ClassicAnimators.Panel();
        // The backdrop goes first and the chooser last, so the open dialog covers the whole page,
        // back button included.
        var layer = UiKit.Layer("Profile", UiKit.Backdrop("store"), avatar, edit, who, level, grid, loginHint, login, backButton, chooser)
            .With(animator, buttons, feeder);
        // Parks the page outside the view, so it does not cover the ground panel until it is moved
        // in.
        layer.AnchoredPosition = ClassicAnimators.OffScreen;
        return layer;
    }

    /// <summary>One figure of the profile: its icon, what it counts, the count, and a plus into the store if given.</summary>
    private static Node Stat(string name, string icon, string caption, out Label value, string? plus, out Button? more)
    {
        // An out parameter must be set before the early return below; null tells the caller that
        // this figure has no button.
        more = null;
        var words = UiKit.Column(0,
                UiKit.Text(caption, Theme.Caption with { Colour = Theme.TextMuted }).Sized(240, 50),
                UiKit.Number("0", out value, 52).Sized(240, 70))
            .Named("Words");
        // The figure keeps to the right: 90 for the icon, 240 for the words and half a gap, set 30
        // in from the edge. Of the 460 width about 100 less half a gap is left for the plus, which
        // is why that button is scaled to 0.6.
        var row = UiKit.Row(Theme.Gap / 2, UiKit.Picture(icon).Sized(90, 90), words).Named("Figure").Anchored(-30, 0, anchorX: 1);
        var stat = new Node(name).Sized(StatSize).With(UiKit.Sliced("kit/counter")).With(row);
        // Plus serves as a switch: just its being null or not matters, and its text is not
        // displayed.
        if (plus is null)
            return stat;
        var press = UiKit.RoundButton("icons/plus", out var button, main: true).Named("More").Anchored(20, 0, anchorX: 0);
        press.LocalScale = new Vector3(0.6f);
        more = button;
        return stat.With(press);
    }

    /// <summary>The chooser over the profile: the packaged avatars to pick from, three of the shop's, and the way back.</summary>
    private static Node AvatarChooser(ClassicParts parts, out Button back, out Button shop)
    {
        // Sized for two rows of three tiles, which matches PackagedChoices; raise that number
        // above six and this height must grow as well.
        var grid = new Node("Choices").Sized(760, 2 * ClassicTiles.AvatarTileSide + Theme.Gap)
            .With(new GridLayout
            {
                CellSize = new Vector2(ClassicTiles.AvatarTileSide, ClassicTiles.AvatarTileSide),
                Spacing = new Vector2(Theme.Gap, Theme.Gap),
                StartCorner = GridCorner.UpperRight,
                Constraint = GridConstraint.FixedColumnCount,
                ConstraintCount = 3,
                ChildAlignment = ChildAlignment.UpperCenter,
            });
        for (var i = 1; i <= PackagedChoices; i++)
        {
            // The number is both the lookup key for the picture and the AvatarName the tile
            // reports, running from "1" to "6". Invariant formatting keeps the key independent of
            // the device's language.
            var number = i.ToString(CultureInfo.InvariantCulture);
            var choice = UiKit.AvatarFrame(out var picture, ClassicTiles.AvatarTileSide).Named($"Choice{number}");
            // When no picture is found for the number, the tile keeps the one AvatarFrame gave it.
            picture.Sprite = parts.Avatars.Chosen(number) ?? picture.Sprite;
            var press = new Button { PressDepth = 0 };
            choice.With(new Image { Color = SkiaSharp.SKColors.Transparent }, press)
                .With(new AvatarChangerButton { btn = press, AvatarName = number, avatars = parts.Avatars });
            grid.Add(choice);
        }

        // The feeder gets the strip's inner content as the parent for its items, not the strip
        // itself, since the content is what scrolls and widens with its children.
        var shopList = Strip("ShopAvatars", new Vector2(760, ClassicTiles.AvatarTileSide + 20), out var shopContent, out var shopScroll);
        shopList.Add(new FeedProfileChanger
        {
            AvaParent = shopContent,
            AvaScrollRect = shopScroll,
            AvaStoreItem = ClassicTiles.AvatarForShow(),
            TwoFakeAvatars = ClassicTiles.TwoPlaceholders(),
            avatars = parts.Avatars,
        });
        var shopButton = UiKit.SecondButton("آواتارهای فروشگاه", out shop).Named("ShopAvatar").Sized(520, 140);
        var dialog = UiKit.Dialog(out back, out var backdrop,
            UiKit.Heading("آواتار خودت را انتخاب کن"),
            grid,
            UiKit.Text("در فروشگاه", Theme.Caption),
            shopList,
            shopButton);
        // A press outside the dialog closes it here directly, whereas the back button is only
        // passed out and is left for ProfileButtonManager to act on.
        backdrop.OnClick += () => dialog.SetActive(false);
        return dialog.Named("AvatarChanger").Hidden();
    }

    /// <summary>
    /// Choices are numbered from 1 up to and including this value, so each number needs a packaged
    /// avatar to avoid the fallback picture.
    /// </summary>
    private const int PackagedChoices = 6;
}
