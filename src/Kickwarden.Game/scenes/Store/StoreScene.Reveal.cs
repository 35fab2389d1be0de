/*
 * Builds the overlay that reveals a bought card and the one that shows three cards together.
 * Reveal makes the nodes first, then hands the same objects to a panel, a touch turner and an
 * animation, which drive them afterwards; nothing here moves or plays by itself. Both trees come
 * back hidden with their managers attached, and Build layers them in the store's dialogs, the
 * three cards after the reveal. Sparkles serves Reveal twice, for a single burst and for a looping
 * fall, and both wait to be started.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Foundation.Sound;
using Kickwarden.Game.Scenes.Kit;
using Kickwarden.Game.Store.Reveal;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Store;

public static partial class StoreScene
{
    /// <summary>
    /// The grip in Reveal is 760 by 980 round the same centre, which leaves 130 units beside the
    /// card and 140 above and below it for a drag to begin in. Keep the grip larger when this
    /// grows.
    /// </summary>
    private static readonly Vector2 RevealCardSize = new(500, 700);

    /// <summary>
    /// The card reveal: a ribbon, the card flying in and spinning, sparkles round it, and a button to go on. The card
    /// turns in depth while dragged.
    /// </summary>
    private static Node Reveal(out CardPurchasedPanel panel, out Node three)
    {
        var backdrop = new Button { PressDepth = 0 };
        var veil = new Node("Backdrop").Stretch().With(new Image { Color = Theme.Veil }).With(backdrop);
        var rays = UiKit.Picture("effects/rays", out var raysImage).Named("Rays").Sized(1300, 1300).Anchored(0, 80);
        raysImage.Color = Theme.Gold.WithAlpha(150);
        var face = new Image { Sprite = UiKit.Art(UiKit.CardBack), PreserveAspect = true };
        var back = new Node("Back").Stretch().With(new Image { Sprite = UiKit.Art(UiKit.CardBack), PreserveAspect = true }).Hidden();
        // Turned half round against the face, so that once the card itself has turned 180 degrees
        // the two add up to 360 and the back's picture reads the right way, not mirrored.
        back.LocalEuler = new Vector3(0, 180, 0);
        var faceNode = new Node("Face").Stretch().With(face).With(back).With(new CardSides { Face = face, Back = back });
        // With the back hidden too, neither side of the card shows until other code switches one
        // on.
        face.Enabled = false;
        var blink = new Image { Color = SKColors.White.WithAlpha(0), RaycastTarget = false };
        // Two levels keep two movements apart: the animation is given the outer card, while the
        // turner is given only the inner face node. The blink hangs on the outer one, so turning
        // the face leaves it flat.
        var card = new Node("Card").Sized(RevealCardSize).Anchored(0, 80).With(faceNode, new Node("Blink").Stretch().With(blink));
        // Presses on the card's room turn it and never reach the backdrop behind.
        var grip = new Node("Grip").Sized(760, 980).Anchored(0, 80).With(new Image { Color = SKColors.Transparent });
        // Empty nodes that only mark where the flight begins and ends. They share the card's
        // parent, so their positions compare directly: from -1400 up to 80 is 1480 units, and 80
        // is also where the card, grip and rays are placed.
        var start = new Node("Start").Anchored(0, -1400);
        var rest = new Node("Rest").Anchored(0, 80);
        var flair = Sparkles(burst: true);
        var loop = Sparkles(burst: false);
        var congrats = UiKit.Ribbon("کارت جدید!").Named("Congrats").Anchored(0, 640);
        var ball = UiKit.Picture("ball/ball").Named("Ball").Sized(160, 160).Anchored(0, 700).Hidden();
        var firstTime = UiKit.Text("اولین کارتت را گرفتی!", Theme.Title).Named("FirstTime").Sized(900, 90)
            .Anchored(0, 560).Hidden();
        var go = UiKit.MainButton("عالیه!", out var goButton).Named("Go").Anchored(0, 180, anchorY: 0);
        // Takes the very place of the go button and starts hidden, so whatever shows one must hide
        // the other.
        var test = UiKit.MainButton("بزن بریم!", out var testButton, "icons/play").Named("TestMatch")
            .Anchored(0, 180, anchorY: 0).Hidden();
        // Not a child of the reveal: the caller has to add this node to the scene itself, or the
        // manager given to the panel has nothing on screen.
        three = ThreeCards(out var threeCards);
        var turner = new RotateWithTouch { Card = faceNode };
        var sounds = SoundClips.Of(Engine.App.Current);
        panel = new CardPurchasedPanel
        {
            exitButton = goButton,
            exitBG = backdrop,
            cardImage = face,
            cardDefaultImageHolder = new Image { Sprite = UiKit.Art(UiKit.CardBack) },
            flair = flair.GetComponent<ParticleSystem>()!,
            Par = loop.GetComponent<ParticleSystem>()!,
            ball = ball,
            firstTimerText = firstTime,
            congrats = congrats,
            goTestMatch = testButton,
            InspectCard = turner,
            threeCardsManager = threeCards,
            SoundID = "PopUp",
        };
        var reveal = new CardPurchasedJuicyAnimation
        {
            CardDestination = rest,
            CardStartPos = start,
            RevealCard = card,
            Blink = blink,
            rotateWithTouch = turner,
            RotatingSound = sounds.Load("spin.wav"),
            BlinkSound = sounds.Load("shine.wav"),
        };
        // Children are listed from back to front: the looping sparkles lie behind the card and the
        // burst in front, and the grip has to follow the veil to take presses before it.
        return new Node("Reveal").Stretch()
            .With(veil, rays, loop, grip, start, rest, card, flair, congrats, ball, firstTime, go, test)
            .With(panel, turner, reveal).Hidden();
    }

    /// <summary>The three owned cards side by side, the newest on the right; a tap closes them.</summary>
    private static Node ThreeCards(out ThreeCardsManager manager)
    {
        var close = new Button { PressDepth = 0 };
        Node Card(string name, out Image image, float x, float y, float turn)
        {
            image = new Image { PreserveAspect = true };
            var node = new Node(name).Sized(340, 476).Anchored(x, y).With(image);
            node.LocalEuler = new Vector3(0, 0, turn);
            return node;
        }

        var left = Card("Left", out var leftImage, -300, -40, 10);
        var right = Card("Right", out var rightImage, 300, -40, -10);
        // Cards 340 wide set 300 apart overlap by about 40, so the middle one is upright, a little
        // higher, and added last to lie over its tilted neighbours.
        var top = Card("Top", out var topImage, 0, 60, 0);
        manager = new ThreeCardsManager { TopCard = topImage, RightCard = rightImage, LeftCard = leftImage, Close = close };
        return new Node("ThreeCards").Stretch().With(new Image { Color = Theme.Veil }).With(close)
            .With(left, right, top, UiKit.Heading("تیم تو آماده است!").Anchored(0, 520),
                UiKit.Text("برای ادامه هر جا را بزن.", Theme.Prose).Named("TapOn").Sized(Theme.ContentWidth, 80).Anchored(0, -420))
            .With(manager).Hidden();
    }

    /// <summary>Gold sparkles: a burst as the card arrives, or a slow fall while the reveal is open.</summary>
    private static Node Sparkles(bool burst) => new Node(burst ? "Flair" : "Sparkles").Anchored(0, 80).With(new ParticleSystem
    {
        Sprite = UiKit.Art("effects/sparkle"),
        PlayOnEnable = false,
        Looping = !burst,
        Duration = burst ? 1.2f : 4,
        Rate = burst ? 0 : 14,
        Bursts = burst ? [new ParticleBurst(0, 40)] : [],
        Lifetime = new ValueRange(0.8f, 1.6f),
        Speed = burst ? new ValueRange(400, 800) : new ValueRange(60, 160),
        Size = new ValueRange(30, 60),
        Spread = 360,
        EmitterSize = burst ? Vector2.Zero : new Vector2(800, 900),
        ColorOverLife = [Theme.Gold, SKColors.White.WithAlpha(0)],
    });
}
