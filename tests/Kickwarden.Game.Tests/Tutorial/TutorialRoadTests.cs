using Kickwarden.Game.Api.Card;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Tutorial;

public sealed class TutorialRoadTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task A_new_player_is_led_by_taps_through_tutorial_tour_and_first_match_back_to_the_menu_with_three_cards()
    {
        using var road = TutorialPlayer.Launch(server, Folder());
        foreach (var (_, walk) in TutorialRoad.Legs)
            await walk(road);

        await road.Player.Run(2);
        road.Player.Screenshot($"{road.Prefix}-99-menu");
        Assert.Equal(MenuScene.Name, road.Scene);
        Assert.Equal([TutorialRoad.StarterA, TutorialRoad.StarterB, TutorialRoad.GiftCard], road.OwnedCards().Order());
        Assert.False(road.Player.Sees("Tour/Tour0") || road.Player.Sees("TutorialDialogue/Greeting"));
        Assert.True(road.HiddenWords.Count == 0, string.Join("\n", road.HiddenWords));
    }

    /// <summary>
    /// Leaving at any leg, or a refused gift, leaves a profile that plays on at the next start: the lent card was
    /// never the server's, no own card is lost, and a player with two cards is offered the gift again.
    /// </summary>
    [Theory]
    [InlineData("training reveal")]
    [InlineData("preparation")]
    [InlineData("staged shot")]
    [InlineData("staged result")]
    [InlineData("reward reveal")]
    [InlineData("gift reveal")]
    [InlineData("tour")]
    [InlineData("refused gift")]
    public async Task Leaving_at_a_leg_leaves_a_playable_profile_for_the_next_start(string stop)
    {
        var folder = Folder();
        using (var first = TutorialPlayer.Launch(server, folder, $"quit-{stop.Replace(' ', '-')}"))
        {
            if (stop == "refused gift")
            {
                await TutorialRoad.WalkTo(first, "reward reveal");
                // Given behind the reveal's back, so the server turns the reveal's own request down.
                Assert.Equal("success", await first.Run(() => new CardApi(ApiControllerScriptable.Instance).GetFreeCard(TutorialRoad.GiftCard)));
                first.Player.ExpectError("GetFreeCard");
                await first.Revealed("refused");
                // No gift to show: the tour starts all the same.
                await first.Sees("Tour/Tour0", "refused-tour");
            }
            else
            {
                await TutorialRoad.WalkTo(first, stop);
            }
        }

        using var next = TutorialPlayer.Launch(server, folder, $"again-{stop.Replace(' ', '-')}");
        await next.UntilScene(MenuScene.Name);
        await next.Player.Run(2);
        var own = next.On(() => Kickwarden.Game.Foundation.Data.DataHolder.Instance.PurchasedCards.Where(card => !MainMenuManager.IsLentCard(card))
            .Select(card => card.id).Order().ToList());
        Assert.DoesNotContain(MainMenuManager.LentStarterCardId, own);
        Assert.Contains(TutorialRoad.StarterA, own);
        Assert.Contains(TutorialRoad.StarterB, own);
        if (next.Player.Sees("TutorialDialogue/Greeting"))
        {
            // The tutorial was not finished: it comes again, whole.
            Assert.Equal(2, own.Count);
            return;
        }

        if (own.Count == 2)
        {
            await next.Revealed("gift-again");
            await next.Player.WaitUntil(() => next.OwnedCards().Contains(TutorialRoad.GiftCard), TutorialPlayer.StepWait);
        }

        Assert.Equal([TutorialRoad.StarterA, TutorialRoad.StarterB, TutorialRoad.GiftCard], next.OwnedCards().Order());
    }

    private static string Folder() => Directory.CreateTempSubdirectory("kickwarden-tutorial-").FullName;
}
