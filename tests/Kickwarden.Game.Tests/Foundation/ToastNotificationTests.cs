/*
 * Tests the toasts that ToastNotificationManager makes from a template node. Without a persistent
 * canvas it returns null and logs a line; once Extensions.DontDestroyCanvas is set, the same call
 * gives a toast that slides in, waits and destroys itself.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.QuickNotificationSystem;
using Kickwarden.Game.Foundation.Utility;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class ToastNotificationTests
{
    [Fact]
    public void Without_a_persistent_canvas_no_toast_is_made_and_with_one_it_slides_down_and_goes()
    {
        using var player = TestApps.Start(new()
        {
            ["settings/ToastNotificationManager.json"] = TestApps.Json("{}"),
            ["settings/GameDebug.json"] = TestApps.Json("""{ "DebugLevel": 4 }"""),
        });
        var lines = player.Lines();
        using var scope = player.App.Enter();
        var toasts = ToastNotificationManager.Instance;
        var (background, text) = (new Image(), new Label());
        // The template is scaled to 3 on purpose, so that the later check for a scale of one shows
        // it was reset.
        toasts.ToastObject = new Node("Toast") { LocalScale = new Vector3(3) }.With(background).With(text)
            .With(new ToastObject { background = background, text = text });

        Assert.Null(toasts.MakeErrorNotif("خطا"));
        Assert.Contains(lines, line => line.Message == "Visual Simulation: No Canvas Found For QuickNotif");

        var canvas = player.App.Scenes.Active.Add(new Node("Canvas").Stretch());
        Extensions.DontDestroyCanvas = canvas.Add(new Canvas());
        var toast = toasts.MakeErrorNotif("خطا")!.SetReadingTime(1);
        Assert.Equal("خطا", toast.text.Text);
        Assert.Equal(Vector3.One, toast.Node.LocalScale);
        Assert.Same(canvas, toast.Node.Parent);
        toast.Show();
        Assert.Equal(ToastObject.HiddenY, toast.Node.AnchoredPosition.Y);
        // Half a second and one spare frame cover the slide in; the position is compared to one
        // decimal place.
        player.Play(0.5 + TestApps.Frame);
        Assert.Equal(ToastObject.ShownY, toast.Node.AnchoredPosition.Y, 1);

        // About 2 seconds have now passed since Show, enough for the slide in, the 1 second of
        // reading and the way out.
        player.Play(1.5);
        Assert.True(toast.Node.IsDestroyed);
    }
}
