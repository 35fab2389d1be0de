/*
 * Checks when a component's callbacks run as its node enters a scene, is hidden, shown, cloned or
 * destroyed, and what scene loads do to the nodes already there. A Recorder on a node writes
 * callback names into a list, and the tests compare that list with the expected order. The scene
 * tests build their own player, so no app state passes between them. Frames advance only when a
 * test steps or waits, which lets a test assert what has happened before the next frame.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Timing;

namespace Kickwarden.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Awake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Start() => Calls.Add("start");

        /// <summary>
        /// Repeated updates collapse into one entry, so a test doesn't depend on how many frames
        /// ran: start, update, update is recorded as start, update. An update that follows another
        /// callback is still added.
        /// </summary>
        protected override void Update()
        {
            if (Calls.LastOrDefault() != "update")
                Calls.Add("update");
        }

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");

        protected override void OnPause(bool paused) => Calls.Add(paused ? "pause" : "resume");

        protected override void OnQuit() => Calls.Add("quit");
    }

    [Fact]
    public void Callbacks_follow_the_node_into_the_scene_through_hiding_and_out()
    {
        using var player = TestApps.Player();
        var recorder = new Recorder();
        var node = new Node("Thing").With(recorder);
        Assert.Empty(recorder.Calls);

        player.App.Scenes.Active.Add(node);
        player.Step();
        // The step taken while the node is hidden must add nothing. An update for a hidden node
        // would show up between "disable" and the second "enable".
        node.SetActive(false);
        player.Step();
        node.SetActive(true);
        player.App.Pause(true);
        player.App.Pause(false);
        player.App.Quit();
        node.Destroy();

        // Showing the node again gives "enable" but no second "awake" or "start", and no "update"
        // because no step follows. Destroying a visible node disables it first, hence the
        // "disable" before "destroy".
        Assert.Equal(
            ["awake", "enable", "start", "update", "disable", "enable", "pause", "resume", "quit", "disable", "destroy"],
            recorder.Calls);
    }

    [Fact]
    public void A_node_made_inactive_wakes_only_when_first_shown_and_its_children_follow_it()
    {
        using var player = TestApps.Player();
        var child = new Recorder();
        var parent = new Node("Parent").With(new Node("Child").With(child));
        // The parent is hidden before it joins the scene, so the child isn't woken although its
        // own flag is still active.
        parent.SetActive(false);
        player.App.Scenes.Active.Add(parent);
        Assert.Empty(child.Calls);

        parent.SetActive(true);
        // No step has run, so waking and enabling happen inside SetActive itself, while "start"
        // waits for a frame.
        Assert.Equal(["awake", "enable"], child.Calls);
        // The child is now hidden by its own flag. Toggling the parent afterwards must leave it
        // hidden, so no second "enable" or "disable" appears.
        parent.Find("Child")!.SetActive(false);
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(["awake", "enable", "disable"], child.Calls);
    }

    [Fact]
    public void Loading_a_scene_destroys_the_old_roots_but_keeps_those_kept_across_loads()
    {
        using var player = TestApps.Player();
        var kept = new Recorder();
        var lost = new Recorder();
        var hookRuns = 0;
        player.App.Scenes.BeforeFirstLoad += () => hookRuns++;
        player.App.Scenes.Register("One", scene =>
        {
            scene.Add(new Node("Lost").With(lost));
            // Add returns the node it was given, which lets the kept root be marked while the
            // scene is still being built.
            player.App.Scenes.KeepAcrossLoads(scene.Add(new Node("Kept").With(kept)));
        });
        player.App.Scenes.Register("Two", scene => scene.Add(new Node("Fresh")));

        player.Load("One");
        player.Load("Two");

        // Two loads ran but the hook fired once, before the first of them.
        Assert.Equal(1, hookRuns);
        Assert.Contains("destroy", lost.Calls);
        Assert.DoesNotContain("destroy", kept.Calls);
        Assert.True(player.Sees("Kept"));
        Assert.True(player.Sees("Fresh"));
        Assert.False(player.Sees("Lost"));
        Assert.Throws<ArgumentException>(() => player.Load("Missing"));
    }

    [Fact]
    public async Task Asynchronous_loading_finishes_the_current_frame_first()
    {
        using var player = TestApps.Player();
        player.App.Scenes.Register("Next", scene => scene.Add(new Node("Arrived")));
        Task loading;
        using (player.App.Enter())
            loading = player.App.Scenes.LoadAsync("Next");
        // The request alone changes nothing visible: the node is absent and Loading is true until
        // later frames carry out the load.
        Assert.False(player.Sees("Arrived"));
        Assert.True(player.App.Scenes.Loading);

        await player.WaitUntil(() => loading.IsCompleted);
        Assert.True(player.Sees("Arrived"));
        Assert.False(player.App.Scenes.Loading);
    }

    [Fact]
    public async Task A_scene_loaded_during_a_frame_starts_before_that_frame_is_drawn()
    {
        using var player = TestApps.Player();
        var arrived = new Recorder();
        player.App.Scenes.Register("Next", scene => scene.Add(new Node("Arrived").With(arrived)));
        using (player.App.Enter())
            player.App.Scenes.LoadAsync("Next").Forget();

        await player.WaitUntil(() => player.Sees("Arrived"));
        // The wait ends in the frame where the node first appears. "start" is already there and
        // "update" isn't, so the new scene's first update belongs to the next step.
        Assert.Equal(["awake", "enable", "start"], arrived.Calls);
        player.Step();
        Assert.Equal(["awake", "enable", "start", "update"], arrived.Calls);
    }

    /// <summary>
    /// Holds the kinds of reference a clone has to treat differently: a node inside the template, a
    /// node outside it, lists, and an event handler bound to the component itself.
    /// </summary>
    private sealed class Holder : Component
    {
        public Node? Part { get; set; }
        public Node? Outside { get; set; }
        public List<Node> Parts { get; set; } = [];
        public List<int> Numbers { get; set; } = [];
        public event Action? Fired;

        public void Fire() => Fired?.Invoke();

        /// <summary>
        /// Adds the list's current length, so the first call on an empty list gives [0] and a
        /// second would give [0, 1].
        /// </summary>
        public void Count() => Numbers.Add(Numbers.Count);
    }

    [Fact]
    public void A_clone_points_at_its_own_parts_and_shares_no_list_with_the_template()
    {
        var outside = new Node("Outside");
        var template = new Node("Template").With(new Node("Part"));
        var holder = template.Add(new Holder { Outside = outside });
        holder.Part = template.Find("Part");
        holder.Parts.Add(holder.Part!);
        // The handler's target is the template's own holder. The clone's event must call the
        // clone's Count instead, or the 0 would land in holder.Numbers.
        holder.Fired += holder.Count;

        var copy = template.Clone();
        var copied = copy.GetComponent<Holder>()!;

        Assert.Same(copy.Find("Part"), copied.Part);
        Assert.Same(copy.Find("Part"), Assert.Single(copied.Parts));
        // The outside node isn't part of the cloned tree, so the copy keeps pointing at the very
        // same node.
        Assert.Same(outside, copied.Outside);
        copied.Fire();
        Assert.Equal([0], copied.Numbers);
        Assert.Empty(holder.Numbers);
    }
}
