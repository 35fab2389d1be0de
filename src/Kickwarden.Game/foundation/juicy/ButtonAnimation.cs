using System.Numerics;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>
/// Gives a button its life: an idle pulse, rock or bob, a squeeze on press and a spring on release, each with an
/// optional shake. Without the shake, the idle motion stays stopped after the first press.
/// </summary>
public sealed class ButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float RockDegrees = 3;
    private const float BobUnits = 2;
    private const float SnapSeconds = 0.01f;

    public IdleMode Mode { get; set; }

    /// <summary>Keep this button's own feel instead of the shared one.</summary>
    public bool ImException { get; set; }

    public ButtonAnimationData buttonAnimationData { get; set; } = new();

    public bool IsPressing { get; private set; }

    /// <summary>The local position at start, which the bob moves about.</summary>
    public Vector3 TempPos { get; private set; }

    protected override void Start()
    {
        TempPos = Node.LocalPosition;
        if (!ImException)
        {
            buttonAnimationData = (ButtonsAnimationManager.instance
                                   ?? throw new InvalidOperationException("No button animation manager is in the scene."))
                .buttonAnimationData;
        }

        StartIdle();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Node.KillTweens();
        IsPressing = true;
        var data = buttonAnimationData;
        var press = Node.Sequence().Append(Node.ScaleTo(data.OnClickSize, data.InX));
        if (data.DoShake)
            press.Append(Shake(data.ButtonShakeDurationIn, data.ButtonShakeStrengthIn));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsPressing = false;
        Node.KillTweens();
        var data = buttonAnimationData;
        var release = Node.Sequence().Append(Node.ScaleTo(1, data.InX));
        if (data.DoShake)
            release.Append(Shake(data.ButtonShakeDurationOut, data.ButtonShakeStrengthOut)).OnComplete(StartIdle);
    }

    public void ButtonIdle()
    {
        Node.KillTweens();
        var data = buttonAnimationData;
        Node.ScaleTo(data.IdleValue, data.IdleDuration).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Rocks the button from side to side without end.</summary>
    public void ButtonIdle2()
    {
        Node.KillTweens();
        var seconds = buttonAnimationData.IdleDuration;
        Node.Sequence()
            .Append(Node.RotateTo(new Vector3(0, 0, -RockDegrees), seconds))
            .Append(Node.RotateTo(new Vector3(0, 0, RockDegrees), seconds))
            .SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Bobs the button up and down about its start without end.</summary>
    public void ButtonIdle3()
    {
        Node.KillTweens();
        var seconds = buttonAnimationData.IdleDuration;
        Node.Sequence()
            .Append(Node.MoveLocalTo(TempPos with { Y = TempPos.Y + BobUnits }, seconds))
            .Append(Node.MoveLocalTo(TempPos with { Y = TempPos.Y - BobUnits }, seconds))
            .SetLoops(-1, LoopType.Yoyo);
    }

    private void StartIdle()
    {
        switch (Mode)
        {
            case IdleMode.Scale:
                ButtonIdle();
                break;
            case IdleMode.Rot:
                Node.RotateTo(new Vector3(0, 0, -RockDegrees), SnapSeconds).OnComplete(ButtonIdle2);
                break;
            case IdleMode.UpDown:
                Node.MoveLocalTo(TempPos with { Y = TempPos.Y + BobUnits }, buttonAnimationData.IdleDuration)
                    .OnComplete(ButtonIdle3);
                break;
        }
    }

    private Tween Shake(float duration, float strength)
    {
        var data = buttonAnimationData;
        return Node.ShakeScale(duration, new Vector3(strength), data.ButtonShakeVibrato, data.ButtonShakeRandomness,
            data.ButtonShakeFadeOut);
    }
}
