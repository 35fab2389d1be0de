using System.Numerics;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Game.Online.MatchMaking.View;

public sealed partial class MatchMakingView
{
    /// <summary>A move that only puts a piece in place.</summary>
    public const float SnapSeconds = 0.01f;

    public const float SideSeconds = 0.4f;
    public const float CardAwaySeconds = 0.3f;
    public const float GlowBreathSeconds = 1.2f;
    public const float GlowUpSeconds = 0.2f;

    /// <summary>One full turn of the glows once the opponent is found.</summary>
    public const float GlowTurnSeconds = 4;

    /// <summary>The screen's backdrop fades away over the match scene in this time.</summary>
    public const float FadeAwaySeconds = 4;

    public const float PunchSize = 0.07f;
    public const float PunchSeconds = 0.2f;
    public const int PunchVibrato = 10;

    public const float CardStraightenSeconds = 0.1f;
    public const float FrameShakeSeconds = 0.8f;
    public const float FrameShakeStrength = 6;
    public const float SideShakeSeconds = 0.3f;
    public const float SideShakeStrength = 8;
    public const float ShakeRandomness = 90;

    /// <summary>The found moment: the glows flare and turn, the card gives way to the sign, the backdrop fades.</summary>
    public void AnimationOpponentFound()
    {
        App.Tweens.Kill(Glow);
        Glow.FadeTo(1, GlowUpSeconds);
        GetComponent<Engine.Audio.AudioSource>()?.Stop();
        cartSearchin.SetActive(false);
        cartFound.SetActive(true);
        cartFound.PunchScale(new Vector3(PunchSize), PunchSeconds, PunchVibrato, 1);
        Glow2.FadeTo(1, GlowUpSeconds);
        Turn(Glow2);
        Turn(Glow);
        if (Node.Children.Count > 0 && Node.Child(0).GetComponent<Image>() is { } backdrop)
            backdrop.ColorTo(new SKColor(0, 0, 0, 0), FadeAwaySeconds);
    }

    /// <summary>The panels have come in: the card straightens and everything gives a jolt.</summary>
    private void Arrived()
    {
        cartSearchin.RotateTo(Vector3.Zero, CardStraightenSeconds);
        Shake(OpponentFrame, FrameShakeSeconds, FrameShakeStrength);
        Shake(PlayerFrame, FrameShakeSeconds, FrameShakeStrength);
        Shake(RightSide, SideShakeSeconds, SideShakeStrength);
        Shake(LeftSide, SideShakeSeconds, SideShakeStrength);
    }

    private static void Shake(Engine.Scenes.Node node, float seconds, float strength) =>
        node.ShakePosition(seconds, new Vector3(strength, strength, 0), PunchVibrato, ShakeRandomness);

    private static void Turn(Graphic glow) =>
        glow.Node.RotateTo(new Vector3(0, 0, 360), GlowTurnSeconds, RotateMode.Full)
            .SetRelative()
            .SetEase(Ease.Linear)
            .SetLoops(-1);

    /// <summary>A new hint every <see cref="hintTime"/> seconds, never the same twice running while there are two.</summary>
    private async Task HintRotation()
    {
        if (hintList.Count == 0)
            return;
        string? last = null;
        while (true)
        {
            var hint = hintList[App.Random.Next(hintList.Count)];
            while (hint == last && hintList.Count >= 2)
                hint = hintList[App.Random.Next(hintList.Count)];
            ShowHint(hint);
            last = hint;
            await WaitSeconds(hintTime);
        }
    }
}
