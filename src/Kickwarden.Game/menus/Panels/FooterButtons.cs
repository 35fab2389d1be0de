/*
 * Animates the footer's card and store icons through paired open and close calls. CardOpen and
 * CardClose switch the shadows and hand different angles and offsets to Pose, which moves the
 * outer cards. ShopOpen and ShopClose walk the three small balls, whose index also selects their
 * timings and heights. Start must record the balls' rest heights before ShopOpen moves them,
 * because ShopClose returns them there.
 */
using System.Numerics;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>
/// The footer's two living icons: the cards fan out while the collection is open and fold back after, and the
/// store's small balls drop into the basket while the store is open and fade away after.
/// </summary>
public sealed class FooterButtons : Component
{
    private const float FanSeconds = 0.1f;
    private const float FoldTurnSeconds = 0.03f;
    /// <summary>
    /// The ball arrays here are matched by index with Balls, so all need one entry per ball in the
    /// same order.
    /// </summary>
    private static readonly float[] BallFadeIn = [0.2f, 0.3f, 0.4f];
    private static readonly float[] BallFadeOut = [0.03f, 0.06f, 0.09f];
    private static readonly float[] BallDropY = [-20, -1.6f, 4];
    private static readonly float[] BallDropSeconds = [0.4f, 0.6f, 0.8f];

    public required FooterCard fotterCard { get; init; }
    public required FooterShop footerShop { get; init; }

    public static FooterButtons? Instance => Engine.App.CurrentOrNull?.Singletons.Get<FooterButtons>();

    public void CardOpen()
    {
        var icon = fotterCard;
        icon.MidCard.PunchScale(new Vector3(-0.2f), 0.1f, vibrato: 10, elasticity: 1);
        icon.MidCard.Parent?.Parent?.PunchScale(new Vector3(0.1f), 0.2f, vibrato: 10, elasticity: 1);
        icon.RightCard.PunchScale(new Vector3(-0.2f), 0.1f, vibrato: 10, elasticity: 1);
        icon.MidShadow.Enabled = true;
        icon.RightShadow.Enabled = true;
        Pose(icon.RotValue, icon.PosValue, FanSeconds, FanSeconds, Ease.OutBack);
    }

    /// <summary>Folds the cards back to rest, whether or not they were fanned.</summary>
    public void CardClose()
    {
        fotterCard.MidShadow.Enabled = false;
        fotterCard.RightShadow.Enabled = false;
        Pose(fotterCard.tempRot, fotterCard.tempPos, FoldTurnSeconds, FanSeconds, Eases.Default);
    }

    public void ShopOpen()
    {
        var icon = footerShop;
        icon.BigToop.PunchPosition(new Vector3(0, 50, 0), 0.5f, vibrato: 5, elasticity: 1);
        icon.WholeIcon.PunchScale(new Vector3(0.16f), 0.2f, vibrato: 10, elasticity: 1);
        var balls = Balls;
        for (var i = 0; i < balls.Length; i++)
        {
            balls[i].FadeTo(1, BallFadeIn[i]);
            var drop = balls[i].Node.MoveLocalTo(balls[i].Node.LocalPosition with { Y = BallDropY[i] }, BallDropSeconds[i]);
            // Only the first ball bumps the basket, when its 0.4 second drop ends; the other two
            // are still falling then, at 0.6 and 0.8 seconds.
            if (i == 0)
                drop.OnComplete(() => icon.FrontBasket.PunchPosition(new Vector3(0, -4.5f, 0), 0.17f, vibrato: 10, elasticity: 1));
        }
    }

    public void ShopClose()
    {
        var balls = Balls;
        float[] rest = [footerShop.Toop1TempPos, footerShop.Toop2TempPos, footerShop.Toop3TempPos];
        for (var i = 0; i < balls.Length; i++)
        {
            var fade = balls[i].FadeTo(0, BallFadeOut[i]);
            // The last ball has the longest fade, 0.09 against 0.03 and 0.06 seconds, so its
            // completion is used to send all three back. Moving them earlier would show them
            // jumping up while still visible.
            if (i < balls.Length - 1)
                continue;
            fade.OnComplete(() =>
            {
                for (var j = 0; j < balls.Length; j++)
                    balls[j].Node.MoveLocalTo(balls[j].Node.LocalPosition with { Y = rest[j] }, 0.01f);
            });
        }
    }

    protected override void Awake() => App.Singletons.Set(this);

    protected override void Start()
    {
        // Only Y is kept, since the drops and the return leave X and Z as they are.
        footerShop.Toop1TempPos = footerShop.Toop1.Node.LocalPosition.Y;
        footerShop.Toop2TempPos = footerShop.Toop2.Node.LocalPosition.Y;
        footerShop.Toop3TempPos = footerShop.Toop3.Node.LocalPosition.Y;
    }

    protected override void OnDestroy() => App.Singletons.Clear(this);

    private Engine.Ui.Image[] Balls => [footerShop.Toop1, footerShop.Toop2, footerShop.Toop3];

    /// <summary>
    /// Mirrors the outer cards about the middle one: rotation 10 and offset 20 put the right card
    /// at -10 degrees and X 20, the left at 10 degrees and X -20. The targets are absolute, so
    /// repeated calls do not add up. The ease applies to the moves only, not the turns.
    /// </summary>
    private void Pose(float rotation, float offset, float turnSeconds, float moveSeconds, Ease ease)
    {
        fotterCard.RightCard.RotateTo(new Vector3(0, 0, -rotation), turnSeconds);
        fotterCard.LeftCard.RotateTo(new Vector3(0, 0, rotation), turnSeconds);
        fotterCard.LeftCard.MoveLocalTo(new Vector3(-offset, 0, 0), moveSeconds).SetEase(ease);
        fotterCard.RightCard.MoveLocalTo(new Vector3(offset, 0, 0), moveSeconds).SetEase(ease);
    }
}
