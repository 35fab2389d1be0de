/*
 * Plays a headless game at random, every choice drawn from one seeded generator, so a seed fixes
 * the sequence of draws. Act makes one weighted move on the player, notes it in Done before
 * carrying it out, then lets the game run a moment. Its taps on buttons rely on Pressable, which
 * lists the buttons a tap would really reach. Pressable and VeilUp are static and change nothing,
 * so other checks can also ask them whether the game offers a way on.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Tests.Shake;

/// <summary>Taps, drags, types and presses back at random, from a seed, mostly on what can be pressed.</summary>
internal sealed class Monkey(HeadlessPlayer player, int seed)
{
    /// <summary>
    /// Digits in two scripts, right-to-left text, characters made of surrogate pairs, an empty
    /// string and one of 300 characters, to try the input fields at their edges.
    /// </summary>
    private static readonly string[] Typing = ["09123456789", "۰۹۱۲۳۴۵۶۷۸۹", "سلام", "'; DROP TABLE x;--", "../..", "", "ABCD-1234", "😀😀😀", new('x', 300)];

    private readonly Random random = new(seed);

    /// <summary>What the monkey did, newest last, for the message of a failing test.</summary>
    public List<string> Done { get; } = [];

    public async Task Act()
    {
        var roll = random.NextDouble();
        // With no button to press Pick gives null, and the roll falls through to the random-pixel
        // tap below. That tap therefore has a share of 0.10 while buttons are shown and 0.65 while
        // none are.
        if (roll < 0.55 && Pick(Pressable(player)) is { } button)
        {
            Done.Add("tap " + button.Path);
            await player.Tap(button);
        }
        else if (roll < 0.65)
        {
            var pixel = RandomPixel();
            Done.Add($"tap at {pixel}");
            await player.TapPixel(pixel);
        }
        else if (roll < 0.77)
        {
            var offset = new Vector2(random.Next(-500, 500), random.Next(-700, 700));
            Done.Add($"drag by {offset}");
            var from = RandomPixel();
            var release = random.NextDouble() < 0.8;
            await player.DragPixels(from, offset, release);
            // About one drag in five stays held for up to a second. The finger must then be lifted
            // where the drag ended and a step run, or the next move would start with pointer 0
            // still down.
            if (!release)
            {
                await player.Run(random.NextDouble());
                player.App.Input.PointerUp(0, from + offset);
                player.Step();
            }
        }
        else if (roll < 0.87)
        {
            var text = Typing[random.Next(Typing.Length)];
            // Only the note is cut, to 20 characters, to keep failure messages short; the whole
            // text is typed.
            Done.Add("type " + text[..Math.Min(text.Length, 20)]);
            player.Type(text);
            if (random.NextDouble() < 0.3)
                player.Press(Key.Enter);
        }
        else if (roll < 0.95)
        {
            Done.Add("back");
            player.Press(Key.Escape);
        }
        else
        {
            Done.Add("wait");
            await player.Run(random.NextDouble() * 3);
        }

        // Between 0.05 and 0.45 seconds pass before the next move, so moves can land in the middle
        // of whatever the last one began.
        await player.Run(0.05 + random.NextDouble() * 0.4);
    }

    /// <summary>Buttons shown, pressable, and on top at their centre, so that a tap there presses them.</summary>
    public static List<Node> Pressable(HeadlessPlayer player)
    {
        var app = player.App;
        var found = new List<Node>();
        foreach (var root in app.Scenes.Roots.ToList())
        {
            foreach (var node in root.SelfAndDescendants())
            {
                if (!node.ActiveInHierarchy || node.GetComponent<Button>() is not { IsInteractable: true, Enabled: true })
                    continue;
                var pixel = player.PixelOf(node);
                // A button whose centre lies off the screen cannot be tapped there; the far edges
                // are exclusive, so X equal to the width is already outside.
                if (pixel.X < 0 || pixel.Y < 0 || pixel.X >= app.Screen.PixelWidth || pixel.Y >= app.Screen.PixelHeight)
                    continue;
                var top = Raycaster.TopmostAt(app, app.Screen.PixelToCanvas(pixel))?.Node;
                // The topmost hit may be a child of the button, such as its label, so the climb
                // through the parents looks for the button itself. When something else covers the
                // centre, the climb ends at the root without meeting it.
                for (var at = top; at is not null; at = at.Parent)
                {
                    if (at == node)
                    {
                        found.Add(node);
                        break;
                    }
                }
            }
        }

        return found;
    }

    /// <summary>Whether the loading veil is up.</summary>
    public static bool VeilUp(HeadlessPlayer player)
    {
        // A missing FakeLoading instance counts as no veil, since null compared with true is
        // false.
        using (player.App.Enter())
            return FakeLoading.instance?.Node.ActiveInHierarchy == true;
    }

    private Node? Pick(List<Node> nodes) => nodes.Count == 0 ? null : nodes[random.Next(nodes.Count)];

    private Vector2 RandomPixel() =>
        new(random.Next(player.App.Screen.PixelWidth), random.Next(player.App.Screen.PixelHeight));
}
