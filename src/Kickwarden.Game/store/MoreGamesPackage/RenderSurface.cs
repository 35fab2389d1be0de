using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Store.MoreGamesPackage;

/// <summary>What a preview plays into: its latest frame, passed on to the image that shows the surface.</summary>
public sealed class RenderSurface
{
    public Sprite? Frame { get; private set; }

    /// <summary>The image the surface shows on, as the tile's raw image.</summary>
    public Image? Display { get; set; }

    public void Show(Sprite frame)
    {
        Frame = frame;
        if (Display is { } display)
            display.Sprite = frame;
    }
}
