/*
 * Builds the end-of-match popup and wires it to the components that run it. ResultPopup creates
 * the badge views, profile and reward rows through the helpers below, then gives their labels and
 * nodes to a CoinSurger, a PanelElementsAnimation and a ResultPanel, all placed on the same box.
 * Two sets of views share the badge: verdicts for before the reveal and result pictures for after
 * it. The reveal button leads to ResultPanel, which is also handed out to the caller. The popup,
 * its box and the views start inactive.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Match;

public static partial class GameScene
{
    private const float ResultWidth = 920;
    private const float ResultHeight = 1300;
    private const float RowSlideSeconds = 0.35f;
    private const string WinWords = "بردی!";
    private const string LossWords = "باختی!";
    private const string DrawWords = "مساوی!";
    private const string WinLine = "آفرین! جایزه‌ات منتظر توست.";
    private const string LossLine = "این بار نشد؛ بازی بعد مال توست.";
    private const string DrawLine = "کسی نبرد؛ جایزه‌ات را ببین.";

    /// <summary>
    /// The end-of-match popup over a veil: the result's badge (the mascot saying the result until the reveal), the player's
    /// name, level and totals, the reward rows, the reveal button and the way back to the menu.
    /// </summary>
    private static Node ResultPopup(out ResultPanel panel)
    {
        // Rays for a win, kept inactive; ResultPanel receives this node, but the confetti as a
        // component.
        var winEffect = UiKit.Picture("effects/rays").Named("WinEffect").Sized(640, 640)
            .With(new GlowLoop { DoRotate = true, RotAmountZ = 40, Speed = 4 });
        winEffect.SetActive(false);
        var confetti = UiKit.ConfettiBurst(60);
        var particles = new Node("WinParticles").Sized(10, 10).With(confetti);
        particles.SetActive(false);
        // The six views share one place, so one should be active at a time. ResultPanel's fields
        // are filled by finding these names, so a renamed view would come back as null: the "!"
        // there checks nothing at run time.
        var badge = new Node("Badge").Sized(600, 420).Anchored(0, 390).With(
            winEffect,
            Verdict("WinVerdict", "mascot/cheer", WinWords, WinLine, Theme.Turf),
            Verdict("LossVerdict", "mascot/sad", LossWords, LossLine, Theme.Danger),
            Verdict("DrawVerdict", "mascot/think", DrawWords, DrawLine, Theme.Overall),
            ResultView("Win", "match/result-win", WinWords),
            ResultView("Loss", "match/result-lose", LossWords),
            ResultView("Draw", "match/result-draw", DrawWords),
            particles);

        var profile = ProfileRow(out var avatar, out var name, out var level, out var cups, out var coins, out var coinIcon);
        var rewards = RewardRows(out var actual, out var cupsUp, out var coinsUp, out var xp, out var rewardCoin, out var rows);
        var reveal = UiKit.MainButton("دیدن جایزه", out var revealButton, icon: "icons/video").Anchored(0, -530);
        var close = UiKit.Picture("icons/close", out var closeImage).Named("Close").Sized(120, 120)
            .Anchored(40, -110, anchorX: 0, anchorY: 1).With(new Button());
        // The Button on this node gets its touches through the picture, so the image has to be a
        // raycast target.
        closeImage.RaycastTarget = true;
        var coinLayer = new Node("Coins").Stretch();
        // Empty markers for where the rows wait out of sight. A row 700 wide centred at 1400
        // begins at 1050, well past the box's edge at 460.
        var (outLeft, outRight) = (new Node("OutLeft").Anchored(-1400, 0), new Node("OutRight").Anchored(1400, 0));

        var box = new Node("ResultPanel").Sized(ResultWidth, ResultHeight).With(UiKit.Sliced("kit/dialog"))
            .With(badge, UiKit.Ribbon("پایان بازی").Anchored(0, 75, anchorY: 1), profile, rewards, reveal, close,
                outLeft, outRight, coinLayer);
        // The coins fly from the coin icon in the reward row to the one in the profile's total,
        // and the label to change is that total. They are spawned in coinLayer, the box's last
        // child, so they pass over everything else in it.
        var surger = new CoinSurger
        {
            TextToChange = coins,
            TargetCoinParent = coinIcon,
            CoinParent = rewardCoin,
            StartPosition = rewardCoin,
            EndPosition = coinIcon,
            CoinSpawnParent = coinLayer,
        };
        // The sides alternate by index: cups 0 from the right, coins 1 from the left, XP 2 from
        // the right. Reordering the rows changes their sides.
        var elements = new PanelElementsAnimation
        {
            OutLeft = outLeft,
            OutRight = outRight,
            elements = [.. rows.Select((row, index) => new Element
            {
                Gelement = row,
                DrawPos = index % 2 == 0 ? PanelInPos.right : PanelInPos.left,
                DrawSpeed = RowSlideSeconds,
                TweenEase = Ease.OutBack,
            })],
        };
        panel = new ResultPanel
        {
            win = badge.Find("Win")!,
            loss = badge.Find("Loss")!,
            draw = badge.Find("Draw")!,
            ActualPanel = actual,
            imageAvatar = avatar,
            txtUsername = name,
            txtLevel = level,
            txtTotalCup = cups,
            txtTotalCoin = coins,
            txtCupUp = cupsUp,
            txtCoin = coinsUp,
            txtXp = xp,
            WinPar = confetti,
            btnCancel = close.GetComponent<Button>()!,
            WinEffect = winEffect,
            coinSurger = surger,
            elementsAnimation = elements,
            // In the order of the results: win, loss, draw.
            Verdicts = [badge.Find("WinVerdict")!, badge.Find("LossVerdict")!, badge.Find("DrawVerdict")!],
        };
        // ResultPanel has no field for the reveal button, so its click is connected here, once the
        // panel exists.
        revealButton.OnClick += panel.EnableBool;
        box.With(surger, elements, panel);
        // The box and the veil around it are switched off separately, so showing the result means
        // activating both. The components sit on the box, not on the veil.
        box.SetActive(false);
        var popup = new Node("NewResPanel").Stretch().With(new Image { Color = Theme.Veil }).With(box);
        popup.SetActive(false);
        return popup;
    }

    /// <summary>
    /// The result said before the reveal: the mascot's mood, the result in large words on the result's colour and a
    /// line below; the rewards wait for the button.
    /// </summary>
    private static Node Verdict(string name, string mascot, string words, string line, SkiaSharp.SKColor colour)
    {
        // Grey art takes the tint, so one picture serves all three results.
        var strip = UiKit.Sliced("kit/button-grey");
        strip.Color = colour;
        // The mascot's lower edge and the strip's upper edge meet at -45: 70 less half of 230, and
        // -100 plus half of 110.
        var view = new Node(name).Sized(600, 420).With(
            UiKit.Picture(mascot).Sized(230, 230).Anchored(0, 70),
            new Node("Words").Sized(420, 110).Anchored(0, -100).With(strip)
                .With(UiKit.Heading(words).Stretch(0, 0, 0, 8)),
            UiKit.Text(line, Theme.Prose with { Size = 36 }).Named("Line").Sized(600, 56).Anchored(0, -190));
        view.SetActive(false);
        return view;
    }

    /// <summary>
    /// The view for after the reveal: the result's picture with its words beneath. It has the same
    /// size as a verdict, so it can take its place, and starts inactive for the same reason.
    /// </summary>
    private static Node ResultView(string name, string picture, string words)
    {
        var view = new Node(name).Sized(600, 420).With(
            UiKit.Picture(picture).Sized(260, 260).Anchored(0, 20),
            UiKit.Heading(words).Sized(560, 100).Anchored(0, -135));
        view.SetActive(false);
        return view;
    }

    /// <summary>
    /// Lays the row out from right to left: avatar, then name over star and level, then the cup and
    /// coin totals. The name and numbers are placeholders; the labels are handed out to be filled
    /// later.
    /// </summary>
    private static Node ProfileRow(out Image avatar, out Label name, out Label level, out Label cups, out Label coins,
        out Node coinIcon)
    {
        var frame = UiKit.AvatarFrame(out avatar, 160).Anchored(300, 0);
        var playerName = UiKit.Text("", Theme.Title with { Size = 46, MinSize = 30 }, out name).Named("Name").Sized(300, 66).Anchored(65, 36);
        var star = UiKit.Picture("icons/star").Sized(60, 60).Anchored(110, -40);
        var levelNumber = UiKit.Number("1", out level, 44).Named("Level").Sized(90, 60).Anchored(40, -40);
        var cupPill = UiKit.CounterPill("icons/cup", out cups).Named("Cups").Anchored(-240, 46);
        var coinPill = UiKit.CounterPill("icons/coin", out coins).Named("Coins").Anchored(-240, -46);
        // Depends on CounterPill naming its picture "Icon"; the coins use this node as their
        // target.
        coinIcon = coinPill.Find("Icon")!;
        return new Node("Profile").Sized(800, 200).Anchored(0, -10).With(frame, playerName, star, levelNumber, cupPill, coinPill);
    }

    /// <summary>Cups, coins and XP won, each on its own row; the rows slide in at the reveal.</summary>
    private static Node RewardRows(out Node actual, out Label cups, out Label coins, out Label xp, out Node coinIcon,
        out Node[] rows)
    {
        // With a height of 86 and a step of 100, the rows stand 14 apart. Only the coin row's icon
        // is kept, as the start of the coin flight.
        rows =
        [
            RewardRow("CupsRow", "icons/cup", "جام", 100, out cups, out _),
            RewardRow("CoinsRow", "icons/coin", "سکه", 0, out coins, out coinIcon),
            RewardRow("XpRow", "icons/xp", "امتیاز تجربه", -100, out xp, out _),
        ];
        actual = new Node("ActualPanel").Stretch().With(rows);
        // Hides the rows together by their parent, so none needs a switch of its own.
        actual.SetActive(false);
        // The rows keep their place while hidden, so they slide back to where they belong.
        return new Node("Rewards").Sized(760, 300).Anchored(0, -270).With(actual);
    }

    /// <summary>
    /// Reads from right to left: icon, caption, value. The value's width is fixed at 200 because
    /// "0" at size 52 would get little more than its minimum of 104, too narrow for a longer prize.
    /// </summary>
    private static Node RewardRow(string name, string icon, string caption, float y, out Label value, out Node iconNode)
    {
        iconNode = UiKit.Picture(icon).Named("Icon").Sized(76, 76).Anchored(300, 0);
        return new Node(name).Sized(700, 86).Anchored(0, y).With(UiKit.Sliced("kit/counter"))
            .With(iconNode,
                UiKit.Text(caption, Theme.Title with { Size = 42 }).Named("Caption").Sized(320, 70).Anchored(110, 0),
                UiKit.Number("0", out value, 52).Named("Value").Sized(200, 70).Anchored(-220, 0));
    }
}
