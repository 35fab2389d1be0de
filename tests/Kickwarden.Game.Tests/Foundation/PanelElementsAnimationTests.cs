/*
 * Checks PanelElementsAnimation on a headless player by sampling the pieces' position and scale at
 * chosen moments of simulated time. Piece builds an element around a node in the active scene, and
 * Panel puts the animation in the same scene and steps once. That step moves the pieces to their
 * anchors, so a test sets DontPos and reads the shown positions before it calls Panel. Expected
 * times follow from the speeds set in Piece and the delays, given in milliseconds, plus a frame or
 * two of slack.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class PanelElementsAnimationTests
{
    /// <summary>
    /// Gives the flip a card back to find through IHasCardBack; the image itself sits on a child
    /// node.
    /// </summary>
    private sealed class Cell(Image back) : Component, IHasCardBack
    {
        public Image CardBack => back;
    }

    /// <summary>
    /// The node joins the scene here, so its Position can be read before a panel exists. The speeds
    /// are in seconds, and the timings in the tests depend on them.
    /// </summary>
    private static Element Piece(HeadlessPlayer player, string name, Vector2 at, PanelInPos side = PanelInPos.up) =>
        new()
        {
            Gelement = player.App.Scenes.Active.Add(new Node(name) { AnchoredPosition = at }),
            DrawPos = side,
            DrawSpeed = 0.3f,
            ScaleSpeed = 0.2f,
            ScaleDown = new Vector3(0.5f),
        };

    private static PanelElementsAnimation Panel(HeadlessPlayer player, params Element[] elements)
    {
        // The anchors lie far outside the pieces' own places, so a piece at its anchor can't be
        // mistaken for one at rest.
        var animation = new PanelElementsAnimation
        {
            OutUp = new Node("OutUp") { AnchoredPosition = new Vector2(0, 1500) },
            OutLeft = new Node("OutLeft") { AnchoredPosition = new Vector2(-1200, 0) },
            elements = [.. elements],
        };
        player.App.Scenes.Active.Add(new Node("Panel").With(animation).With(animation.OutUp, animation.OutLeft));
        // Without this step the pieces would still stand where they were shown, and checks made
        // straight after Panel returns would fail.
        player.Step();
        return animation;
    }

    [Fact]
    public void Pieces_pop_up_in_turn_after_a_forced_shrink()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        Element[] pieces = [Piece(player, "A", default), Piece(player, "B", default), Piece(player, "C", default)];
        // DontPos keeps the pieces in place, leaving scale as the thing under test.
        foreach (var piece in pieces)
            piece.DontPos = true;
        var panel = Panel(player, pieces);
        panel.ScaleDeleyIndividual = 100;

        panel.ForceDown();
        Assert.All(pieces, piece => Assert.Equal(new Vector3(0.5f), piece.Gelement!.LocalScale));
        panel.Scale();

        var start = player.Elapsed;
        // Zero means "not popped yet", so the first moment above the shrunken scale of 0.5 is kept
        // and later frames don't overwrite it.
        var popped = new double[pieces.Length];
        player.TimeUntil(() =>
        {
            for (var i = 0; i < pieces.Length; i++)
            {
                if (popped[i] == 0 && pieces[i].Gelement!.LocalScale.X > 0.5f)
                    popped[i] = player.Elapsed - start;
            }

            return popped.All(time => time > 0);
        });
        for (var i = 0; i < pieces.Length; i++)
            Assert.InRange(popped[i], 0.1 * (i + 1) - 1e-6, 0.1 * (i + 1) + 2 * TestApps.Frame);
        // The last piece has just begun to grow and needs its ScaleSpeed of 0.2 seconds, so 0.3
        // covers it.
        player.Play(0.3);
        Assert.All(pieces, piece => Assert.Equal(1, piece.Gelement!.LocalScale.X, 3));
    }

    [Fact]
    public void Pieces_start_at_their_anchors_slide_back_to_where_they_were_shown_and_one_left_in_place_stays()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var top = Piece(player, "Top", new Vector2(0, 300));
        var side = Piece(player, "Side", new Vector2(200, 0), PanelInPos.left);
        var still = Piece(player, "Still", new Vector2(0, -300));
        still.DontPos = true;
        // Taken before Panel runs, because its step moves top and side away; these are the places
        // Draw must bring them back to.
        var (topShown, sideShown, stillShown) = (top.Gelement!.Position, side.Gelement!.Position, still.Gelement!.Position);

        var panel = Panel(player, top, side, still);

        // A piece drawn from above changes just its Y, and one from the left is checked on X. The
        // piece left in place keeps its whole position.
        Assert.Equal(panel.OutUp!.Position.Y, top.Gelement.Position.Y);
        Assert.Equal(topShown.X, top.Gelement.Position.X);
        Assert.Equal(panel.OutLeft!.Position.X, side.Gelement.Position.X);
        Assert.Equal(stillShown, still.Gelement!.Position);
        panel.Draw(50);
        // DrawSpeed of 0.3 plus the 50 ms passed to Draw, with one frame of slack for the last
        // update.
        player.Play(0.3 + 0.05 + TestApps.Frame);
        Assert.Equal(topShown, top.Gelement.Position);
        Assert.Equal(sideShown, side.Gelement.Position);

        panel.UnDraw();
        // No time is played after UnDraw, so the return to the anchor has to happen within the
        // call.
        Assert.Equal(panel.OutUp.Position.Y, top.Gelement.Position.Y);
    }

    [Fact]
    public void A_flip_hides_each_card_back_halfway_and_grows_the_cell_again()
    {
        using var player = TestApps.Start();
        using var scope = player.App.Enter();
        var back = new Image();
        var cell = Piece(player, "Cell", default);
        cell.DontPos = true;
        cell.Gelement!.With(new Cell(back)).With(new Node("Back").With(back));
        var panel = Panel(player, cell);

        panel.SingleFlipAnimation();
        // Half of the 0.2 second shrink: the back must still show here. It is hidden once the
        // shrink ends, and growing back takes another 0.2 seconds, which the last 0.25 covers.
        player.Play(0.1);
        Assert.True(back.Enabled);
        player.Play(0.1 + TestApps.Frame);
        Assert.False(back.Enabled);
        player.Play(0.25);
        Assert.Equal(1, cell.Gelement.LocalScale.X, 3);
    }
}
