/*
 * Checks in a running match that one turn of the user costs exactly one card, whether the second
 * press comes from a quick finger or after the clock has already played. Both tests note the size
 * of the hand before a card is chosen and compare it once the play has settled. When abilityPlay
 * is None the user leads and picks an ability; otherwise the ability is set and the user answers
 * with Go.
 */
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.Bot;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Tests.Fixtures;
using Turn = Kickwarden.Game.Match.Manager.Turn;

namespace Kickwarden.Game.Tests.Match.Views;

/// <summary>Each turn of the user makes exactly one play, however the buttons are pressed.</summary>
public sealed class OnePlayTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task Two_quick_presses_of_ability_buttons_or_of_Go_make_one_play()
    {
        using var match = await MatchScreen.Start(server.Address, seed: 11);
        var screen = match.Screen;
        // Who leads changes from hand to hand, so the loop goes on until the user has played both
        // ways, once with an ability button and once with Go.
        bool led = false, replied = false;
        while (!(led && replied))
        {
            await match.Until(() => match.IsUsersTurn, 120);
            var held = screen.playerCardInHand.Count;
            await match.Choose(0);
            await match.For(0.3);
            if (screen.abilityPlay == AbilityType.None)
            {
                // Listed before the first tap, since that tap may change which buttons can be
                // pressed. The second tap goes to a different ability, so abilityPlay shows which
                // of the two was taken.
                var offered = Abilities.All.Where(ability => match.AbilityButton(ability).Interactable).ToList();
                await match.Player.Tap(match.AbilityButton(offered[0]).Node);
                if (offered.Count > 1)
                    await match.Player.Tap(match.AbilityButton(offered[1]).Node);
                Assert.Equal(offered[0], screen.abilityPlay);
                led = true;
            }
            else
            {
                await match.Player.Tap(match.GoButton);
                // The second press is sent to the button's place on the screen, as a finger would
                // land there again, whatever state the first has left the button in.
                await match.Player.TapPixel(match.Player.PixelOf(match.GoButton));
                replied = true;
            }

            await match.For(0.5);
            Assert.Equal(held - 1, screen.playerCardInHand.Count);
        }
    }

    [Fact]
    public async Task A_press_while_the_clock_plays_for_the_user_makes_no_second_play()
    {
        using var match = await MatchScreen.Start(server.Address, seed: 12);
        var screen = match.Screen;
        var bot = match.App.Singletons.Get<BotBehavior>()!;
        await match.Until(() => match.IsUsersTurn, 120);
        // Ability buttons are offered only when the user leads, so turns that answer the opponent
        // are played through until a lead comes.
        while (screen.abilityPlay != AbilityType.None)
        {
            await match.PlayTurn();
            await match.Until(() => match.IsUsersTurn, 120);
        }

        var (held, botHeld) = (screen.playerCardInHand.Count, bot.botCardInHand.Count);
        // A card is chosen but no ability, which leaves the turn open for the clock to finish. The
        // button is picked now, while it can still be pressed, and kept for the late press.
        await match.Choose(0);
        var offered = Abilities.All.First(ability => match.AbilityButton(ability).Interactable);
        await match.Until(() => screen.timerCounter <= GameCanvas.ClockEnd, GameCanvas.TurnTimer + 1);

        // The time-out play has taken the turn and shows the card's back for a moment: this press comes too late.
        await match.Player.Tap(match.AbilityButton(offered).Node);
        await match.For(GameManager.AfterPlaySeconds + 0.5);
        Assert.Equal(Turn.playerTwo, match.Manager.currentTurn);
        // Gives the bot its longest thinking time and a second more, so its answer is in before
        // the hands are counted. A second play by the user would leave held - 2 cards here.
        await match.For(BotBehavior.ThinkSecondsMax + 1);

        Assert.Equal(held - 1, screen.playerCardInHand.Count);
        Assert.Equal(botHeld - 1, bot.botCardInHand.Count);
    }
}
