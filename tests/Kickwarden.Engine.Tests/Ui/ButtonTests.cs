/*
 * Presses buttons through the app's real input path and checks the clicks heard, the press state
 * and the pixels drawn. Each test builds a screen in a headless player, and steps it after a
 * change so that input, layout and look catch up before anything is read. Looks are judged by
 * sampling the rendered frame, with margins in place of exact colours.
 */
using System.Numerics;
using Kickwarden.Engine.Tests.Fixtures;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Ui;

public sealed class ButtonTests
{
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public async Task A_button_clicks_only_while_it_and_the_groups_above_allow(bool interactable, bool groupAllows, int clicks)
    {
        using var player = TestApps.Player();
        var screen = player.Add(TestApps.Screen().With(new FadeGroup { Interactable = groupAllows }));
        var button = new Button { Interactable = interactable };
        var node = screen.Add(TestApps.Sized("Play", 300, 140).With(new Image()).With(button));
        var (heard, sounds) = (0, 0);
        button.OnClick += () => heard++;
        player.App.Ui.Clicked += _ => sounds++;

        await player.Tap(node);

        // The button's own event and the app-wide one must agree: one each when allowed, none when
        // either the button or the group above it says no.
        Assert.Equal((clicks, clicks), (heard, sounds));
    }

    [Fact]
    public void A_pressed_button_sinks_its_face_darkens_and_rises_on_release()
    {
        using var player = TestApps.Player();
        var red = new SKColor(220, 40, 40);
        var face = TestApps.Sized("Face", 300, 140).With(new Image { Color = red });
        var button = new Button { Face = face };
        var lip = new Image { Color = SKColors.DarkRed };
        var node = player.Add(TestApps.Screen()).Add(TestApps.Sized("Play", 300, 160).With(lip).With(button));
        // The face is a child of the button node, so it can sink while the lip behind it stays
        // where it is.
        node.Add(face);
        // Window pixels run downwards, so this is 20 above the centre, inside the face. The same
        // point is used for the press, the release and the colour samples.
        var pixel = player.PixelOf(node) + new Vector2(0, -20);
        player.Step();
        var before = UiFixtures.PixelAt(player, pixel);

        player.App.Input.PointerDown(0, pixel);
        player.Step();
        Assert.True(button.IsPressed);
        // Anchored positions run upwards, so sinking is a negative Y.
        Assert.Equal(-ControlLook.PressDepth, face.AnchoredPosition.Y);
        Assert.True(UiFixtures.PixelAt(player, pixel).Red < before.Red - 20);

        player.App.Input.PointerUp(0, pixel);
        player.Step();
        Assert.False(button.IsPressed);
        Assert.Equal(0, face.AnchoredPosition.Y);
    }

    [Fact]
    public void A_button_that_is_off_turns_grey_or_shows_its_off_picture()
    {
        using var player = TestApps.Player();
        var green = new SKColor(30, 170, 80);
        var button = new Button { Interactable = false };
        var image = new Image { Color = green };
        var node = player.Add(TestApps.Screen()).Add(TestApps.Sized("Go", 300, 140).With(image).With(button));
        player.Step();

        var grey = UiFixtures.PixelAt(player, player.PixelOf(node));
        // The green starts with red and green 140 apart; less than 40 apart counts as grey, and
        // the green channel must have dropped as well.
        Assert.True(Math.Abs(grey.Red - grey.Green) < 40 && grey.Green < green.Green, $"{grey} is not grey");

        var off = Rendering.Sprite.FromPixels(1, 1, [SKColors.Gray]);
        var on = Rendering.Sprite.FromPixels(1, 1, [SKColors.White]);
        node.GetComponent<Image>()!.Sprite = on;
        button.DisabledSprite = off;
        player.Step();
        // The off picture replaces the sprite on the Image itself, so the one that was there has
        // to be remembered and put back when the button is switched on again.
        Assert.Same(off, node.GetComponent<Image>()!.Sprite);
        button.Interactable = true;
        player.Step();
        Assert.Same(on, node.GetComponent<Image>()!.Sprite);
    }
}
