using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Match;

public static partial class GameScene
{
    private const float NameSize = 40;
    private const float NameMinSize = 28;
    private const float NameWidth = 250;
    private const float LevelSize = 40;
    private const float ClockDigitSize = 50;
    private static readonly System.Numerics.Vector2 WhoseTag = new(170, 46);

    /// <summary>
    /// A side's avatar stand: the framed avatar, the name below it and the level on a star. The stand slides within
    /// its holder, which keeps its place; at rest it sits at the holder's middle.
    /// </summary>
    private static Node Stand(string name, out Node stand, out Image avatar, out Label player, out Label level)
    {
        var frame = UiKit.AvatarFrame(out avatar, MatchLayout.AvatarSide).Anchored(0, 62);
        // A long name shrinks to stay inside the screen's margin.
        var playerName = UiKit.Text("", Theme.Title with { Size = NameSize, MinSize = NameMinSize }, out player).Named("Name")
            .Sized(NameWidth, 62).Anchored(0, -46);
        var star = UiKit.Picture("icons/star").Sized(64, 64).Anchored(-34, 0);
        var levelNumber = UiKit.Number("1", out level, LevelSize).Named("Level").Sized(80, 60).Anchored(30, 0);
        var levelRow = new Node("LevelRow").Sized(160, 64).Anchored(0, -104).With(star, levelNumber);
        stand = new Node("Stand").Sized(300, 300).With(frame, playerName, levelRow);
        return new Node(name).Sized(300, 300).With(stand);
    }

    /// <summary>
    /// A side's turn clock in its ring, on the turn's one clock place, with a tag in the side's colour saying whose
    /// time it is; the ring is shown and hidden with it.
    /// </summary>
    private static Node Clock(string name, string whose, SKColor colour, out Label digits)
    {
        digits = new Label { Style = Theme.Number with { Size = ClockDigitSize }, Color = Theme.TextColour, Text = "0:15" };
        var back = UiKit.Sliced("kit/button-grey");
        back.Color = colour;
        var tag = new Node("Whose").Sized(WhoseTag).Anchored(0, -(MatchLayout.ClockSide + WhoseTag.Y) / 2)
            .With(back).With(UiKit.Text(whose, Theme.ButtonLabel with { Size = 30 }).Stretch());
        var ring = UiKit.Picture("match/timer").Named(name).Sized(MatchLayout.ClockSide, MatchLayout.ClockSide)
            .Anchored(MatchLayout.TurnClock.X, MatchLayout.TurnClock.Y);
        ring.Add(new Node("Digits").Stretch().With(digits));
        ring.Add(tag);
        ring.SetActive(false);
        return ring;
    }

    /// <summary>A score box: its coloured back first, then the value, then any marks.</summary>
    private static Node ScoreBox(string name, out Label value, params Node[] marks)
    {
        var back = new Node("Back").Stretch().With(UiKit.Sliced("kit/button-grey"));
        var digits = UiKit.Number("0", out value, 62).Named("Value").Stretch(0, 0, 0, 14);
        var box = new Node(name).Sized(MatchLayout.ScoreBox).With(back, digits).With(marks);
        box.SetActive(false);
        return box;
    }
}
