/*
 * Plays one seeded match against the fixture's server from the opening to the result, taking a
 * picture at each stage and asserting what the screen shows there. The single test hands one
 * MatchScreen through Preview, Leave, Lead and Reply, and each picks the match up where the one
 * before left it, so their order matters. Preview and Leave use up no turn and need the user's
 * turn already begun; Lead and Reply play turns until the situation they want comes up. The rest
 * waits for a round's verdict, plays to the end and opens the result panel.
 */
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Match.Views;

/// <summary>A whole match played through taps, with a picture of each stage and what that stage must show.</summary>
public sealed class StagePicturesTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task Every_stage_of_a_match_shows_what_it_should()
    {
        using var match = await MatchScreen.Start(server.Address, seed: 3);
        var screen = match.Screen;

        await match.For(0.5);
        match.Shot("opening");
        Assert.Empty(match.Tiles);

        await match.Until(() => screen.fakeplayerstartposition.Children.Count > 0);
        match.Shot("deal");

        await match.Until(() => match.IsUsersTurn);
        Assert.True(screen.playerTimerText.Node.ActiveInHierarchy);
        // Accepts 0:10 to 0:19, so the clock may have ticked a little before it is read but must
        // still stand at ten seconds or more.
        Assert.Matches(@"^0:1\d$", screen.playerTimerText.Text);
        Assert.Equal(3, match.Tiles.Count);
        match.Shot("clocks");

        await Preview(match);
        await Leave(match);
        await Lead(match);
        await Reply(match);

        await match.Until(() => screen.overallGameView.HandResultPopUpText.Node.Parent!.ActiveInHierarchy, 120);
        await match.For(1.3);
        match.Shot("round");
        // The test does not steer who wins the round, so any of the three verdicts passes; what it
        // rules out is an empty or foreign text.
        Assert.Contains(screen.overallGameView.HandResultPopUpText.Text,
            (string[])[OverallGameView.WinText, OverallGameView.LoseText, OverallGameView.DrawText]);

        await match.PlayToEnd();
        await match.For(0.5);
        match.Shot("result");
        // The panel has to be off before the tap, or finding it on afterwards would not show that
        // the button opened it.
        Assert.False(screen.resultPanel.ActualPanel.ActiveSelf);
        await match.Player.Tap(match.App.Scenes.Find("Popups/NewResPanel/ResultPanel/MainButton")!);
        await match.For(2);
        match.Shot("reveal");
        Assert.True(screen.resultPanel.ActualPanel.ActiveInHierarchy);
    }

    /// <summary>A long press enlarges the card; the release puts it away.</summary>
    private static async Task Preview(MatchScreen match)
    {
        var tile = match.Tiles[0];
        var pixel = match.Player.PixelOf(tile.Node);
        // Pointer 0 stays down through the run so that the press counts as a hold; the release
        // uses the same pointer and pixel, which were worked out before the preview covered the
        // tile.
        match.App.Input.PointerDown(0, pixel);
        await match.For(0.8);
        var preview = match.App.Singletons.Get<PreviewCard>()!;
        Assert.True(preview.IsOpen);
        Assert.Same(tile.cardImage.Sprite, preview.cardImage.Sprite);
        match.Shot("preview");
        match.App.Input.PointerUp(0, pixel);
        await match.For(0.1);
        Assert.False(preview.IsOpen);
        // The card shrinks away before the preview stops covering the match.
        await match.For(PreviewCard.ShrinkSeconds);
        Assert.False(preview.Node.ActiveSelf);
    }

    /// <summary>The leave panel asks first; staying closes it and the match goes on.</summary>
    private static async Task Leave(MatchScreen match)
    {
        await match.Player.Tap(match.App.Scenes.Find("Match/SayUncle")!);
        await match.For(0.4);
        Assert.True(match.Player.Sees("Popups/SayUnclePanel"));
        match.Shot("leave");
        await match.Player.Tap(match.App.Scenes.Find("Popups/SayUnclePanel/Panel/Row/SecondButton")!);
        // Checked with no run after the tap, so the panel must be gone by the time the tap is
        // done, without a closing delay.
        Assert.False(match.Player.Sees("Popups/SayUnclePanel"));
    }

    /// <summary>Plays until the user leads a round: the ability buttons offer what the chosen card still has.</summary>
    private static async Task Lead(MatchScreen match)
    {
        var screen = match.Screen;
        // An ability already set means the user would be replying, so that turn is played out and
        // the next one looked at. The loop ends on a user's turn with no ability set, which is
        // when the user leads.
        while (screen.abilityPlay != AbilityType.None)
        {
            await match.PlayTurn();
            await match.Until(() => match.IsUsersTurn, 120);
        }

        Assert.Equal(GameCanvas.ChooseAbilityText, match.Banner);
        await match.Choose(1);
        await match.For(0.3);
        match.Shot("selection");
        Assert.Same(match.Tiles[1].cardImage.Sprite, screen.ShowCaseCard.Sprite);
        Assert.True(match.Tiles[1].SelectGlow.Enabled);
        // Choosing a card is not enough to play it when leading: the ability comes next, so Go
        // stays hidden here, unlike in Reply.
        Assert.False(match.GoButton.ActiveInHierarchy);
        var card = screen.playerCardInHand.Single(held => held.cardItem == match.Tiles[1]);
        var raised = screen.viewplayerside.AbilityPosUp.Position.Y;
        Assert.All(Abilities.All, ability =>
        {
            var button = match.AbilityButton(ability);
            Assert.Equal(card.CanUse(ability), button.Interactable);
            // Tests both directions: a usable ability's button must stand within one unit of the
            // raised height, and a spent one's must not.
            Assert.Equal(card.CanUse(ability), Math.Abs(button.Node.Position.Y - raised) < 1);
        });

        var chosen = Abilities.All.First(card.CanUse);
        await match.Player.Tap(match.AbilityButton(chosen).Node);
        await match.For(0.3);
        match.Shot("ability");
        Assert.Equal(chosen, screen.abilityPlay);
        Assert.True(screen.playerPlayedValueText.Node.ActiveInHierarchy);
    }

    /// <summary>Plays until the user replies under a set ability: the Go button shows, with the ability's banner.</summary>
    private static async Task Reply(MatchScreen match)
    {
        var screen = match.Screen;
        await match.Until(() => match.IsUsersTurn, 120);
        // The mirror of the loop in Lead: turns in which the user would lead are played out until
        // one starts with an ability set.
        while (screen.abilityPlay == AbilityType.None)
        {
            await match.PlayTurn();
            await match.Until(() => match.IsUsersTurn, 120);
        }

        await match.Choose(0);
        await match.For(0.5);
        match.Shot("go");
        Assert.True(match.GoButton.ActiveInHierarchy);
        Assert.StartsWith("بازی ", match.Banner);
        // The ability is already fixed for this round, so no button may offer another, whatever
        // the chosen card still has.
        Assert.All(Abilities.All, ability => Assert.False(match.AbilityButton(ability).Interactable));
        await match.Player.Tap(match.GoButton);

        await match.Until(() => screen.opponent.FieldCenter.Children.Count > 0, 30);
        await match.For(0.4);
        match.Shot("hand");
    }
}
