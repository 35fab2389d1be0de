using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Match;

public static partial class GameScene
{
    private static readonly Vector2 GoalSize = new(640, 230);

    /// <summary>The night dims the pitch towards both ends, as if the floodlights light its middle.</summary>
    private static readonly SKColor EdgeShade = new(5, 10, 30, 215);

    /// <summary>
    /// The arena's pitch, top-down, with its two goals and the turn ball; the match's own backdrop shows until the
    /// arena's pictures are put in.
    /// </summary>
    private static Node Pitch(MatchParts parts)
    {
        var stand = UiKit.Art("backdrops/match");
        parts.BackGround = new Image { Sprite = stand, RaycastTarget = false, Color = new SKColor(150, 160, 190) };
        parts.ForeGround = new Image { Sprite = stand, RaycastTarget = false };
        // The goals show nothing until the arena's own are put in.
        var none = Sprite.FromPixels(1, 1, [SKColors.Transparent]);
        parts.GoalTop = new Image { Sprite = none, RaycastTarget = false, PreserveAspect = true };
        parts.GoalDown = new Image { Sprite = none, RaycastTarget = false, PreserveAspect = true };
        // Clear from 30 % to 62 % of the way down, so only the two shaded ends are drawn.
        var floodlight = new Node("Floodlight").Stretch().With(
            EndShade("Far", 0.7f, 1, EdgeShade, SKColors.Transparent),
            EndShade("Near", 0, 0.38f, SKColors.Transparent, EdgeShade));
        // The turn ball lies on the kick-off spot, small and flat on the turf, so it never reads as a button.
        parts.BallImage = new Image { Sprite = UiKit.Art("ball/ball"), PreserveAspect = true, RaycastTarget = false, Color = SKColors.Transparent };
        parts.Ball = new Node("TurnBall").Sized(MatchLayout.BallSide, MatchLayout.BallSide)
            .Anchored(MatchLayout.Ball.X, MatchLayout.Ball.Y).With(parts.BallImage);
        return UiKit.Layer("Pitch",
            new Node("BackGround").With(parts.BackGround).With(new CoverParent { Image = parts.BackGround }),
            new Node("ForeGround").With(parts.ForeGround).With(new CoverParent { Image = parts.ForeGround }),
            new Node("GoalTop").Sized(GoalSize).Anchored(0, 0, anchorY: 1).With(parts.GoalTop),
            new Node("GoalDown").Sized(GoalSize).Anchored(0, 0, anchorY: 0).With(parts.GoalDown),
            floodlight,
            parts.Ball);
    }

    /// <summary>A shaded band across the pitch between two heights, 0 at its bottom and 1 at its top.</summary>
    private static Node EndShade(string name, float from, float to, SKColor top, SKColor bottom) =>
        new Node(name) { AnchorMin = new Vector2(0, from), AnchorMax = new Vector2(1, to), SizeDelta = Vector2.Zero }
            .With(new Image { RaycastTarget = false })
            .With(Gradient.Vertical(top, bottom));
}
