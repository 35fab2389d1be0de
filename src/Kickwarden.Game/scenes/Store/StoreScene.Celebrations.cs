/*
 * Builds three celebration dialogs: a bought avatar, credited coins and the coin pop-up of a
 * purchase. Each starts from UiKit.Dialog, adds its moving pieces, gives them to the component
 * that runs the show and comes back hidden. In all three the exit button forwards to the main
 * button, so both close the dialog by the same path. The first two return their panel component to
 * the caller, while Celebration takes the coin count and keeps its ShopPopUp inside the tree.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store;
using Kickwarden.Game.Store.Avatars;
using Kickwarden.Game.Store.Coins;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Store;

public static partial class StoreScene
{
    private const float CreditOpenSeconds = 0.3f;
    private static readonly Vector3 PieceSmall = new(0.6f);

    /// <summary>The bought avatar in its frame, a slow-turning glow behind it, confetti either side.</summary>
    private static Node AvatarBought(out AvatarPurchasedPanel panel)
    {
        var dialog = UiKit.Dialog(out var exit, out var backdrop,
            UiKit.Heading("آواتار جدید!"),
            UiKit.Space(10, 420),
            UiKit.Text("آواتار تازه‌ات را از پروفایل انتخاب کن.", Theme.Prose),
            UiKit.MainButton("عالیه!", out var ok));
        exit.OnClick += ok.Click;
        var frame = UiKit.AvatarFrame(out var picture, 380).Anchored(0, 60);
        var glow = new Node("Effect").Sized(900, 900).Anchored(0, 60)
            .With(UiKit.Picture("effects/rays").Named("Glow").Sized(900, 900));
        var left = Confetti("ConfettiLeft", -420);
        var right = Confetti("ConfettiRight", 420);
        var elements = new PanelElementsAnimation();
        // The frame and the glow alone are registered, so the heading, text and button take no
        // part in this scaling.
        foreach (var piece in new[] { frame, glow })
            elements.elements.Add(new Element { Gelement = piece, ScaleSpeed = 0.3f, ScaleDown = PieceSmall });
        panel = new AvatarPurchasedPanel
        {
            exitButton = ok,
            exitBG = backdrop,
            avatarImage = picture,
            Effect = glow,
            Par = left.GetComponent<ParticleSystem>()!,
            Par2 = right.GetComponent<ParticleSystem>()!,
            elementsAnimation = elements,
            SoundID = "PopUp",
        };
        // The glow goes in before the frame so that it lies behind it; the confetti comes after
        // both.
        return dialog.Named("AvatarBought").With(glow, frame, left, right).With(panel, elements, new Shaker()).Hidden();
    }

    /// <summary>The coins credited, and coins flying to a counter that climbs to the new balance.</summary>
    private static Node CoinsCredited(out PaymentSuccessfulManager panel)
    {
        // A prefab already in the holder is kept, so building this dialog again does not replace
        // it.
        UIPrefabHolder.Instance.CoinPrefab ??= UiKit.Picture("icons/coin").Named("FlyingCoin").Sized(64, 64);
        var start = UiKit.Picture("icons/coin").Named("Bag").Sized(200, 200);
        var total = UiKit.CounterPill("icons/coin", out var balance).Named("Balance");
        var dialog = UiKit.Dialog(out var exit, out var backdrop,
            UiKit.Heading("سکه‌ها رسید!"),
            start,
            UiKit.Row(Theme.Gap / 4, UiKit.Number("0", out var credited, 80),
                UiKit.Text("+", Theme.Number with { Size = 80 }).Sized(60, 100)),
            total,
            UiKit.MainButton("عالیه!", out var ok));
        // Added after the dialog's own content so that the coins fly over it.
        var flying = UiKit.Layer("FlyingCoins");
        dialog.Add(flying);
        // The bag is both parent and start of the flight, and the counter's icon both target and
        // end. That icon is found by name, so renaming it inside the counter would leave the
        // surger with null.
        var surger = new CoinSurger
        {
            TextToChange = balance,
            TargetCoinParent = total.Find("Icon")!,
            CoinParent = start,
            StartPosition = start,
            EndPosition = total.Find("Icon")!,
            CoinSpawnParent = flying,
        };
        panel = new PaymentSuccessfulManager
        {
            exitButton = ok,
            exitBG = backdrop,
            coinText = credited,
            coinSurger = surger,
            duration = CreditOpenSeconds,
            SoundID = "PopUp",
        };
        exit.OnClick += ok.Click;
        return dialog.Named("CoinsCredited").With(panel, surger).Hidden();
    }

    /// <summary>
    /// Does not start by itself; the avatar panel gets both systems as Par and Par2. Gravity pulls
    /// the pieces down, and the last colour has zero alpha, so they fade out instead of vanishing
    /// at once.
    /// </summary>
    private static Node Confetti(string name, float x) => new Node(name).Sized(10, 10).Anchored(x, 300).With(new ParticleSystem
    {
        Sprite = UiKit.Art("effects/confetti-2"),
        PlayOnEnable = false,
        Rate = 18,
        Lifetime = new ValueRange(1.5f, 2.5f),
        Speed = new ValueRange(300, 600),
        Size = new ValueRange(26, 44),
        Spin = new ValueRange(-360, 360),
        Spread = 60,
        Direction = 90,
        Gravity = new Vector2(0, -700),
        ColorOverLife = [Theme.Gold, SKColors.White, Theme.Turf.WithAlpha(0)],
    });

    /// <summary>
    /// The coin celebration of a purchase: ten coins in an arc under the heading rise, meet at the mascot's feet and
    /// fly up to the counter at the top; showing it again plays it again.
    /// </summary>
    public static Node Celebration(int coins)
    {
        var dialog = UiKit.Dialog(out var exit, out var backdrop,
            UiKit.Heading("سکه‌ها رسید!"),
            UiKit.Picture("mascot/cheer").Sized(320, 320),
            UiKit.Space(10, 160),
            UiKit.MainButton("عالیه!", out var ok));
        exit.OnClick += ok.Click;
        // Wired by hand because ShopPopUp gets just btnClose; the other two dialogs pass the
        // backdrop to their panel as exitBG.
        backdrop.OnClick += ok.Click;
        var panel = dialog.Find("Panel")!;
        var spawns = new Node[ShopPopUp.SpawnPoints];
        for (var i = 0; i < spawns.Length; i++)
        {
            // The half step keeps the arc even on both sides. With ten coins the first angle is 9
            // degrees, which gives x about 326 and y about -129; the fifth, at 81 degrees, gives
            // about 52 and -179, so the arc hangs lowest in the middle.
            var angle = MathF.PI * (i + 0.5f) / spawns.Length;
            spawns[i] = UiKit.Picture("icons/coin").Named($"Coin{i}").Sized(70, 70)
                .Anchored(MathF.Cos(angle) * 330, -120 - MathF.Sin(angle) * 60).With(new LayoutElement { IgnoreLayout = true });
            // Coins start fully clear, so they stay unseen until ShopPopUp brings them in.
            spawns[i].GetComponent<Image>()!.Color = SKColors.White.WithAlpha(0);
            panel.Add(spawns[i]);
        }

        // This node and the next are empty and just mark positions. IgnoreLayout, as on the coins,
        // keeps the dialog's layout from moving them.
        var meeting = new Node("Meeting").Anchored(0, -40).With(new LayoutElement { IgnoreLayout = true });
        var final = new Node("Final").Anchored(0, 900).With(new LayoutElement { IgnoreLayout = true });
        panel.Add(meeting);
        panel.Add(final);
        var node = dialog.Named("ShopPopUp");
        // The component sits on the inner panel but gets the whole dialog as parent, so it can
        // reach the backdrop as well.
        panel.With(new ShopPopUp
        {
            PurchasedCoin = coins,
            CoinPoses = spawns,
            Talaghi = meeting,
            FinalPos = final,
            parent = node,
            btnClose = ok,
        });
        return node.Hidden();
    }
}
