/*
 * Walks the tutorial into its less usual ends and checks what the player is left with: a usable
 * menu, the right cards and the gift. The first three tests launch a TutorialPlayer, which waits
 * for steps, presses them and keeps the log. The last one starts straight in the training scene
 * and reads its GameCanvas. Each launch gets a folder of its own.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Menus.Tutorial;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Scenes.Tutorial;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Tutorial;

/// <summary>The tutorial's ends other than the road's: a failing step, a card that cannot be lent, and training.</summary>
public sealed class TutorialEndsTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task A_failing_step_ends_the_tutorial_at_the_menu_with_touches_restored_and_the_lent_card_gone()
    {
        using var road = TutorialPlayer.Launch(server, Folder(), "failing-step");
        await TutorialRoad.WalkTo(road, "preparation");
        await road.Press("Tutorial/Steps/Step0", "step-0");
        await road.Press("Tutorial/Steps/Step1", "step-1");
        await road.Press("Tutorial/Steps/Step2", "step-2");
        // The tag goes after step 2 and before step 3 is pressed, so the tutorial gets through the
        // earlier steps and fails at this one, which the warning checked below has to name.
        road.On(() =>
        {
            Tag.RemoveTag(TutorialManager.SwapTag);
            return true;
        });
        await road.Press("Tutorial/Steps/Step3", "step-3");
        await road.Player.WaitUntil(() => road.On(() => MainMenuManager.Instance is { homePanel.IsOpen: true }), TutorialPlayer.StepWait);
        await road.Player.Run(1);
        road.Player.Screenshot("failing-step-99-menu");

        Assert.Contains(road.Log, line => line.StartsWith("Warning: The tutorial stops at step 3", StringComparison.Ordinal));
        // Both sides matter: the menu must take touches again, and the tutorial must have given
        // them up, or the player would be stuck at a menu that does not react.
        Assert.True(road.On(() => TouchReceiver.Takes(MainMenuManager.Instance!.Node)));
        Assert.False(road.On(() => TouchReceiver.Takes(road.Player.Find("Tutorial")!)));
        Assert.False(road.Player.Sees("Tutorial/Steps/Step3"));
        // Only the two starters may be left, so the lent card is gone. The ids are sorted because
        // the lists are compared place by place.
        Assert.Equal([TutorialRoad.StarterA, TutorialRoad.StarterB], road.OwnedCards().Order());
        Assert.False(road.On(MainMenuManager.HasTutorial));
        // The gift that the tutorial would have ended with is offered at once.
        await road.Revealed("gift-offer");
        await road.Player.WaitUntil(() => road.OwnedCards().Count == 3, TutorialPlayer.StepWait);
        // A real tap that opens the card panel shows that presses reach the menu again, beyond
        // what TouchReceiver reports.
        await road.Player.Tap("Menu/Footer/Tabs/Cards");
        await road.Player.WaitUntil(() => road.On(() => MainMenuManager.Instance!.cardPanel.IsOpen), 5);
    }

    [Fact]
    public async Task While_the_greeting_shows_a_press_on_the_menu_under_it_lands_on_the_greeting()
    {
        using var road = TutorialPlayer.Launch(server, Folder(), "greeting-covers");
        await road.Sees("TutorialDialogue/Greeting/Next", "greeting-covers");
        var greeting = road.Player.Find("TutorialDialogue/Greeting")!;

        // The places lie in both the footer and the header, so a greeting that covered only part
        // of the menu would fail.
        foreach (var under in new[] { "Menu/Footer/Tabs/Store", "Menu/Footer/Tabs/Cards", "Menu/Header/Counters/Settings", "Menu/Header/Counters/Coins/Plus" })
        {
            var taker = road.On(() => road.Player.PressedAt(road.Player.Find(under)!));
            // A press that lands on nothing fails as well: a null taker makes the comparison with
            // true false.
            Assert.True(taker?.IsChildOf(greeting) == true, $"a press on {under} lands on {taker?.Path ?? "nothing"}");
        }
    }

    /// <summary>The card is not on sale, or its picture cannot be made: either way nothing is lent.</summary>
    [Theory]
    [InlineData("not on sale")]
    [InlineData("no picture")]
    public async Task Without_the_card_to_lend_the_tutorial_is_skipped_for_good_and_the_gift_still_makes_three_cards(string fault)
    {
        using var road = TutorialPlayer.Launch(server, Folder(), $"no-card-to-lend-{fault.Replace(' ', '-')}");
        // Hooked up before the menu scene is awaited, so the card is spoiled as that scene loads,
        // ahead of the greeting. One fault takes the card off sale; the other leaves it on sale
        // with three bytes that make no picture.
        road.Player.App.Scenes.Loaded += scene =>
        {
            if (scene.Name != MenuScene.Name)
                return;
            var onSale = DataHolder.Instance.GameData.GetNotPurchaseCards();
            if (fault == "not on sale")
                onSale.Remove(MainMenuManager.LentStarterCardId);
            else
                onSale[MainMenuManager.LentStarterCardId].CardbBytes = [1, 2, 3];
        };
        await road.UntilScene(MenuScene.Name);
        if (fault == "no picture")
        {
            // The greeting comes, and its way out finds no card lent.
            await road.Press("TutorialDialogue/Greeting", "greeting", "Next");
            await road.Press("TutorialDialogue/Greeting", "greeting", "Next");
            await road.Press("TutorialDialogue/Greeting", "greeting-last", "Go");
        }

        // Gives a greeting that comes late time to show itself before its absence is checked.
        await road.Player.Run(2);

        Assert.False(road.Player.Sees("TutorialDialogue/Greeting"));
        // The stored 1 is what makes the skip last: the tutorial counts as played although no card
        // was lent.
        Assert.Equal(1, road.On(() => road.Player.App.Preferences.GetInt(MenuPrefs.TutorialIsPlay)));
        Assert.Equal([TutorialRoad.StarterA, TutorialRoad.StarterB], road.OwnedCards().Order());
        await road.Revealed("gift-offer");
        await road.Player.WaitUntil(() => road.OwnedCards().Count == 3, TutorialPlayer.StepWait);
        Assert.Contains(TutorialRoad.GiftCard, road.OwnedCards());
    }

    [Fact]
    public async Task The_training_scene_cuts_the_hand_keeps_the_clock_off_and_points_at_a_card_then_an_ability()
    {
        using var player = GamePlayers.Launch(server.Address, 3, Folder(), TrainingScene.Name);
        await player.WaitUntil(() => player.App.Scenes.Active.Name == TrainingScene.Name, TutorialPlayer.StepWait);
        await player.WaitUntil(() => player.Sees("Training/CardPointer"), TutorialPlayer.StepWait);
        await player.Run(0.5);
        player.Screenshot("training-01-card");
        GameCanvas screen;
        using (player.App.Enter())
        {
            Assert.True(DataHolder.Instance.GameData.DataKeeper.IsTestMatch);
            screen = player.App.Singletons.Get<GameCanvas>()!;
            Assert.Equal(TestMatchModeData.Instance.PlayerCardCount, DataHolder.Instance.GameData.GetCurrentPlayerCard().Count);
        }

        // Noted before any choice is made and compared at the very end, so a clock that ran at any
        // point up to then would show a different text.
        var clock = screen.playerTimerText.Text;
        // Tiles may not be selectable yet when the pointer shows. Each check calls Tiles afresh,
        // so it sees the deck as it is at that moment.
        await player.WaitUntil(() => Tiles(screen).Any(), TutorialPlayer.StepWait);
        var tile = Tiles(screen).First();
        await player.Tap(tile);
        await player.WaitUntil(() => player.Sees("Training/AbilityPointer"), 5);
        await player.Run(0.5);
        player.Screenshot("training-02-ability");
        Assert.False(player.Sees("Training/CardPointer"));
        // Leading, the player chooses an ability; following, the bot's is set and Go plays.
        var go = screen.btnGoAnim.Node;
        var abilities = new[] { screen.attackButton, screen.defenceButton, screen.skillButton, screen.overallButton };
        // When Go is hidden, the first ability that can be pressed is taken; First throws if there
        // is none, which fails the test.
        await player.Tap(go.ActiveInHierarchy ? screen.btnGoAnim.btnGo.Node : abilities.First(button => button.IsInteractable).Node);
        await player.Run(2);
        Assert.False(player.Sees("Training/AbilityPointer"));
        Assert.Equal(clock, screen.playerTimerText.Text);
    }

    /// <summary>
    /// Yields the deck's children that carry a CardItem with a pressable select button, and passes
    /// over anything else lying in the deck.
    /// </summary>
    private static IEnumerable<Node> Tiles(GameCanvas screen) =>
        screen.playerDeck.Children.Where(node => node.GetComponent<CardItem>() is { btnSelect.Interactable: true });

    /// <summary>
    /// Makes a new directory at each call, so no test starts from the progress that another one
    /// saved.
    /// </summary>
    private static string Folder() => Directory.CreateTempSubdirectory("kickwarden-tutorial-").FullName;
}
