using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>
    /// A painted backdrop from pictures/backdrops/, covering the screen behind everything, taking no presses. One that
    /// keeps its top keeps what it paints under a header there, however wide the window.
    /// </summary>
    public static Node Backdrop(string name, bool keepTop = false)
    {
        var image = new Image { Sprite = Art($"backdrops/{name}"), RaycastTarget = false };
        return new Node("Backdrop").With(image).With(new CoverParent { Image = image, KeepTop = keepTop });
    }

    /// <summary>A picture at its own size, kept in proportion when sized otherwise; decoration takes no presses.</summary>
    public static Node Picture(string path) => Picture(path, out _);

    public static Node Picture(string path, out Image image)
    {
        var sprite = Art(path);
        image = new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false };
        return new Node(Name(path)).Sized(sprite.NativeSize).With(image);
    }

    /// <summary>A picture from the game's pictures, such as "icons/coin".</summary>
    public static Sprite Art(string path) => GamePictures.Current.Get(path);

    /// <summary>A sliced kit picture that fills its node, such as a panel's frame.</summary>
    public static Image Sliced(string path) => new() { Sprite = Art(path), Type = ImageType.Sliced };

    /// <summary>A node's name from a picture path: "mascot/sad" is "Sad", "icons/sound-on" is "SoundOn".</summary>
    private static string Name(string path)
    {
        var file = NineSlices.WithoutExtension(path)[(path.LastIndexOf('/') + 1)..];
        var words = file.Split('-', StringSplitOptions.RemoveEmptyEntries);
        return words.Length == 0 ? "Picture" : string.Concat(words.Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
    }
}
