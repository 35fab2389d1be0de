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
        var floodlight = new Node("Floodlight").Stretch()
            .With(new Image { RaycastTarget = false })
            .With(new Gradient { Colors = [EdgeShade, SKColors.Transparent, SKColors.Transparent, EdgeShade], Stops = [0, 0.3f, 0.62f, 1] });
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
}
