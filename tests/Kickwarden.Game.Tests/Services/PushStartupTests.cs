/*
 * Runs the push start-up of StartPlugin in a headless game and checks what it tells the push
 * service and the log. Start puts one LocalPush behind the push, messaging and permission roles,
 * then loads a scene holding just the plugin; the log handler is attached first, so start-up lines
 * are caught. The tests then let game time run and read the results back from the LocalPush, the
 * plugin and the collected lines.
 */
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.Data;
using Kickwarden.Game.Store.Plugin;
using Kickwarden.Game.Tests.Fixtures;

namespace Kickwarden.Game.Tests.Services;

public sealed class PushStartupTests
{
    /// <summary>
    /// The game is given this address in place of a test server, as nothing checked here needs a
    /// server's reply.
    /// </summary>
    private static readonly Uri NoServer = new("http://127.0.0.1:9/");

    [Fact]
    public async Task When_messaging_is_ready_the_device_logs_in_under_its_own_id_and_messages_are_logged()
    {
        var push = new LocalPush();
        using var player = Start(push, out var log);
        await player.Run(0.2);
        var plugin = PluginOf(player);
        Assert.True(plugin.firebaseReady);
        Assert.Equal(player.App.Settings.Get<ServiceSettings>().PushAppId, push.AppId);
        Assert.Equal((PushLogLevel.Verbose, PushLogLevel.Fatal), (push.LogLevel, push.AlertLevel));
        using (player.App.Enter())
            Assert.Equal(DataHolder.Instance.DeviceID, push.ExternalId);
        Assert.Contains(log, line => line == StartPlugin.NotificationPermission + " PermissionCallbacks_PermissionGranted");
        Assert.DoesNotContain(log, line => line.Contains(LocalPush.LocalToken, StringComparison.Ordinal));

        push.Deliver(new PushMessage(new Dictionary<string, string> { ["gift"] = "coins" }));
        Assert.Contains("Message received from Firebase: {gift: coins}", log);
    }

    [Fact]
    public async Task Without_messaging_no_login_happens_and_a_second_copy_repeats_the_start_up_before_it_goes()
    {
        var push = new LocalPush { Status = DependencyStatus.UnavailableMissing, Outcome = PermissionOutcome.DeniedAndDontAskAgain };
        using var player = Start(push, out var log);
        await player.Run(0.2);
        Assert.False(PluginOf(player).firebaseReady);
        Assert.Null(push.ExternalId);
        Assert.Contains(log, line => line.Contains("Could not resolve all Firebase dependencies: UnavailableMissing", StringComparison.Ordinal));

        using (player.App.Enter())
            player.App.Scenes.Active.Add(new Node("Again").With(new StartPlugin()));
        await player.Run(0.2);
        Assert.Null(player.Find("Again"));
        // Both copies share this LocalPush: the first asked after Start, the second asked again
        // before its node was removed, giving 2.
        Assert.Equal(2, push.PermissionRequests);
        Assert.Equal(2, log.Count(line => line.EndsWith(" PermissionDeniedAndDontAskAgain", StringComparison.Ordinal)));
    }

    private static StartPlugin PluginOf(HeadlessPlayer player) => player.Find("StartPlugin")!.GetComponent<StartPlugin>()!;

    private static HeadlessPlayer Start(LocalPush push, out List<string> log)
    {
        var player = GamePlayers.Start(NoServer);
        var lines = new List<string>();
        // A lambda cannot capture an out parameter, so lines are gathered in a local list that log
        // then refers to.
        player.App.Log.Written += entry => lines.Add(entry.Message);
        log = lines;
        using var scope = player.App.Enter();
        // Set before Load, since the plugin starts with the scene and needs these services by
        // then.
        player.App.Singletons.Set(new DeviceServices { Push = push, Messaging = push, Permissions = push });
        player.App.Scenes.Register("Plugged", scene => scene.Add(new Node("StartPlugin").With(new StartPlugin())));
        player.App.Scenes.Load("Plugged");
        return player;
    }
}
