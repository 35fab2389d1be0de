using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;

namespace Kickwarden.Game.Tests.Match.Rules;

/// <summary>
/// How the test plays the user's turns, drawn from its own seed: taps a card (sometimes a second one), then an
/// ability button or Go, sometimes twice; or lets the clock run out, sometimes pressing just as it does.
/// </summary>
internal sealed class UserPolicy(int seed)
{
    private const double TimeOutShare = 0.2, LatePressShare = 0.1, SecondCardShare = 0.3, DoublePressShare = 0.3;

    /// <summary>A moment between taps, as a hand would leave.</summary>
    private const double TapGap = 0.3;

    private readonly Random choices = new(seed);

    private Card? chosen;

    public int TimeOuts { get; private set; }

    public async Task PlayTurn(BotMatch match)
    {
        var played = UserPlays(match);
        var leading = match.Screen.abilityPlay == AbilityType.None;
        chosen = null;
        var roll = choices.NextDouble();
        if (roll < TimeOutShare)
        {
            TimeOuts++;
            await match.Until(() => UserPlays(match) > played, GameCanvas.TurnTimer + 2);
            return;
        }

        await TapCard(match);
        if (choices.NextDouble() < SecondCardShare)
            await TapCard(match);
        if (roll < TimeOutShare + LatePressShare)
        {
            // Press the moment the clock gives out: the time-out play has begun and must stay the only play.
            TimeOuts++;
            await match.Until(() => match.Screen.timerCounter <= GameCanvas.ClockEnd || UserPlays(match) > played,
                GameCanvas.TurnTimer + 2);
            await PressPlay(match, twice: true);
        }
        else
            await PressPlay(match, twice: choices.NextDouble() < DoublePressShare);

        await match.Until(() => UserPlays(match) > played, GameCanvas.TurnTimer + 2);
        // A lead plays the card chosen last, whether a press or the time-out made the play.
        if (leading && chosen is not null)
            Assert.Same(chosen, match.Log.Plays.Last(play => play.Side == PlayLog.Side.User).Card.card);
    }

    private async Task TapCard(BotMatch match)
    {
        var tiles = match.Tiles.Where(tile => tile.btnSelect.Interactable).ToList();
        if (tiles.Count == 0)
            return;
        var tile = tiles[choices.Next(tiles.Count)];
        await match.Tap(tile.Node);
        await match.For(TapGap);
        chosen = tile.cardItemData;
    }

    private async Task PressPlay(BotMatch match, bool twice)
    {
        if (match.Screen.abilityPlay == AbilityType.None)
        {
            var usable = Abilities.All.Where(ability => match.AbilityButton(ability).IsInteractable).ToList();
            if (usable.Count == 0)
                return;
            var first = match.AbilityButton(usable[choices.Next(usable.Count)]).Node;
            await match.Tap(first);
            if (twice)
                await match.Tap(match.AbilityButton(usable[choices.Next(usable.Count)]).Node);
            return;
        }

        if (!match.GoButton.ActiveInHierarchy)
            return;
        var go = match.Player.PixelOf(match.GoButton);
        await match.Tap(match.GoButton);
        if (twice)
            await match.Player.TapPixel(go);
    }

    private static int UserPlays(BotMatch match) => match.Log.Plays.Count(play => play.Side == PlayLog.Side.User);
}
