using System.Numerics;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Foundation;

/// <summary>The full-screen loading veil shown around server calls, with a still ball or a spinning one.</summary>
public sealed class FakeLoading : Component
{
    /// <summary>Seconds the spinning ball takes for one turn.</summary>
    public const float TurnSeconds = 1;

    private Tween? spin;

    public static FakeLoading? instance => App.CurrentOrNull?.Singletons.Get<FakeLoading>();

    /// <summary>The still ball.</summary>
    public required Node Toop { get; init; }

    /// <summary>The spinning ball.</summary>
    public required Node RealToop { get; init; }

    /// <summary>Registers the veil, keeps it across scene loads and hides it.</summary>
    public void Init()
    {
        // The start-up scene runs again after a login or a retry; the veil it made the time before goes.
        if (instance is { Node.IsDestroyed: false } previous && previous != this)
            previous.Node.Destroy();
        App.Singletons.Set(this);
        App.Scenes.KeepAcrossLoads(Node);
        Node.SetActive(false);
    }

    /// <summary>Shows or hides the veil, with the spinning ball when <paramref name="IsToop"/> is set.</summary>
    public void ToggleScreen(bool value, bool IsToop)
    {
        App.Log.Info("toggling loading : " + value + " " + IsToop);
        Node.SetActive(value);
        RealToop.SetActive(IsToop);
        Toop.SetActive(!IsToop);
        if (IsToop && spin is not { IsActive: true })
        {
            // One endless turn a second, clockwise, reused by every later show.
            spin = RealToop.RotateTo(new Vector3(0, 0, -360), TurnSeconds, RotateMode.Full)
                .SetRelative()
                .SetEase(Ease.Linear)
                .SetLoops(-1);
        }
    }
}
