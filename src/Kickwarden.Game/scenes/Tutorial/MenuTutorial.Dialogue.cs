using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Menus.Tutorial;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Tutorial;

public static partial class MenuTutorial
{
    /// <summary>Just under the tutorial's steps, above the menu and its dialogs.</summary>
    private const int DialogueOrder = TutorialLook.OverlayOrder - 10;

    private static readonly (string Mascot, string Line)[] Pages =
    [
        ("mascot/wave", "سلام رفیق! به تیم خوش آمدی."),
        ("mascot/point", "برای تمرین، یک کارت ستاره به تو قرض می‌دهم."),
        ("mascot/cheer", "بیا با هم یک بازی تمرینی کنیم!"),
    ];

    /// <summary>
    /// The greeting over its own backdrop: a ribbon that drops in, the mascot rolling in with its bubble, a next
    /// arrow, and on the last page the button that leaves.
    /// </summary>
    private static Node Dialogue(Node menuLayer, out TutorialDialouge greeting)
    {
        var ribbonPlace = new Node("RibbonPlace").Anchored(0, -Theme.Margin - 150, anchorY: 1);
        var ribbon = UiKit.Ribbon("خوش آمدی!").Named("Ribbon").Anchored(0, 400, anchorY: 1);
        var picture = UiKit.Picture(Pages[0].Mascot, out var mascot).Named("Page").Sized(560, 560);
        mascot.Type = ImageType.Filled;
        mascot.FillMethod = FillMethod.Vertical;
        mascot.FillOrigin = FillOrigin.Bottom;
        var mascotPlace = new Node("MascotPlace").Anchored(0, 260);
        var roller = new Node("Mascot").Sized(560, 560).Anchored(-1200, 260).With(picture);
        var words = UiKit.Text("", Theme.Prose with { Colour = Theme.FieldText, Size = 50 }, out var line)
            .Named("Line").Sized(760, 200).Anchored(0, 30);
        var bubble = new Node("Bubble").Sized(880, 330).Anchored(0, -300).With(UiKit.Sliced("kit/bubble-right")).With(words);
        var next = UiKit.RoundButton("icons/arrow-left", out var nextButton, main: true).Named("Next").Anchored(-330, -620);
        var hand = UiKit.Picture("icons/pointer").Named("Hand").Sized(110, 138).Anchored(-190, -700);
        var go = UiKit.MainButton("بزن بریم", out var exit, "icons/play").Named("Go").Anchored(0, -640);
        go.SetActive(false);
        var ribbonMove = new SimpleObjectMovement { Destination = ribbonPlace, Duration = 0.6f };
        ribbon.Add(ribbonMove);
        var roll = new SimpleObjectMovement { Destination = mascotPlace, Duration = 0.8f };
        roller.Add(roll);
        // The greeting stands in for the menu until it is done: a press on its painting must not reach the menu below.
        var backdrop = UiKit.Backdrop("menu", keepTop: true);
        backdrop.GetComponent<Image>()!.RaycastTarget = true;
        var panel = UiKit.Layer("Greeting", backdrop, ribbonPlace, mascotPlace, ribbon, roller, bubble,
            next, go, hand);
        greeting = new TutorialDialouge
        {
            tutorialDialougeList = [.. Pages.Select(page => UiKit.Art(page.Mascot))],
            dialougeLines = [.. Pages.Select(page => page.Line)],
            dialogeImage = mascot,
            dialougeText = line,
            tutorialPanel = panel,
            menuPanel = menuLayer,
            btnExit = exit,
            btnNext = nextButton,
            BannerObject = ribbonMove,
            ToopiObject = roll,
            HandObject = hand,
        };
        return new Node("TutorialDialogue").Stretch().With(new Canvas { SortOrder = DialogueOrder })
            .With(panel.Hidden()).With(greeting);
    }
}
