/*
 * Holds the onboarding walk as an ordered table of named legs, each an async function that taps
 * through one stretch and asserts what the player sees and owns. A leg starts from the scene and
 * profile the leg before it left, so they must run in table order on one TutorialPlayer. WalkTo
 * runs the legs before a named one, which lets a test stop there. The last leg plays a whole match
 * through PlayToEnd, which keeps asking Over and UsersTurn what to do next.
 */
using Kickwarden.Game.Match.GamePlay.View;
using Kickwarden.Game.Match.Items.Game;
using Kickwarden.Game.Match.Manager;
using Kickwarden.Game.Menus.OverhauledUI.PanelManagement;
using Kickwarden.Game.Menus.Tutorial;
using Kickwarden.Game.Scenes.Match;
using Kickwarden.Game.Scenes.Menu;
using Kickwarden.Game.Store.Reveal;
using Kickwarden.Game.Tests.Fixtures;
using Turn = Kickwarden.Game.Match.Manager.Turn;

namespace Kickwarden.Game.Tests.Tutorial;

/// <summary>The first minutes of a new player, leg by leg, each leg by taps and with a picture of each step.</summary>
internal static class TutorialRoad
{
    /// <summary>
    /// The ids ascend, and the expected card lists rely on that because owned cards are sorted
    /// before they are compared.
    /// </summary>
    public const int StarterA = 501, StarterB = 502;
    public const int GiftCard = CardPurchasedPanel.OnboardingGiftCard;
    public const string TutorialScene = "TutorialGameScene";

    /// <summary>
    /// The names are stop points that WalkTo matches by exact text, so renaming a leg means
    /// renaming it in the tests that stop there.
    /// </summary>
    public static readonly (string Name, Func<TutorialPlayer, Task> Walk)[] Legs =
    [
        ("greeting", async road =>
        {
            await road.Press("TutorialDialogue/Greeting", "greeting", "Next");
            await road.Press("TutorialDialogue/Greeting", "greeting-lent-card", "Next");
            await road.Press("TutorialDialogue/Greeting", "greeting-last", "Go");
        }),
        ("training reveal", async road =>
        {
            await road.Revealed("training-reveal", TutorialPlayer.Training);
            // The lent card counts as owned during the tutorial; the gift reveal leg later checks
            // that it has gone again.
            Assert.Equal([StarterA, StarterB, MainMenuManager.LentStarterCardId], road.OwnedCards().Order());
        }),
        ("preparation", async road =>
        {
            // Steps 0 to 4 belong to the menu; the press on step 4 brings the staged match, where
            // the numbering goes on with step 5.
            for (var step = 0; step <= 4; step++)
                await road.Press($"Tutorial/Steps/Step{step}", $"step-{step}");
            await road.UntilScene(TutorialScene);
        }),
        ("staged card", road => road.Press("Tutorial/Steps/Step5", "step-5")),
        ("staged shot", road => road.Press("Tutorial/Steps/Step6", "step-6")),
        ("staged result", async road =>
        {
            await road.Sees("Tutorial/Steps/Step7", "step-7");
            await road.Sees("Tutorial/Steps/Step8", "step-8");
            await road.Sees("Tutorial/Steps/Step9", "step-9");
            var result = road.On(() => TutorialReferences.Instance!.resultPanel);
            // The result's own way back is out of reach under the step's press area: only the step leaves the staged match.
            var cancel = road.On(() => result.btnCancel.Node);
            Assert.False(road.Player.TakesPressAt(cancel));
            // Tapping the covered button anyway and running half a second gives a wrongly accepted
            // press time to change the scene before the scene is checked.
            await road.Player.TapPixel(road.Player.PixelOf(cancel));
            await road.Player.Run(0.5);
            Assert.Equal(TutorialScene, road.Scene);
            await road.Sees("Tutorial/Steps/Step10", "step-10");
            Assert.True(road.On(() => result.win.ActiveInHierarchy));
            // The staged win shows no experience, no cups and 5 coins, whatever was played.
            Assert.Equal(("0", "0", "5"), road.On(() => (result.txtXp.Text, result.txtCupUp.Text, result.txtCoin.Text)));
            // "Tap to go back to the menu" points at the result's own way back, and the press is taken there.
            Assert.True(road.On(() => road.Player.Sees("Tutorial/Steps/Step10/Pointer")
                                      && Framed(road.Player.Find("Tutorial/Steps/Step10")!, result.btnCancel.Node)),
                "The last step points at nothing, or not at the result's way back.");
            await road.Player.Tap("Tutorial/Steps/Step10/Hole");
            // Its farewell shows before the menu comes.
            await road.Sees("Tutorial/Steps/Step11", "step-11");
            await road.UntilScene(MenuScene.Name);
        }),
        ("reward reveal", async road =>
        {
            await road.Revealed("reward-reveal");
            // The card may reach the profile after the reveal has been seen, so it is waited for;
            // the next leg reveals this same card.
            await road.Player.WaitUntil(() => road.OwnedCards().Contains(GiftCard), TutorialPlayer.StepWait);
        }),
        ("gift reveal", async road =>
        {
            await road.Revealed("gift-reveal", card: GiftCard);
            await road.Sees(TutorialPlayer.ThreeCards, "three-cards");
            // The gift has taken the lent card's place, so the count is still three.
            Assert.Equal([StarterA, StarterB, GiftCard], road.OwnedCards().Order());
            await road.Player.Tap(TutorialPlayer.ThreeCards);
        }),
        ("tour", async road =>
        {
            // Twelve presses, Tour0 to Tour11, and the last one leads into the match scene.
            for (var step = 0; step < 12; step++)
                await road.Press($"Tour/Tour{step}", $"tour-{step}");
            await road.UntilScene(GameScene.Name);
        }),
        ("first match", async road =>
        {
            await road.Sees($"GamePlayTutorial/{MatchmakingCanvas.UserCardsHint}", "hint-cards");
            await road.Sees($"GamePlayTutorial/{MatchmakingCanvas.TimerHint}", "hint-timer");
            // Before the first turn no clock runs: the hint still needs one to point at.
            Assert.Equal((true, "0:15"), road.On(() => (Screen(road).playerTimerText.Node.ActiveInHierarchy, Screen(road).playerTimerText.Text)));
            // A width of at least 1 proves the hint has something to frame, and the upper bound of
            // two clock sides proves it does not frame a whole stretch of the screen.
            var window = road.On(() => road.Player.Find($"GamePlayTutorial/{MatchmakingCanvas.TimerHint}/Hole")!.Rect);
            Assert.InRange(window.Width, 1, MatchLayout.ClockSide * 2);
            await road.Sees($"GamePlayTutorial/{MatchmakingCanvas.RoundsHint}", "hint-rounds");
            await PlayToEnd(road);
            // Unlike in the staged match, the result's own button is the way out here; PlayToEnd
            // returns once its panel is active, so it can be tapped.
            await road.Player.Tap(road.On(() => Screen(road).resultPanel.btnCancel.Node));
            await road.UntilScene(MenuScene.Name);
        }),
    ];

