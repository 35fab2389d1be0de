using System.Numerics;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Foundation;

/// <summary>
/// Shakes objects in position and scale, once or several times with a wait between; the last one created serves.
/// </summary>
public sealed class Shaker : Component
{
    public const int Vibrations = 10;
    public const float Randomness = 90;

    /// <summary>How long a card-stack shake lasts, whatever the element's own durations.</summary>
    public const float CardStackSeconds = 1.5f;

    public static Shaker? instance => App.CurrentOrNull?.Singletons.Get<Shaker>();

    /// <summary>The list shaken when a caller gives none.</summary>
    public List<ShakeElement> shakeElements { get; set; } = [];

    /// <summary>
    /// Shakes each element in turn: <paramref name="LoopCount"/> times with <paramref name="Deley"/> ms after each,
    /// once without a wait when it is 0, not at all when negative. A zero <paramref name="Strength"/> keeps each
    /// element's own strengths.
    /// </summary>
    public void Shake(List<ShakeElement>? customElements, int Deley, int LoopCount, float Strength, bool CardStack) =>
        ShakeInTurn(customElements ?? shakeElements, Deley, LoopCount, Strength, CardStack).Forget();

    /// <summary>Starts a position shake and a scale shake of the element together.</summary>
    public void Elementshake(ShakeElement el, float Strength, bool CardStack)
    {
        if (el.S_object is not { } target)
            return;
        var (positionTime, positionStrength, scaleTime, scaleStrength) = Strength == 0
            ? (el.S_PosDuration, el.S_PosValue, el.S_ScaleDuration, el.S_ScaleValue)
            : CardStack
                ? (CardStackSeconds, Strength, CardStackSeconds, Strength)
                : (el.S_PosDuration, Strength, el.S_ScaleDuration, Strength);
        target.ShakePosition(positionTime, Flat(positionStrength), Vibrations, Randomness);
        target.ShakeScale(scaleTime, Flat(scaleStrength), Vibrations, Randomness);
    }

    /// <summary>Shakes the default list once with its own values.</summary>
    public void Tst() => Shake(null, 0, 0, 0, false);

    protected override void Awake() => App.Singletons.Set(this);

    private async Task ShakeInTurn(List<ShakeElement> elements, int deley, int loopCount, float strength, bool cardStack)
    {
        foreach (var element in elements.ToArray())
        {
            if (loopCount == 0)
                Elementshake(element, strength, cardStack);
            for (var i = 0; i < loopCount; i++)
            {
                Elementshake(element, strength, cardStack);
                if (deley > 0)
                    await Delay(deley);
            }
        }
    }

    // The interface is flat: shaking depth would only matter in perspective.
    private static Vector3 Flat(float strength) => new(strength, strength, 0);
}
