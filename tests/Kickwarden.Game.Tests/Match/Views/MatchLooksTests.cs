/*
 * Plays a whole match at several window sizes, takes a picture of each state and measures that
 * nothing drawn lies on anything else. The one long test follows the match in order: opening, each
 * side's turn, a finished hand, the round popup, the third round and the result, so each step
 * relies on the state the one before has left. The helpers at the end turn nodes into canvas
 * rectangles, decide what counts as drawn and compare the two. Here the referee and the bot do
 * run, so the test waits for conditions rather than calling the views.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Tests.Fixtures;
using SkiaSharp;
using Turn = Kickwarden.Game.Match.Manager.Turn;

namespace Kickwarden.Game.Tests.Match.Views;

/// <summary>A whole match at each window size, with a picture of each state and the clutter a player must not meet in it.</summary>
public sealed class MatchLooksTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Two sizes share the 9:16 shape at different scales, and 768 by 1024 is the wider 3:4.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 540, 960 }, { 360, 640 }, { 768, 1024 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public async Task Every_state_shows_one_clock_for_the_turn_and_nothing_on_top_of_anything_else(int width, int height)
    {
        using var match = await MatchScreen.Start(server.Address, seed: 3, width, height);
        var screen = match.Screen;
        var size = $"{width}x{height}";
        // The picture behind the banner's words. It is checked apart from the text, since an empty
        // text alone does not hide it.
        var cloud = screen.Abr.GetComponent<Image>()!;

        await match.For(0.5);
        match.Shot($"opening-{size}");
        Assert.Equal("", match.Banner);
        Assert.False(Drawn(cloud), "an empty turn banner stands on the pitch in the opening");
        ControlsStandApart(match);
        // The stands wait wholly off the screen for their slide in, at every width.
        var canvas = match.App.Screen.CanvasSize;
        var shown = new SKRect(0, 0, canvas.X, canvas.Y);
        // Goes piece by piece, because a stand's own rectangle need not enclose its children.
        foreach (var stand in new[] { screen.viewplayerside.PlayerAvatarStand, screen.opponent.ClientAvatarStand })
        {
            foreach (var piece in stand.Children)
                Assert.False(Box(piece).IntersectsWith(shown), $"{stand.Parent!.Name}'s {piece.Name} peeks in at {Box(piece)}");
        }

        // Either side may lead. If the user does, that turn is checked and played here so that the
        // opponent's clock comes next. If the opponent does, the next wait is met at once.
        await match.Until(() => match.IsUsersTurn || OpponentsClockRuns(match), 120);
        if (match.IsUsersTurn)
        {
            OneClock(match, screen.playerTimerText);
            await match.PlayTurn();
        }

        await match.Until(() => OpponentsClockRuns(match), 120);
        await match.For(1);
        match.Shot($"opponent-turn-{size}");
        OneClock(match, screen.opponentTimerText);
        Assert.Equal(GameCanvas.OpponentTurnText, match.Banner);

        await match.Until(() => match.IsUsersTurn, 120);
        await match.For(1);
        match.Shot($"own-turn-{size}");
        OneClock(match, screen.playerTimerText);
        await match.PlayTurn();
        // Which side lays the second card depends on who led, so this waits for a card in both
        // fields.
        await match.Until(() => screen.opponent.FieldCenter.Children.Count > 0 && screen.viewplayerside.FieldCenter.Children.Count > 0, 120);
        await match.For(0.5);
        match.Shot($"hand-{size}");
        // The two played cards meet in the middle, clear of both avatars.
        var played = screen.opponent.FieldCenter.Children.Concat(screen.viewplayerside.FieldCenter.Children).ToArray();
        foreach (var card in played)
        {
            foreach (var avatar in new[] { screen.ClientAvatar.Node, screen.imagePlayerAvatar.Node })
                Assert.False(Overlap(card, avatar), $"a played card at {Box(card)} lies on an avatar at {Box(avatar)}");
        }

        // Between turns the banner has no words, and no empty cloud waits for them.
        Assert.Equal("", match.Banner);
        Assert.False(Drawn(cloud), "an empty turn banner stands on the pitch between turns");

        await match.Until(() => screen.overallGameView.HandResultPopUpText.Node.Parent!.ActiveInHierarchy, 120);
        await match.For(1.3);
        match.Shot($"round-{size}");

        // On to the third round.
        while (match.Manager.playedRound < 2 && !match.IsOver)
        {
            await match.Until(() => match.IsUsersTurn || match.IsOver, 120);
            if (!match.IsOver)
                await match.PlayTurn();
        }

        // The third round, watched all through: the played values, resting or flying to the score, stay clear of the
        // avatars and of both hands.
        var pills = new[] { screen.playerPlayedValueText.Node.Parent!, screen.opponent.clientPlayedValueText.Node.Parent! };
        var others = new[]
        {
            screen.ClientAvatar.Node, screen.imagePlayerAvatar.Node, screen.viewplayerside.BlackBackDeck.Node,
            screen.opponent.BlackBackDeck.Node,
        };
        var pictured = false;
        // Looks every 0.05 s, so a value is measured at many points of its flight and not just
        // where it rests. The user's turns are played in the same loop, or the match would stand
        // still until the clock ran out.
        while (!match.IsOver)
        {
            if (match.IsUsersTurn)
                await match.PlayTurn();
            await match.For(0.05);
            // One picture is enough: it is taken 0.6 s after both values first show, and the flag
            // stops any later one.
            if (!pictured && ScoresShown(match))
            {
                await match.For(0.6);
                match.Shot($"round3-{size}");
                pictured = true;
            }

            foreach (var pill in pills.Where(pill => pill.ActiveInHierarchy))
            {
                foreach (var other in others)
                    Assert.False(Overlap(pill, other), $"{pill.Name} at {Box(pill)} lies on {other.Name} at {Box(other)}");
            }
        }

        await match.PlayToEnd();
        await match.For(0.8);
        match.Shot($"result-{size}");
        // The popup is open at this point, but the panel with the gains must stay hidden until the
        // player taps for it.
        Assert.False(screen.resultPanel.ActualPanel.ActiveInHierarchy);
    }

    /// <summary>
    /// "شوت!" clear of the Go button's ball; a spent ability's label, lowered, clear of the hand's tray; a raised
    /// ability clear of the player's level.
    /// </summary>
    private static void ControlsStandApart(MatchScreen match)
    {
        var go = match.GoButton;
        Assert.False(Overlap(go.Find("GoLabel")!, go.Find("Ball")!), "the Go button's word is jammed against its ball");
        var side = match.Screen.viewplayerside;
        var tray = side.BlackBackDeck.Node;
        var level = side.PlayerLevel.Node.Parent!;
        // The two heights come from marker nodes. Only Y is changed below, so each button keeps
        // its own column. The buttons are moved by hand to test both heights in any state of the
        // match, and each is left at the raised one.
        var (raised, lowered) = (side.AbilityPosUp.Position.Y, side.AbilityPosDown.Position.Y);
        foreach (var ability in Abilities.All)
        {
            var button = match.AbilityButton(ability).Node;
            var label = button.Find("Label")!;
            match.Do(() => button.Position = button.Position with { Y = lowered });
            Assert.False(Overlap(label, tray), $"{ability}'s label at {Box(label)} sits on the tray at {Box(tray)}");
            match.Do(() => button.Position = button.Position with { Y = raised });
            Assert.False(Overlap(button, level), $"{ability}'s button at {Box(button)}, raised, covers the player's level at {Box(level)}");
        }
    }

    /// <summary>
    /// Asks for the manager's running count and for the text on the screen, so a clock is not
    /// measured before it is shown.
    /// </summary>
    private static bool OpponentsClockRuns(MatchScreen match) =>
        match.Manager is { currentTurn: Turn.playerTwo, IsTimeCount: true } && match.Screen.opponentTimerText.Node.ActiveInHierarchy;

    private static bool ScoresShown(MatchScreen match) =>
        match.Screen.playerPlayedValueText.Node.ActiveInHierarchy && match.Screen.opponent.clientPlayedValueText.Node.ActiveInHierarchy;

    /// <summary>Every clock on the screen: the two sides' and the general one.</summary>
    private static Node[] Clocks(MatchScreen match) =>
    [
        match.Screen.playerTimerText.Node.Parent!, match.Screen.opponentTimerText.Node.Parent!,
        match.Screen.overallGameView.GeneralTimer.Node,
    ];

    /// <summary>The clocks that are drawn all stand in one place, and that place belongs to the side whose clock runs.</summary>
    private static void OneClock(MatchScreen match, Label running)
    {
        // Other clocks may be drawn as long as their centres lie less than 2 units from the
        // running one's: centres at (100, 50) and (101, 50) pass, (100, 50) and (100, 53) fail.
        var drawn = Clocks(match).Where(Drawn).ToArray();
        // Without this check an empty list would pass the next one, with no clock on the screen at
        // all.
        Assert.Contains(running.Node.Parent!, drawn);
        var place = Box(running.Node.Parent!);
        Assert.All(drawn, clock => Assert.True(Vector2.Distance(Centre(Box(clock)), Centre(place)) < 2,
            $"{clock.Name} at {Box(clock)} is a second clock beside {running.Node.Parent!.Name} at {place}"));
    }

    /// <summary>
    /// A node with no image of its own counts as drawn when it is active. One with an image needs
    /// that image to be visible too. Images on its children are not looked at.
    /// </summary>
    private static bool Drawn(Node node) => node.ActiveInHierarchy && (node.GetComponent<Image>() is not { } image || Drawn(image));

    /// <summary>
    /// The colour's alpha and the image's own alpha are separate, and either one at zero hides the
    /// picture.
    /// </summary>
    private static bool Drawn(Image image) => image.Node.ActiveInHierarchy && image.Enabled && image.Color.Alpha > 0 && image.Alpha > 0;

    /// <summary>
    /// Shared edges and overlaps of up to one unit are let through, so rounding does not fail a
    /// layout. Spans 0 to 10 and 9 to 20 share 1 and pass as apart; 0 to 10 and 8 to 20 share 2 and
    /// count, if the other direction also shares more than 1.
    /// </summary>
    private static bool Overlap(Node one, Node other)
    {
        var (a, b) = (Box(one), Box(other));
        return a.IntersectsWith(b) && SKRect.Intersect(a, b) is { Width: > 1, Height: > 1 };
    }

    private static Vector2 Centre(SKRect box) => new(box.MidX, box.MidY);

    /// <summary>A node's rectangle on the canvas.</summary>
    private static SKRect Box(Node node)
    {
        var rect = node.Rect;
        // Two opposite corners are enough for a node whose edges run along the axes. Taking the
        // smallest and largest values keeps left below right even when a negative scale swaps the
        // corners.
        var corners = new[]
        {
            node.TransformPoint(new Vector3(rect.X, rect.Y, 0)),
            node.TransformPoint(new Vector3(rect.X + rect.Width, rect.Y + rect.Height, 0)),
        };
        return new SKRect(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }
}
