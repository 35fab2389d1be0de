using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

public static partial class UiKit
{
    private const string GreyButton = "kit/button-grey";

    /// <summary>The one main action of a screen: large and green, with an icon before the words if given.</summary>
    public static Node MainButton(string text, out Button button, string? icon = null) =>
        LippedButton("MainButton", "kit/button-green", Theme.MainButtonSize, Theme.ButtonLip, out button,
            ButtonFace(text, icon, Theme.MainButtonSize.X));

    /// <summary>A second action beside the main one, in blue.</summary>
    public static Node SecondButton(string text, out Button button, string? icon = null) =>
        LippedButton("SecondButton", "kit/button-blue", Theme.ButtonSize, Theme.ButtonLip, out button,
            ButtonFace(text, icon, Theme.ButtonSize.X));

    /// <summary>An action that loses something, such as leaving a match, in red.</summary>
    public static Node DangerButton(string text, out Button button, string? icon = null) =>
        LippedButton("DangerButton", "kit/button-red", Theme.ButtonSize, Theme.ButtonLip, out button,
            ButtonFace(text, icon, Theme.ButtonSize.X));

    /// <summary>A round button with an icon, such as settings or sound; green when it is the screen's main action.</summary>
    public static Node RoundButton(string icon, out Button button, bool main = false)
    {
        var art = main ? "kit/button-round-green" : "kit/button-round-blue";
        var size = Theme.RoundButtonSize;
        // The icons are badges of their own, so one covers the round face and the button adds its lip below.
        var glyph = Picture(icon).Sized(size.X * Theme.RoundIconShare, size.X * Theme.RoundIconShare);
        return LippedButton("RoundButton", art, size, Theme.RoundButtonLip, out button, glyph, round: true);
    }

    /// <summary>The button art with its lip, a face above the lip that sinks while pressed, grey while off.</summary>
    private static Node LippedButton(
        string name, string art, Vector2 size, float lip, out Button button, Node content, bool round = false)
    {
        var image = new Image { Sprite = Art(art), Type = ImageType.Sliced };
        var face = Layer("Face", content).Stretch(0, 0, 0, lip);
        // The sliced buttons have grey art for when they are off; the round ones grey through the button's own filter.
        var off = image.Sprite.Border.IsEmpty ? null : Art(GreyButton);
        button = new Button { Face = face, PressDepth = Theme.ButtonSink, Target = image, DisabledSprite = off };
        var back = Layer("Back", Layer("Art").With(image));
        if (round)
        {
            // Clipped to the round outline, which leaves out the faint corners the round art carries.
            var rim = Theme.RoundArtMargin;
            back.Stretch(rim, rim, rim, rim).Add(new Mask { CornerRadius = size.X / 2 - rim });
            back.Child(0).Stretch(-rim, -rim, -rim, -rim);
        }
        return new Node(name).Sized(size).With(button)
            .With(new PressedSprite { Button = button, Image = image, Pressed = Art(art + "-pressed") })
            .With(back, face);
    }

    /// <summary>The words, shrinking to fit, with an icon on their right (where Persian starts) if given.</summary>
    private static Node ButtonFace(string text, string? icon, float width)
    {
        var room = width - 2 * Theme.Margin;
        var words = Text(text, Theme.ButtonLabel, float.PositiveInfinity, out _).Named("Label");
        if (icon is null)
            return words.Sized(room, words.Height);
        var glyphSide = Theme.ButtonTextSize * 1.6f;
        words.Sized(Math.Min(words.Width, room - glyphSide - Theme.Gap / 2), words.Height);
        return Row(Theme.Gap / 2, Picture(icon).Sized(glyphSide, glyphSide), words);
    }
}