    /// <summary>Whether a step's window is round the control alone: its middle inside, the window far smaller than the screen.</summary>
    private static bool Framed(Engine.Scenes.Node step, Engine.Scenes.Node control)
    {
        // The window's Rect is in its own local space, so the control's world centre is converted
        // before the test. For a step 1000 wide, a window of 499 passes and one of 500 does not.
        var window = step.Find("Hole")!;
        var middle = window.InverseTransformPoint(control.WorldCenter);
        return window.Rect.Contains(new System.Numerics.Vector2(middle.X, middle.Y)) && window.Rect.Width < step.Rect.Width / 2;
    }

    /// <summary>Walks every leg before the one named.</summary>
    public static async Task WalkTo(TutorialPlayer road, string stop)
    {
        // TakeWhile stops at the first match, so the named leg itself is not walked: "preparation"
        // walks the greeting and the training reveal. A name that matches nothing walks the whole
        // table.
        foreach (var (name, walk) in Legs.TakeWhile(leg => leg.Name != stop))
            await walk(road);
    }

    /// <summary>Plays each of the user's turns with the first card and the first ability, Go when it shows.</summary>
    private static async Task PlayToEnd(TutorialPlayer road)
    {
        var player = road.Player;
        var shoot = $"GamePlayTutorial/{GoButtonAnimation.ShootHint}";
        // Keeps the shoot hint to one picture, however many turns show it.
        var shotShoot = false;
        while (true)
        {
            // Either event ends the wait, and the end of the match is checked first so that no
            // card is sought on a finished board.
            await player.WaitUntil(() => road.On(() => Over(road) || UsersTurn(road)), TutorialPlayer.StepWait);
            if (road.On(() => Over(road)))
                return;
            // Children without a CardItem, or with a card that cannot be selected, are passed
            // over. UsersTurn has just seen a selectable one, so First has something to find.
            var tile = road.On(() => Screen(road).playerDeck.Children.Select(node => node.GetComponent<CardItem>())
                .First(item => item is { btnSelect.Interactable: true })!.Node);
            await player.Tap(tile);
            await player.Run(0.4);
            var screen = road.On(() => Screen(road));
            // With no ability in play the user chooses one, the first button that is enabled. With
            // one already set, what remains is to press Go.
            if (screen.abilityPlay == Kickwarden.Game.Match.AbilityType.None)
            {
                var ability = road.On(() => new[] { screen.attackButton, screen.defenceButton, screen.skillButton, screen.overallButton }
                    .First(button => button.IsInteractable).Node);
                await player.Tap(ability);
            }
            else
            {
                // The hint and the Go button need not appear together, so either ends the wait and
                // the button is checked again before it is tapped.
                await player.WaitUntil(() => player.Sees(shoot) || road.On(() => screen.btnGoAnim.Node.ActiveInHierarchy), 10);
                if (!shotShoot && player.Sees(shoot))
                {
                    shotShoot = true;
                    await road.Sees(shoot, "hint-shoot");
                }

                if (road.On(() => screen.btnGoAnim.Node.ActiveInHierarchy))
                    await player.Tap(road.On(() => screen.btnGoAnim.btnGo.Node));
            }

            // Gives the turn time to move on, so the next pass does not act on the state just
            // played.
            await player.Run(1);
        }
    }

    private static GameCanvas Screen(TutorialPlayer road) => road.Player.App.Singletons.Get<GameCanvas>()!;

    /// <summary>
    /// The panel must be active as well as the outcome set, because the caller goes on to tap a
    /// button on that panel.
    /// </summary>
    private static bool Over(TutorialPlayer road) =>
        road.Player.App.Singletons.Get<GameManager>() is { Outcome: not null } && Screen(road).resultPanel.Node.ActiveInHierarchy;

    /// <summary>
    /// A manager that does not exist yet fails the pattern and gives false. A running clock alone
    /// is not enough: the deck must also hold a card that takes a tap.
    /// </summary>
    private static bool UsersTurn(TutorialPlayer road) =>
        road.Player.App.Singletons.Get<GameManager>() is { currentTurn: Turn.playerOne, IsTimeCount: true, playerTurnDone: false }
        && Screen(road).playerDeck.Children.Any(node => node.GetComponent<CardItem>() is { btnSelect.Interactable: true });
}
