/*
 * Presses the kit's button factories in a headless player and checks sprite, face offset and click
 * count. Each test starts its own player, builds the button inside Show and notes its resting art
 * before any input, because the later asserts compare against it. Input goes in as separate
 * pointer events, each followed by a step, or as one whole Tap.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using static Kickwarden.Game.Scenes.Kit.UiKit;

namespace Kickwarden.Game.Tests.Kit;

public sealed class ButtonTests
{
    public static TheoryData<string> Kinds => ["main", "second", "danger", "round"];

    /// <summary>
    /// A kind without an arm of its own falls through to the round button, so an entry added only
    /// to Kinds would test that one again.
    /// </summary>
    private static Node Make(string kind, out Button button) => kind switch
    {
        "main" => MainButton("بازی", out button, "icons/play"),
        "second" => SecondButton("دعوت", out button),
        "danger" => DangerButton("خروج", out button),
        _ => RoundButton("icons/settings", out button),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task A_tap_clicks_once_and_a_held_button_shows_its_pressed_art_with_its_face_sunk(string kind)
    {
        using var player = KitPlayer.Start();
        Button button = null!;
        player.Show(() => Make(kind, out button));
        var clicks = 0;
        button.OnClick += () => clicks++;
        var image = button.Target!;
        var released = image.Sprite;
        var face = button.Face!.AnchoredPosition;

        player.App.Input.PointerDown(0, player.PixelOf(button.Node));
        player.Step();
        Assert.NotSame(released, image.Sprite);
        // Y grows upward, so a sunk face has the smaller Y.
        Assert.Equal(face.Y - Theme.ButtonSink, button.Face.AnchoredPosition.Y, 0.01f);

        player.App.Input.PointerUp(0, player.PixelOf(button.Node));
        player.Step();
        Assert.Same(released, image.Sprite);
        Assert.Equal(face, button.Face.AnchoredPosition);
        Assert.Equal(1, clicks);

        await player.Tap(button.Node);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public async Task A_button_that_is_off_goes_grey_and_takes_no_clicks_until_it_is_on_again()
    {
        using var player = KitPlayer.Start();
        Button button = null!;
        player.Show(() => MainButton("بازی", out button));
        var clicks = 0;
        button.OnClick += () => clicks++;
        var lit = button.Target!.Sprite;

        button.Interactable = false;
        await player.Tap(button.Node);
        Assert.Equal(0, clicks);
        // Going grey is a swap of the target's sprite to DisabledSprite, and turning the button on
        // must bring back the very sprite noted in lit.
        Assert.Same(button.DisabledSprite, button.Target.Sprite);

        button.Interactable = true;
        await player.Tap(button.Node);
        Assert.Equal(1, clicks);
        Assert.Same(lit, button.Target.Sprite);
    }
}
