/*
 * Builds the node trees of the search screen: the two side panels, the centre card, the heading,
 * the countdown and the hint. A builder returns its root node and hands the controls inside it out
 * through out parameters, which Build then stores in the MatchMakingView. Build calls SidePanel
 * once for the opponent and once for the player, then hides the opponent's info and lays the
 * countdown at the same offset, -150, so those two positions must stay equal.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Online.MatchMaking.View;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.MatchMaking;

public static partial class MatchMakingScene
{
    /// <summary>How long each hint stays, in seconds.</summary>
    public const int HintSeconds = 4;

    /// <summary>
    /// Build spreads these into a new collection for the view, so a change to the view's list
    /// leaves this array alone.
    /// </summary>
    public static readonly string[] Hints =
    [
        "دنبال حریفی هم‌اندازه‌ی خودت می‌گردیم؛ کمی صبر کن.",
        "هر توانایی فقط در یک دور از مسابقه بازی می‌شود.",
        "کارت با امتیاز کلی بالاتر همیشه نمی‌برد؛ به توانایی دور نگاه کن.",
        "برنده‌ی مسابقه سکه، جام و امتیاز تجربه می‌گیرد.",
        "کسی که دور را شروع می‌کند، توانایی آن دور را انتخاب می‌کند.",
    ];

    /// <summary>
    /// The panels rest at +380 and -380, and the centre markers reuse the value so both agree. With
    /// panels 340 tall, 420 units stay free between them for the card.
    /// </summary>
    private const float SideY = 380;
    /// <summary>
    /// The player's way out is at +1400 and the opponent's at -1400; the card's marker uses the
    /// same number as a height.
    /// </summary>
    private const float OutX = 1400;
    /// <summary>
    /// The face turns from -12 to +12 degrees in 0.6 s and back by 1.2 s, so the loop ends where it
    /// began and does not jump.
    /// </summary>
    private const float RockDegrees = 12;
    private const float RockSeconds = 1.2f;
    private const float AvatarSide = 250;

    /// <summary>A player's panel: the framed face on the right, as Persian starts, then the name above the level.</summary>
    private static Node SidePanel(string name, out Node frame, out Image picture, out Label playerName, out Label level,
        out Node info)
    {
        frame = UiKit.AvatarFrame(out picture, AvatarSide).Named("Frame").Anchored(300, 0);
        var badge = UiKit.Picture("icons/level").Sized(110, 110)
            .With(UiKit.Number("1", out level, Theme.NumberSize).Named("Level").Sized(110, 80));
        var levelRow = UiKit.Row(Theme.Gap / 2, UiKit.Text("سطح", Theme.Caption).Sized(90, 60), badge);
        // Name and level share this node, so switching it off hides both and leaves the frame
        // showing.
        info = new Node("Info").Sized(560, 260)
            .With(UiKit.Text("", Theme.Title, out playerName).Named("Name").Sized(560, 100).Anchored(0, 60))
            .With(levelRow.Anchored(0, -65));
        return new Node(name).Sized(Theme.ContentWidth - Theme.Gap, 340)
            .With(UiKit.Sliced("kit/dialog"))
            .With(frame, info.Anchored(-150, 0));
    }

    /// <summary>The card between the panels, over a glow and the rays that turn once the opponent is found.</summary>
    private static Node Centre(out Image glow, out Image rays, out Node searching, out Node found)
    {
        var raysNode = UiKit.Picture("effects/rays", out rays).Named("Rays").Sized(760, 760);
        var glowNode = UiKit.Picture("effects/glow", out glow).Named("Glow").Sized(620, 620);
        rays.Color = Theme.Gold;
        glow.Color = Theme.Gold;
        rays.Alpha = 0;
        glow.Alpha = 0.25f;
        // The two centre pictures share one spot, so only one should be active; the search begins
        // with the card.
        searching = UiKit.Picture(UiKit.CardBack).Named("SearchingCard").Sized(220, 308);
        searching.LocalEuler = new(0, 0, 14);
        found = UiKit.Picture("match/versus").Named("Versus").Sized(330, 238).Hidden();
        // Moving this zero-sized node carries the four pictures with it; the rays come first so
        // that they lie behind.
        return new Node("Carti").Sized(0, 0).Anchored(0, 0).With(raysNode, glowNode, searching, found);
    }

    /// <summary>The words on top of the screen.</summary>
    private static Node Finding() =>
        UiKit.Heading("در جستجوی حریف…").Named("FindingEnemy").Sized(Theme.ContentWidth, 110)
            .Anchored(0, -Theme.Margin - 60, anchorY: 1);

    /// <summary>Where the opponent's name will come, the time the search may take, running down.</summary>
    private static Node Countdown(out MM_FakeTimer timer)
    {
        // The digits are written by hand and must match CountdownSeconds: 60 seconds reads 01:00.
        var pill = UiKit.CounterPill("icons/timer", out var digits).Named("Pill").Anchored(0, -45);
        digits.Text = "01:00";
        timer = new MM_FakeTimer { txtTimer = digits, currentTime = CountdownSeconds };
        return new Node("Countdown").Sized(560, 260)
            .With(UiKit.Text("در انتظار حریف", Theme.Caption).Sized(560, 60).Anchored(0, 70), pill)
            .With(timer);
    }

    /// <summary>
    /// The words reach 380 from their centre and the mascot starts at 480 - 85 = 395, a gap of 15.
    /// The shift of -70 brings the pair back near the middle.
    /// </summary>
    private static Node Hint(out Label label) =>
        UiKit.Text("", Theme.Prose with { Colour = Theme.TextMuted }, out label).Named("Hint")
            .Sized(760, 170).Anchored(-70, Theme.Margin + 110, anchorY: 0)
            .With(Mirrored(UiKit.Picture("mascot/point").Sized(170, 170).Anchored(480, 0)));

    /// <summary>The mascot points at the words beside it.</summary>
    private static Node Mirrored(Node picture)
    {
        // The minus sign does the flipping, so anything that later scales this node must keep it.
        picture.LocalScale = new(-1, 1, 1);
        return picture;
    }
}
