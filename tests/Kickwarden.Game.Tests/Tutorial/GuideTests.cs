/*
 * Checks three step-by-step guides without a server or the real screens. Each test registers a
 * small scene, loads it, takes the guide from its static Instance, which the load has to fill
 * first, and drives it by direct calls. Results are read mainly from which step or pointer nodes
 * are active. Calls into the app are made inside an Enter scope, and the training test closes that
 * scope before it lets time run.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Match;
using Kickwarden.Game.Menus.Panels;
using Kickwarden.Game.Menus.Tutorial;
using Kickwarden.Game.Tests.Foundation;

namespace Kickwarden.Game.Tests.Tutorial;

/// <summary>The first match's hints, the tour's step walk and the training guide, each over bare step objects.</summary>
public sealed class GuideTests
{
    /// <summary>
    /// Each name becomes both a node's name and its stepName in Hints, so OpenStep and Shown go by
    /// the same text.
    /// </summary>
    private static readonly string[] HintNames = ["ShowUserCards", "ShowTimer", "ShowRounds", "UserTurn", "NotUserTurn", "Shoot"];

    [Fact]
    public void Hints_show_only_in_the_first_match_each_once_for_the_life_of_the_persistent_layer()
    {
        using var player = TestApps.Start();
        player.App.Scenes.Register("Match", scene => scene.Add(Hints()));
        using var scope = player.App.Enter();
        player.Load("Match");
        var hints = GamePlayTutorial.Instance!;

        // Outside the first match a call is dropped before the name is looked up, so even an
        // unknown name passes quietly. The same call throws further down, once the preference is
        // set.
        hints.OpenStep("NoSuchHint");
        hints.OpenStep("Shoot");
        Assert.False(Shown(hints, "Shoot"));

        player.App.Preferences.SetInt(MenuPrefs.FirstMatchAfterTutorial, 1);
        hints.OpenStep("Shoot");
        Assert.True(Shown(hints, "Shoot"));
        hints.CloseStep("Shoot");
        hints.OpenStep("Shoot");
        Assert.False(Shown(hints, "Shoot"));
        Assert.Throws<InvalidOperationException>(() => hints.OpenStep("NoSuchHint"));

        // A later scene's copy removes itself; the first keeps what it has shown.
        player.Load("Match");
        player.Step();
        Assert.Same(hints, GamePlayTutorial.Instance);
        hints.OpenStep("Shoot");
        Assert.False(Shown(hints, "Shoot"));
        // ShowTimer has not been shown yet, so it still opens: the reload keeps the record of
        // spent hints and does not stop the others.
        hints.OpenStep("ShowTimer");
        Assert.True(Shown(hints, "ShowTimer"));
    }

    [Fact]
    public void The_tour_walks_its_steps_skips_an_empty_one_and_ends_after_the_last()
    {
        using var player = TestApps.Start();
        var lines = player.Lines();
        // Place 3 stays in the list as null, so that list positions and step numbers agree, while
        // only the eleven real nodes join the scene.
        var steps = Enumerable.Range(0, 12).Select(i => i == 3 ? null : new Node($"Tour{i}")).ToList();
        player.App.Scenes.Register("Menu", scene => scene.Add(new Node("Tour").With(steps.OfType<Node>().ToArray())
            .With(new MenuNewOnBoarding { Steps = steps })));
        using var scope = player.App.Enter();
        player.Load("Menu");
        // Hidden before the run, so that a step found active can only have been shown by the tour.
        foreach (var step in steps.OfType<Node>())
            step.SetActive(false);
        var tour = MenuNewOnBoarding.Instance!;

        tour.Run();
        Assert.True(tour.IsRunning);
        for (var press = 0; press < 12; press++)
        {
            Assert.True(steps[press] is null || steps[press]!.ActiveSelf, $"step {press} shows");
            tour.OnClick();
            // Each press moves the count by exactly one, over the empty place too: the press at
            // step 3 shows nothing and takes the count from 3 to 4.
            Assert.Equal(press + 1, tour.stepCount);
        }

        // The last press starts the match, which no home list can here, and finds no step 12.
        Assert.Contains(lines, line => line.Message == "End");
        Assert.False(tour.IsRunning);
        // A press after the end has to throw and leave the count at 12.
        Assert.Throws<InvalidOperationException>(tour.OnClick);
        Assert.Equal(12, tour.stepCount);
    }

    [Fact]
    public async Task The_training_guide_points_at_the_card_then_the_ability_and_its_set_up_hides_an_early_pointer()
    {
        using var player = TestApps.Start();
        Node card = new("CardPointer"), ability = new("AbilityPointer");
        player.App.Scenes.Register("Match", scene => scene.Add(new Node("Screen").With(card, ability)
            .With(new TestMatchManager { SelectCardPointer = card, SelectAbilityPointer = ability })));
        TestMatchManager guide;
        using (player.App.Enter())
        {
            player.Load("Match");
            card.SetActive(false);
            ability.SetActive(false);
            guide = TestMatchManager.Instance!;
            guide.Setup();
            guide.RaisePlayerCardSet();
        }

        Assert.Equal(TrainingPhase.SelectingCard, guide.CurrentPhase);
        Assert.True(card.ActiveSelf);
        // Setup still has work pending when the card is raised in the same turn. Within 0.6
        // seconds that work puts the phase back to Startup and hides the pointer, so the card has
        // to be raised again below.
        await player.Run(0.6);
        Assert.Equal(TrainingPhase.Startup, guide.CurrentPhase);
        Assert.False(card.ActiveSelf);

        using (player.App.Enter())
        {
            guide.RaisePlayerCardSet();
            guide.RaisePlayerCardDropped();
        }

        // Taken before time runs, so the bounce is measured from the resting place. After
        // BounceSeconds the pointer must stand Bounce higher, with its X unchanged.
        var rest = ability.LocalPosition;
        await player.Run(TestMatchManager.BounceSeconds);
        Assert.Equal((false, true), (card.ActiveSelf, ability.ActiveSelf));
        Assert.Equal(rest.Y + TestMatchManager.Bounce, ability.LocalPosition.Y, 1);
        Assert.Equal(rest.X, ability.LocalPosition.X, 3);

        using (player.App.Enter())
        {
            // A new deal while the ability pointer bounces goes back to the card.
            guide.RaisePlayerCardSet();
            Assert.Equal((true, false), (card.ActiveSelf, ability.ActiveSelf));
            guide.RaisePlayerCardDropped();
            guide.RaiseAbilitySelected();
        }

        Assert.Equal(TrainingPhase.Done, guide.CurrentPhase);
        Assert.Equal((false, false), (card.ActiveSelf, ability.ActiveSelf));
    }

    /// <summary>
    /// Builds the guide over one node for each hint. The nodes start inactive, so a hint reads as
    /// shown only after OpenStep has opened it.
    /// </summary>
    private static Node Hints()
    {
        var hints = HintNames.Select(name => new Node(name)).ToArray();
        var steps = hints.Select(node => node.Add(new GamePlayTuorialStep { stepName = node.Name })).ToList();
        foreach (var node in hints)
            node.SetActive(false);
        return new Node("GamePlayTutorial").With(hints).With(new GamePlayTutorial { Steps = steps });
    }

    /// <summary>
    /// Single throws when a name is missing or doubled, so a mistyped hint fails the test and does
    /// not pass for a hidden one.
    /// </summary>
    private static bool Shown(GamePlayTutorial hints, string name) =>
        hints.Steps.Single(step => step.stepName == name).Node.ActiveSelf;
}
