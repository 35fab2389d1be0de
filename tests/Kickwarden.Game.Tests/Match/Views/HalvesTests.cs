/*
 * Drives the player's and the opponent's card views directly, with the referee, the bot and the
 * opening taken out of the scene so that nothing else moves the cards. Each test starts its own
 * still match and calls the views inside match.Do, which enters the app's scope. It then lets time
 * run with match.For or match.Until before it reads positions, sprites and flags. A check placed
 * straight after match.Do covers what a call does at once, and one placed after a wait covers
 * where its animation ends.
 */
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Match.Views;

/// <summary>The two halves as an online match drives them: its own hand of card views on the player half.</summary>
public sealed class HalvesTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Reads the hand through the DataHolder singleton, so it enters the app's scope itself.
    /// Callers already inside match.Do nest a second scope. ToList fixes the cards in a list before
    /// the scope closes.
    /// </summary>
    private static List<Card> Hand(MatchScreen match) => match.Do(() => DataHolder.Instance.GameData.GetCurrentPlayerCard().ToList());

    [Fact]
    public async Task A_dealt_hand_comes_in_a_card_every_three_tenths_and_a_tap_selects_once_and_locks_the_hand()
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var side = match.Screen.viewplayerside;
        var selected = new List<CardView>();
        var deal = match.Do(() => side.SpawnCards(Hand(match)));
        // At 0.3 s a card the third one cannot have arrived after 0.5 s, so the task must still be
        // running here.
        await match.For(0.5);
        Assert.False(deal.IsCompleted);
        await match.Until(() => deal.IsCompleted, 2);
        var hand = (await deal).ToList();
        Assert.Equal(3, hand.Count);
        Assert.Equal([0, 1, 2], hand.Select(view => view.GameIndex));
        Assert.All(hand, view => Assert.False(view.btnSelect!.Interactable));

        match.Do(() =>
        {
            side.OnCardSelected += selected.Add;
            side.InitCardClick();
            side.SelectableAllCards();
        });
        // Waiting past TapLockSeconds keeps the first tap clear of the lock. The second tap
        // follows with no wait between, so it is the one the lock must swallow, and only hand[2]
        // gets into the list.
        await match.For(ViewPlayerSide.TapLockSeconds + 0.1);
        await match.Player.Tap(hand[2].Node);
        await match.Player.Tap(hand[1].Node);
        Assert.Equal([hand[2]], selected);
        Assert.Same(hand[2], side.SelectedCard);
        Assert.Same(hand[2].card.cardImage, side.ShowCaseCard.Sprite);

        await match.For(ViewPlayerSide.TapLockSeconds + 0.1);
        // The tapped cards spring back to the dealt size, not to the size the template was made at.
        Assert.All(hand, view => Assert.Equal(hand[0].Node.LocalScale, view.Node.LocalScale));
        // A choice made by code moves SelectedCard to hand[0] without raising OnCardSelected, so
        // the list still holds the one tapped card.
        match.Do(() => side.CardSelectBot(hand[0]));
        Assert.Same(hand[0], side.SelectedCard);
        Assert.Single(selected);

        // The card that leaves is the selected one, by now hand[0]. Had the earlier tap still
        // counted, hand[0] and hand[1] would be left instead.
        match.Do(() => side.CardGoMidles(null));
        Assert.Equal([hand[1], hand[2]], side.GetPlayerCard());
    }

    [Fact]
    public async Task A_played_card_stands_as_tall_for_its_width_online_as_against_the_bot()
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var side = match.Screen.viewplayerside;
        var shown = new List<System.Numerics.Vector2>();
        // Both ways of playing a card run on the same side, one after the other: shown[0] is the
        // play against the bot, shown[1] the online one.
        foreach (var play in new Func<Engine.Tweens.Sequence>[] { side.SetPlayerCardBot, () => side.CardGoMidles(null) })
        {
            match.Do(() => play());
            await match.For(ViewPlayerSide.ToCentreSeconds + 0.1);
            // Size leaves out the node's own scale, so the two are multiplied to compare the cards
            // as they are drawn.
            shown.Add(match.Do(() => side.PlayerCard!.Size * new System.Numerics.Vector2(side.PlayerCard.LocalScale.X, side.PlayerCard.LocalScale.Y)));
        }

        Assert.Equal(shown[0].X, shown[1].X, 1);
        Assert.Equal(shown[0].Y, shown[1].Y, 1);
        // A card 5 wide must be 7 tall, a ratio of 1.4, compared to two decimals.
        Assert.Equal(7f / 5, shown[1].Y / shown[1].X, 2);
    }

    [Fact]
    public async Task The_opponent_deals_face_down_and_a_play_turns_its_card_up_until_it_goes_to_the_winner()
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var side = match.Screen.opponent;
        // Empties the deck so that only the cards dealt below stand in it. ToList copies the
        // children first, because destroying a node while walking the live list could disturb the
        // walk.
        match.Do(() => side.ClientDeck.Children.ToList().ForEach(child => child.Destroy()));
        var deck = await match.Do(() => side.SpawnCards(Hand(match)));
        Assert.Equal([0, 1, 2], side.botCardInHand.Select(card => card.rootIndex));
        Assert.All(deck, view => Assert.True(view.CardBack.ActiveSelf));
        Assert.Null(side.botSelectedCard);

        // The card becomes the selected one and turns face up within the call, before any time
        // passes. Only its move to the centre needs the wait below.
        match.Do(() => side.BotDropCard(1, deck[1].Node, 0));
        Assert.Same(deck[1], side.botSelectedCard);
        Assert.False(deck[1].CardBack.ActiveSelf);
        await match.For(0.6);
        Assert.Equal(side.clientCardPosition.Position.Y, deck[1].Node.Position.Y, 1);

        // The side lets go of its selected card at once, while the card is still on its way, so
        // the test follows it through its own reference, deck[1].
        match.Do(() => side.CardGoUp(null));
        Assert.Null(side.botSelectedCard);
        await match.For(0.7);
        Assert.Equal(side.crdClientWinPos.Position.X, deck[1].Node.Position.X, 1);
    }

    [Fact]
    public async Task Score_marks_stay_until_the_box_goes_to_its_final_slot()
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var side = match.Screen.opponent;
        var box = side.clientPlayedValueText.Node.Parent!;
        // The marks come after two other children of the box, in the order of the enum's values:
        // value 0 would be child 2, value 1 child 3. Reordering either the children or the enum
        // makes this read the wrong mark.
        bool Marked(AbilityType ability) => box.Child(2 + (int)ability).ActiveSelf;

        match.Do(() =>
        {
            // The second call replaces the number, 80 by 75, but adds its mark to the first one's.
            side.ShowScoreBox(80, AbilityType.Attack);
            side.ShowScoreBox(75, AbilityType.Skill);
        });
        Assert.True(Marked(AbilityType.Attack) && Marked(AbilityType.Skill));
        Assert.False(Marked(AbilityType.Defence) || Marked(AbilityType.Overall));
        Assert.Equal("75", side.clientPlayedValueText.Text);

        match.Do(() => side.ScoreBoxGoFinal());
        // The marks go as soon as the move starts, and the box itself is hidden only when the move
        // is over.
        Assert.DoesNotContain(Abilities.All, Marked);
        await match.For(0.8);
        Assert.False(box.ActiveSelf);
    }

    [Fact]
    public async Task A_spent_ability_stays_grey_and_the_others_keep_their_faces()
    {
        using var match = await MatchScreen.StartStill(server.Address);
        var side = match.Screen.viewplayerside;
        // Taken before anything is greyed, in the order of Abilities.All. The indices 0, 2 and 3
        // used below skip Defence, which is at 1.
        var faces = match.Do(() => Abilities.All.Select(ability => match.AbilityButton(ability).Target!.Sprite).ToList());

        // False at index 1 spends Defence. The next call passes true for it again, and it must
        // stay grey all the same. Disabling all the buttons must then leave the other three
        // sprites as they were.
        match.Do(() => side.Ability_Gray([true, false, true, true]));
        match.Do(() => side.Ability_Gray([true, true, true, true]));
        match.Do(() => side.Ability_DisableAllAbilities(true));
        await match.For(0.1);

        Assert.Same(side.GrayButton, match.AbilityButton(AbilityType.Defence).Target!.Sprite);
        Assert.Equal([faces[0], faces[2], faces[3]],
            new[] { AbilityType.Attack, AbilityType.Skill, AbilityType.Overall }.Select(ability => match.AbilityButton(ability).Target!.Sprite));
    }
}
