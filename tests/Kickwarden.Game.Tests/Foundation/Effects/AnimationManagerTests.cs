/*
 * Calls AnimationManager's operations on an animator and checks what they leave there: a playing
 * state for the panel operations, set triggers for the footer ones. A last test covers the
 * manager's life as a single instance across scene loads.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Tests.Foundation.Effects;

public sealed class AnimationManagerTests
{
    /// <summary>
    /// Left and right cross over here: ShowLeftMenuPanel plays RightPanelShow, and
    /// ShowRightMenuPanel plays LeftPanelShow. Renaming either side to match would break the
    /// pairing.
    /// </summary>
    public static TheoryData<string, string> Plays => new()
    {
        { nameof(AnimationManager.ShowLeftMenuPanel), "RightPanelShow" },
        { nameof(AnimationManager.HideLeftMenuPanel), "RightPanelHide" },
        { nameof(AnimationManager.ShowRightMenuPanel), "LeftPanelShow" },
        { nameof(AnimationManager.HideRightMenuPanel), "LeftPanelHide" },
        { nameof(AnimationManager.GodOWN), "PanelGoDown" },
        { nameof(AnimationManager.DropCard), "Drop" },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_panel_operation_plays_its_state(string operation, string state)
    {
        using var player = Stage.Player();
        var animator = new Animator();
        animator.With(new AnimatorState("Idle", 1));
        // The animator gets the states of all rows, so an operation that plays the wrong one still
        // finds it and the check fails on the name.
        foreach (var row in Plays)
            animator.With(new AnimatorState((string)row[1], 1));
        var manager = new AnimationManager();
        player.Add(Stage.Screen().With(manager).With(animator));

        typeof(AnimationManager).GetMethod(operation)!.Invoke(manager, [animator]);

        Assert.Equal(state, animator.CurrentState);
    }

    [Fact]
    public void A_footer_operation_sets_its_trigger()
    {
        using var player = Stage.Player();
        var animator = new Animator().With(new AnimatorState("Idle"));
        var manager = new AnimationManager();
        player.Add(Stage.Screen().With(manager).With(animator));

        manager.OnProfileButtonAnimation(animator);
        manager.OnStoreButtonAnimation(animator);

        // No frame is stepped between the calls and this check, and the second call must leave the
        // first trigger set. Trigger names are matched as spelled.
        Assert.True(animator.IsTriggerSet("Defult") && animator.IsTriggerSet("StoreSelect"));
    }

    [Fact]
    public void The_first_manager_outlives_scene_loads_and_a_later_copy_removes_itself()
    {
        using var player = Stage.Player();
        player.App.Scenes.Register("Next", _ => { });
        var first = new AnimationManager();
        player.Add(new Node("First").With(first));
        var second = player.Add(new Node("Second").With(new AnimationManager()));
        // The later copy removes its node within this frame, while the first manager stays as the
        // instance.
        player.Step();
        Assert.True(second.IsDestroyed);

        player.Load("Next");

        Assert.False(first.Node.IsDestroyed);
        Assert.Same(first, player.Do(() => AnimationManager.Instance));
    }
}
