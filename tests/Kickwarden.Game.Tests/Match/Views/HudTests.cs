/*
 * Checks the match's overlay: the countdown timer, the flight of a played card into its turn icon,
 * the round popup and the icons of the hand results. Each test works on a still match, where no
 * game manager writes to the same views, and calls the view itself inside match.Do. Colours, texts
 * and sprites are read straight after the call, while moves and fades are read after waits chosen
 * to fall inside or just past the animation.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Tests.Fixtures;
using SkiaSharp;

namespace Kickwarden.Game.Tests.Match.Views;

public sealed class HudTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task The_timer_turns_red_and_shakes_the_deck_once_a_countdown_and_white_when_hidden()
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var hud = match.Screen.overallGameView;
        var deck = match.Screen.playerDeck;
        // Asks the tween engine whether any tween runs on the deck, so a shake is seen even at a
        // moment when the deck passes through its resting place.
        bool Shaking() => match.App.Tweens.IsTweening(deck);

        // The control case: a time other than LastSeconds leaves the timer white and the deck
        // still.
        match.Do(() => hud.UpdateTimer("0:06", true));
        Assert.Equal(SKColors.White, hud.GeneralTimer.Color);
        Assert.False(Shaking());

        match.Do(() => hud.UpdateTimer(OverallGameView.LastSeconds, true));
        Assert.Equal(SKColors.Red, hud.GeneralTimer.Color);
        Assert.True(Shaking());
        // The wait is the shake's step in seconds times its loops, doubled, plus one second to
        // spare. With a step of 100 ms and 4 loops it would be 0.1 * 4 * 2 + 1 = 1.8 s.
        await match.For(OverallGameView.ShakeWaitMs / 1000.0 * OverallGameView.ShakeLoops * 2 + 1);
        Assert.False(Shaking());

        // The same text again, as the next frames write it: still red, no second shake.
        match.Do(() => hud.UpdateTimer(OverallGameView.LastSeconds, true));
        Assert.Equal(SKColors.Red, hud.GeneralTimer.Color);
        Assert.False(Shaking());

        match.Do(() => hud.UpdateTimer("", false));
        Assert.Equal(SKColors.White, hud.GeneralTimer.Color);
        Assert.False(hud.GeneralTimer.Node.ActiveInHierarchy);
    }

    [Fact]
    public async Task A_turn_play_flies_the_card_to_the_middle_and_on_into_that_turns_icon()
    {
        using var match = await MatchScreen.StartStill(server.Address);
        // The card is added beside the deck, under the same parent, so it is not counted among the
        // deck's own cards.
        var card = match.Do(() => match.Screen.playerDeck.Parent!.Add(new Node("Played")));
        var middle = match.Do(() => match.Screen.fakeplayerstartposition.Position);
        var icon = match.Do(() => match.Screen.turnImage[2].Node.Position);

        // The three times add up to 0.9 s. The card must not have moved at 0.15 s, and the two
        // waits together make 0.95 s, so the last checks read the finished state. The closing 2
        // picks the same icon as turnImage[2] above.
        match.Do(() => AnimationManager.Instance!.PlayTurnPlayAnimation(card, middle, 0.3f, 0.2f, 0.4f,
            Ease.Linear, 2));
        var start = card.Position;
        await match.For(0.15);
        Assert.Equal(start, card.Position);
        await match.For(0.8);

        Assert.True(Vector3.Distance(icon, card.Position) < 1);
        Assert.Equal(Vector3.Zero, card.LocalScale);
        Assert.Equal(90, card.LocalEuler.Z, 2);
    }

    [Theory]
    [InlineData(Result.Win, OverallGameView.WinText, "match/round-win")]
    [InlineData(Result.Lose, OverallGameView.LoseText, "match/round-lose")]
    [InlineData(Result.Draw, OverallGameView.DrawText, "match/round-draw")]
    public async Task The_round_popup_says_the_result_on_its_strip_and_is_gone_after_three_and_a_half_seconds(
        Result result, string words, string strip)
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var hud = match.Screen.overallGameView;
        var popup = hud.HandResultPopUpCarti.Node.Parent!;
        // The badge's place is read in the same scope as the call that opens the popup, before a
        // frame can move it.
        var badgeStart = match.Do(() =>
        {
            hud.ShowTost(result);
            return hud.HandResultPopUpCarti.Node.Position;
        });

        await match.For(1.5);
        Assert.True(popup.ActiveInHierarchy);
        Assert.Equal(words, hud.HandResultPopUpText.Text);
        Assert.Same(Scenes.Kit.GamePictures.Of(match.App).Get(strip), hud.HandResultPopUpBack.Sprite);
        Assert.True(hud.HandResultPopUpBack.Alpha > 0.99f);
        Assert.NotEqual(badgeStart, hud.HandResultPopUpCarti.Node.Position);

        // 1.5 s and 2.4 s make 3.9 s, past the popup's three and a half. The badge must also be
        // back at its start, or the next popup would begin from the wrong place.
        await match.For(2.4);
        Assert.False(popup.ActiveInHierarchy);
        Assert.Equal(badgeStart, hud.HandResultPopUpCarti.Node.Position);
    }

    [Fact]
    public async Task Hand_icons_take_the_hand_results_and_clear_for_a_new_round()
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var hud = match.Screen.overallGameView;
        match.Do(() =>
        {
            // Hands are numbered from 1, so hand 1 sets the first icon, RoundsSprite[0].
            hud.SetHandsResult(Result.Win, 1);
            hud.SetHandsResult(Result.Draw, 2);
            hud.SetHandsResult(Result.Lose, 3);
        });
        Assert.Equal([hud.Blue, hud.Mix, hud.Red], hud.RoundsSprite.Select(icon => icon.Sprite));

        match.Do(hud.ClearHandsResult);
        Assert.All(hud.RoundsSprite, icon => Assert.Same(hud.Clear, icon.Sprite));
    }
}
