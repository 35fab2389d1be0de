using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>Pads the row of arena entry cards so that a single card stands in the middle of the screen.</summary>
public sealed class GroundPanel : Component
{
    public required RowLayout groundContent { get; init; }

    /// <summary>The canvas scaling the panel is laid out for: reference size and width-to-height match weight.</summary>
    public required float ReferenceWidth { get; init; }

    public required float ReferenceHeight { get; init; }
    public required float MatchWeight { get; init; }

    private bool padded;

    protected override void Start() => Pad();

    // The entry card may be made in the same frame, after this panel started.
    protected override void Update()
    {
        if (!padded)
            Pad();
    }

    private void Pad()
    {
        var row = groundContent.Node;
        if (row.Children.Count == 0)
            return;
        padded = true;
        var screen = App.Screen;
        var padding = SidePadding(screen.PixelWidth, screen.PixelHeight, ReferenceWidth, ReferenceHeight, MatchWeight,
            row.Child(0).Size.X);
        groundContent.Padding = groundContent.Padding with { Left = padding, Right = padding };
    }

    /// <summary>A straight blend of the width and height scales, then half the screen less half a card.</summary>
    public static int SidePadding(float screenWidth, float screenHeight, float referenceWidth, float referenceHeight,
        float match, float cardWidth)
    {
        var scale = (1 - match) * (screenWidth / referenceWidth) + match * (screenHeight / referenceHeight);
        return (int)(screenWidth / scale * 0.5f - cardWidth * 0.5f);
    }
}
