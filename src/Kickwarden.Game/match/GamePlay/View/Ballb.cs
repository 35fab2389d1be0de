using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>The turn ball: it rolls without end, shows at each turn switch and fades once a hand is complete.</summary>
public sealed class Ballb : Component
{
    /// <summary>Seconds of each half-turn of the roll.</summary>
    public const float HalfTurnSeconds = 0.55f;

    public const float ShowSeconds = 0.5f;

    private static readonly SKColor Hidden = new(0, 0, 0, 0);

    /// <summary>The first ball of the scene; a later one removes its own object.</summary>
    public static Ballb? Instance => Engine.App.CurrentOrNull?.Singletons.Get<Ballb>();

    public required Image image { get; init; }

    /// <summary>Half-turns per roll.</summary>
    public int RotateCount { get; init; } = 2;

    private Tween? roll;

    /// <summary>Starts the roll from naught; a roll under way gives way, so two never turn the ball at once.</summary>
    public void BallRoll()
    {
        roll?.Kill();
        Node.LocalEuler = Vector3.Zero;
        var angle = RotateCount * 180f;
        roll = Node.RotateTo(new Vector3(0, 0, angle), RotateCount * HalfTurnSeconds, RotateMode.Full)
            .SetEase(Ease.Linear)
            .OnComplete(BallRoll);
    }

    public void BallShow()
    {
        Node.ScaleTo(1, ShowSeconds);
        image.ColorTo(SKColors.White, ShowSeconds);
    }

    public void UnBallShow() => image.ColorTo(Hidden, ShowSeconds);

    protected override void Awake()
    {
        if (Instance is { Node.IsDestroyed: false } first && !ReferenceEquals(first, this))
        {
            App.Post(Node.Destroy);
            return;
        }

        App.Singletons.Set(this);
    }

    protected override void Start() => BallRoll();

    protected override void OnDestroy() => App.Singletons.Clear(this);
}
