using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>
    /// A bar that fills from the right as Persian reads: set or tween <paramref name="fill"/>'s
    /// <see cref="Image.FillAmount"/> (0..1).
    /// </summary>
    public static Node ProgressBar(out Image fill) => ProgressBar(out fill, Theme.ProgressSize.X, Theme.ProgressSize.Y);

    public static Node ProgressBar(out Image fill, float width, float height)
    {
        // Drawn once at the bar's size, so the fill keeps its rounded ends however long the bar is.
        var art = GamePictures.Current.Baked("kit/progress-fill", (int)width, (int)height);
        fill = new Image
        {
            Sprite = art,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            FillOrigin = FillOrigin.Right,
            FillAmount = 0,
            RaycastTarget = false,
        };
        return new Node("ProgressBar").Sized(width, height)
            .With(Sliced("kit/progress-track"))
            .With(new Node("Fill").Stretch().With(fill));
    }

    /// <summary>A bar that shows a <paramref name="value"/> from 0 to 1, which only the game moves.</summary>
    public static Node ProgressSlider(out Slider value, float width, float height)
    {
        var bar = ProgressBar(out var fill, width, height);
        value = new Slider { Interactable = false };
        value.OnValueChanged += amount => fill.FillAmount = amount;
        return bar.With(value);
    }
}
