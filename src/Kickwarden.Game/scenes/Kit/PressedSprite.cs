using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>Shows a button's pressed picture, its face sunk onto the lip, for as long as the button is held.</summary>
public sealed class PressedSprite : Component
{
    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public required Sprite Pressed { get; init; }

    private Sprite? released;

    protected override void Update()
    {
        // The button swaps in its own off picture while switched off; only the two lit pictures are ours.
        if (Button.IsPressed && Image.Sprite != Pressed && Image.Sprite != Button.DisabledSprite)
        {
            released = Image.Sprite;
            Image.Sprite = Pressed;
        }
        else if (!Button.IsPressed && Image.Sprite == Pressed)
        {
            Image.Sprite = released;
        }
    }

    protected override void OnDisable()
    {
        if (Image.Sprite == Pressed)
            Image.Sprite = released;
    }
}
