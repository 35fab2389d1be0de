using System.Numerics;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>Sizes in canvas units at the 1080 by 1920 reference, and the timings of the kit's own motion.</summary>
public static partial class Theme
{
    public const float CanvasWidth = 1080;
    public const float CanvasHeight = 1920;

    /// <summary>Space kept clear at the screen's edges.</summary>
    public const float Margin = 48;

    /// <summary>The smallest side of anything a finger presses.</summary>
    public const float TouchTarget = 120;

    /// <summary>Space between the pieces of a row or a column.</summary>
    public const float Gap = 24;

    /// <summary>The width between the margins.</summary>
    public const float ContentWidth = CanvasWidth - 2 * Margin;

    /// <summary>Corners of clipped pictures, such as an avatar inside its frame.</summary>
    public const float SmallRadius = 18;

    /// <summary>Corners of large clipped areas, such as a scrolling list's window.</summary>
    public const float LargeRadius = 36;

    public static readonly Vector2 MainButtonSize = new(600, 156);
    public static readonly Vector2 ButtonSize = new(420, 140);

    /// <summary>The lip and shadow under a button's face in its art, which the label sits above.</summary>
    public const float ButtonLip = 26;

    public const float RoundButtonLip = 20;

    /// <summary>How far a button's label sinks while pressed, as far as its face does in the pressed art.</summary>
    public const float ButtonSink = 12;

    /// <summary>The round button's art, shown one to one.</summary>
    public static readonly Vector2 RoundButtonSize = new(150, 170);

    /// <summary>The clear margin round the round button's art, outside its outline.</summary>
    public const float RoundArtMargin = 5;

    /// <summary>The part of a round button's width its icon covers.</summary>
    public const float RoundIconShare = 0.9f;

    public const float DialogWidth = 920;

    /// <summary>The dialog's frame is this thick before its content begins.</summary>
    public const float DialogPadding = 72;

    public const float TabHeight = 150;
    public const float TabLip = 18;
    public static readonly Vector2 CounterSize = new(300, 90);
    public static readonly Vector2 ProgressSize = new(600, 52);

    /// <summary>A card tile shown in a list; a card is always 5 by 7.</summary>
    public static readonly Vector2 CardTileSize = new(300, 420);

    /// <summary>The enlarged card of a long press.</summary>
    public static readonly Vector2 PreviewCardSize = new(640, 896);

    /// <summary>The frame's width around the card picture inside a tile.</summary>
    public const float CardTileInset = 20;

    public const float AvatarSize = 180;
    public const float AvatarInset = 24;
    public static readonly Vector2 FieldSize = new(ContentWidth - 2 * Gap, 130);
    public static readonly Vector2 RibbonSize = new(760, 150);

    /// <summary>The ribbon's folded ends and hanging tails, which its words keep off.</summary>
    public const float RibbonEnds = 100;

    public const float RibbonTop = 22;
    public const float RibbonTails = 44;

    /// <summary>The input box's lower rim, which its text sits above.</summary>
    public const float FieldLip = 8;

    /// <summary>The caret's bar in an input field.</summary>
    public static readonly Vector2 CaretSize = new(5, 58);

    /// <summary>A dialog grows from this scale as it opens.</summary>
    public const float OpenFromScale = 0.8f;

    public const float OpenSeconds = 0.28f;
    public const float VeilSeconds = 0.2f;
}
