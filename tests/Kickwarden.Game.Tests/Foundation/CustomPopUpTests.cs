/*
 * Drives a CustomPopUp on a headless player, both through its chained calls and through taps on
 * its nodes. Each test starts its own player, enters the app and then calls Popup, which registers
 * the button templates, builds the node tree and runs Init. The tests then open and close the
 * popup and read its state from IsOpen, the buttons list and the children of the buttons row.
 */
using System.Numerics;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class CustomPopUpTests
{
    private static HeadlessPlayer Player() => TestApps.Start(new() { ["settings/UIPrefabHolder.json"] = TestApps.Json("{}") });

    /// <summary>A popup over the whole screen: backdrop, close button top right, buttons row low down.</summary>
    private static CustomPopUp Popup(HeadlessPlayer player)
    {
        // The templates go to the shared holder that Instance returns, so callers enter the app
        // before they call this method.
        var holder = UIPrefabHolder.Instance;
        holder.CustomGreenBtn = Template("Green");
        holder.CustomBlueBtn = Template("Blue");
        var (text, row, backdrop, exit) = (new Label(), new Node("Buttons") { AnchoredPosition = new Vector2(0, -600) },
            new Button(), new Button());
        var popup = new CustomPopUp { popupText = text, buttonsParent = row, exitBG = backdrop, exitBtn = exit };
        // Siblings added later lie on top, so the backdrop comes first and the exit button last.
        // With the order turned round, the full-screen backdrop would take the taps meant for the
        // exit button.
        player.App.Scenes.Active.Add(new Node("Popup").Stretch().With(popup).With(
            new Node("Backdrop").Stretch().With(new Image()).With(backdrop),
            new Node("Text").With(text),
            row,
            new Node("Exit") { AnchoredPosition = new Vector2(400, 800), SizeDelta = new Vector2(120, 120) }
                .With(new Image()).With(exit)));
        popup.Init();
        return popup;
    }

    private static Node Template(string name) =>
        new Node(name) { SizeDelta = new Vector2(400, 130) }.With(new Image()).With(new Button())
            .With(new Node("Label").With(new Label()));

    /// <summary>
    /// Reads each label from child 0 of its button, which works because Template gives a button the
    /// label node as its only child.
    /// </summary>
    private static string[] Shown(CustomPopUp popup) =>
        [.. popup.buttonsParent.Children.Select(button => button.Child(0).GetComponent<Label>()!.Text)];

    [Fact]
    public void The_buttons_of_one_showing_are_gone_after_it_closes()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var popup = Popup(player);

        popup.SetText("فیلترشکن").AddButton("باشه", CustomPopUp.ButtonType.Green, () => { }, false)
            .AddButton("بعدا", CustomPopUp.ButtonType.Blue, () => { }, false)
            .Open();
        Assert.Equal(["باشه", "بعدا"], Shown(popup));
        Assert.Equal("فیلترشکن", popup.popupText.Text);

        popup.Close();
        Assert.False(popup.Node.ActiveSelf);
        // Opens a second time with one new button, so a leftover from the first showing would make
        // three. The frame that follows lets the removal finish before the row is read.
        popup.AddButton("خروج", CustomPopUp.ButtonType.Green, () => { }, false).Open();
        player.Step();

        Assert.Equal(["خروج"], Shown(popup));
        Assert.Single(popup.buttons);
    }

    [Fact]
    public async Task A_button_that_closes_runs_its_action_first_and_the_backdrop_closes_once_the_opening_is_over()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var popup = Popup(player);
        // Stores IsOpen as it stands while the action runs. A single true proves that the action
        // ran once and that the popup closed only afterwards.
        var openWhenTapped = new List<bool>();
        popup.AddButton("باشه", CustomPopUp.ButtonType.Green, () => openWhenTapped.Add(popup.IsOpen), true).Open();

        await player.Tap(popup.buttonsParent.Child(0));
        Assert.Equal([true], openWhenTapped);
        Assert.False(popup.IsOpen);

        // With an opening of half a second, the first backdrop tap falls inside it and must be
        // ignored. The same tap after the time has been played closes the popup.
        popup.duration = 0.5f;
        popup.Open();
        await player.Tap("Popup/Backdrop");
        Assert.True(popup.IsOpen);
        player.Play(0.5);
        await player.Tap("Popup/Backdrop");
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public async Task A_popup_without_close_permission_stays_up_until_code_closes_it()
    {
        using var player = Player();
        using var scope = player.App.Enter();
        var popup = Popup(player);
        popup.Open();

        popup.RemoveClosePermission();
        await player.Tap("Popup/Exit");
        await player.Tap("Popup/Backdrop");
        Assert.True(popup.IsOpen);

        // Close from code works without the permission, and the next Open brings the permission
        // back, so the exit button closes the popup again.
        popup.Close();
        popup.Open();
        await player.Tap("Popup/Exit");
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public void An_unknown_button_type_is_logged_and_adds_nothing()
    {
        using var player = Player();
        player.ExpectError("Type not found");
        using var scope = player.App.Enter();
        var popup = Popup(player);

        // The value 7 stands for a type the popup doesn't know. The call still returns the popup,
        // so a chain of calls would go on, while the list and the row stay empty.
        Assert.Same(popup, popup.AddButton("؟", (CustomPopUp.ButtonType)7, () => { }, true));
        Assert.Empty(popup.buttons);
        Assert.Empty(popup.buttonsParent.Children);
    }
}
