/*
 * Checks how a Panel opens and closes: the order of its callbacks, the slide from an offset, the
 * sounds, and the static registers of panels. RecordingPanel writes the callbacks into Calls, so a
 * test can compare the exact sequence, including what happens inside a single Open or Close call.
 * Add puts a panel in the active scene, and tests read its position before opening, as that is the
 * shown place a move must end at. Static members such as Panel.Panels are used inside an entered
 * app scope.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class PanelTests
{
    private static readonly Vector3 Offset = new(0, -1500, 0);

    /// <summary>
    /// Overrides record a name and do nothing else, so an unexpected or repeated callback shows up
    /// as an extra entry in Calls.
    /// </summary>
    private class RecordingPanel : Panel
    {
        public List<string> Calls { get; } = [];

        public override void Init() => Calls.Add("Init");

        protected override void OnOpenStarted() => Calls.Add("OpenStarted");

        protected override void OnOpenFinished() => Calls.Add("OpenFinished");

        protected override void OnCloseStarted() => Calls.Add("CloseStarted");

        protected override void OnCloseFinished() => Calls.Add("CloseFinished");
    }

    /// <summary>
    /// A type of its own lets GetPanel be asked for this panel alone, while it still counts as a
    /// RecordingPanel by inheritance.
    /// </summary>
    private sealed class StorePanel : RecordingPanel;

    /// <summary>
    /// The sound list knows a single ID, "Panel", so any other ID that is looked up leaves a
    /// warning in the log.
    /// </summary>
    private static HeadlessPlayer Player() => TestApps.Start(new()
    {
        ["settings/SoundSystemManager.json"] = TestApps.Json("""
            { "audioSourceCount": 4, "AudioDatas": [ { "ID": "Panel", "file": "panel.wav" } ] }
            """),
        ["sounds/panel.wav"] = TestApps.Wav(0.3),
    });

    /// <summary>
    /// Returns the panel with its own type, so callers can still reach Calls. The raised starting
    /// place keeps the shown position from matching a default of zero by chance.
    /// </summary>
    private static T Add<T>(HeadlessPlayer player, T panel, string name = "Panel") where T : Panel
    {
        player.App.Scenes.Active.Add(new Node(name) { AnchoredPosition = new Vector2(0, 200) }.With(panel));
        return panel;
    }

    [Fact]
    public void A_panel_without_a_move_opens_and_closes_within_the_call_and_plays_only_real_sounds()
    {
        using var player = Player();
        var lines = player.Lines();
        using var scope = player.App.Enter();
        // With no duration or offset there is nothing to animate, so both callbacks of a pair come
        // before the call returns. The two sound IDs are ones that mean no sound.
        var panel = Add(player, new RecordingPanel { SoundID = "nothing", SoundIDUnic = "" });
        var shown = panel.Node.Position;

        panel.Open();
        Assert.Equal(["OpenStarted", "OpenFinished"], panel.Calls);
        Assert.True(panel.FirstTimeOpen && panel.IsOpen);
        // An ID that was looked up and not found would log a line starting with "SoundManager";
        // its absence shows that "nothing" and the empty ID are skipped before the lookup.
        Assert.DoesNotContain(lines, line => line.Message.Contains("SoundManager"));

        panel.Close();
        Assert.Equal(["OpenStarted", "OpenFinished", "CloseStarted", "CloseFinished"], panel.Calls);
        Assert.Equal(shown, panel.Node.Position);
    }

    [Fact]
    public void Opening_slides_in_from_the_offset_plays_its_sounds_and_closes_the_menu_settings()
    {
        using var player = Player();
        var lines = player.Lines();
        using var scope = player.App.Enter();
        var settingsClosed = 0;
        MenuHooks.Of(player.App).CloseSettings = () => settingsClosed++;
        // A linear ease makes half the time equal half the distance, which the midway check relies
        // on.
        player.App.Scenes.Active.Add(new Node("Ease").With(new PanelsEase { PanelEase = Ease.Linear }));
        var panel = Add(player,
            new RecordingPanel { duration = 0.5f, offsetPos = Offset, SoundID = "Panel", SoundIDUnic = "Gone" });
        var shown = panel.Node.Position;

        panel.Open();

        // The panel jumps to the offset within Open, before a frame has run, so it is not seen at
        // its shown place first.
        Assert.Equal(shown + Offset, panel.Node.Position);
        Assert.Equal(1, settingsClosed);
        // "Panel" takes one source, while "Gone" is looked up, warned about and takes none.
        Assert.Single(SoundSystemManager.Instance.SoundBehaviour!.workingSources);
        Assert.Contains(lines, line => line.Message == "SoundManager: No Data found with ID Gone");
        Assert.Equal(["OpenStarted"], panel.Calls);
        player.Play(0.25);
        // After 0.25 of 0.5 seconds, half of the 1500 offset is left, so the panel stands 750
        // below its shown place.
        Assert.Equal(shown.Y + Offset.Y / 2, panel.Node.Position.Y, 1);
        // FirstTimeOpen turns true when the opening finishes, so the wait measures the remaining
        // 0.25 seconds.
        var took = player.TimeUntil(() => panel.FirstTimeOpen);
        Assert.InRange(took, 0.25 - 1e-6, 0.25 + TestApps.Frame);
        Assert.Equal(shown, panel.Node.Position);
    }

    [Fact]
    public void Reopening_during_a_close_finishes_the_close_first_and_a_finished_close_stands_at_the_shown_place()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var panel = Add(player, new RecordingPanel { duration = 0.5f, offsetPos = Offset });
        var shown = panel.Node.Position;
        panel.Open();
        // Longer than the 0.5 second move, so the opening is complete before its calls are
        // cleared.
        player.Play(0.6);
        panel.Calls.Clear();

        panel.Close();
        player.Play(0.2);
        panel.Open();
        // Open reports its own start before it completes the running close, which is why
        // OpenStarted stands between the two close entries.
        Assert.Equal(["CloseStarted", "OpenStarted", "CloseFinished"], panel.Calls);
        // The new slide starts from the full offset, not from where the close had got to after 0.2
        // seconds. The unfinished close must not shift the shown place.
        Assert.Equal(shown + Offset, panel.Node.Position);

        player.Play(0.6);
        panel.Close();
        player.Play(0.6);
        Assert.Equal(["CloseStarted", "OpenStarted", "CloseFinished", "OpenFinished", "CloseStarted", "CloseFinished"],
            panel.Calls);
        // A finished close puts the node back at its shown place instead of leaving it at the
        // offset, so the next Open measures from the right spot.
        Assert.Equal(shown, panel.Node.Position);
    }

    [Fact]
    public void A_move_finishes_whatever_else_runs_on_the_moved_object_before_it_starts()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var panel = Add(player, new RecordingPanel { duration = 0.5f, offsetPos = Offset });
        var punched = false;
        // A one second scale tween unrelated to the panel's move. Open must complete it, not
        // merely stop it: its callback runs and the scale lands on 2, though no time has passed.
        panel.Node.ScaleTo(2, 1).OnComplete(() => punched = true);

        panel.Open();
        Assert.True(punched);
        Assert.Equal(Vector3.One * 2, panel.Node.LocalScale);

        player.Play(0.6);
        // The flag is reset and the tween runs the other way, so the same rule is proved
        // separately for Close.
        punched = false;
        panel.Node.ScaleTo(1, 1).OnComplete(() => punched = true);
        panel.Close();
        Assert.True(punched);
        Assert.Equal(Vector3.One, panel.Node.LocalScale);
    }

    [Fact]
    public void An_instant_close_leaves_a_running_opening_to_finish_on_its_own()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var panel = Add(player, new RecordingPanel { duration = 0.5f, offsetPos = Offset });

        panel.Open();
        // InstantClose runs both close callbacks at once but leaves the opening tween alive. That
        // tween still reports OpenFinished and sets FirstTimeOpen later, after IsOpen has already
        // gone false.
        panel.InstantClose();
        Assert.False(panel.IsOpen);
        player.Play(0.6);

        Assert.Equal(["OpenStarted", "CloseStarted", "CloseFinished", "OpenFinished"], panel.Calls);
        Assert.True(panel.FirstTimeOpen);
    }

    [Fact]
    public void The_registers_keep_creation_and_opening_order_and_forget_a_destroyed_panel()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var home = Add(player, new RecordingPanel(), "Home");
        var store = Add(player, new StorePanel(), "Store");
        var profile = Add(player, new RecordingPanel(), "Profile");

        // Opening in a different order from creation tells the two registers apart: Panels keeps
        // home, store, profile, while OpenPanel keeps profile, store once home has closed.
        profile.Open();
        home.Open();
        store.Open();
        home.Close();

        Assert.Equal([home, store, profile], Panel.Panels);
        Assert.Equal([profile, store], Panel.OpenPanel);
        // The store also fits RecordingPanel, so the lookup must settle on home, the earliest
        // created match.
        Assert.Same(home, Panel.GetPanel<RecordingPanel>());
        Assert.Same(store, Panel.GetPanel<StorePanel>());
        // The store is still open when destroyed, so it has to leave both registers without a
        // Close.
        store.Node.Destroy();
        Assert.Equal([home, profile], Panel.Panels);
        Assert.Equal([profile], Panel.OpenPanel);
        Assert.Null(Panel.GetPanel<StorePanel>());
    }

    [Fact]
    public void Closing_puts_the_camera_back_to_flat_even_when_the_panel_is_closed()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var panel = Add(player, new RecordingPanel());
        player.App.Camera.Orthographic = false;

        // The panel was never opened, so Close runs no callbacks, yet it still has to reset the
        // camera.
        panel.Close();

        Assert.True(player.App.Camera.Orthographic);
        Assert.Empty(panel.Calls);
    }
}
