using System.Numerics;
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Foundation.Juicy;

/// <summary>
/// Stages a newly owned card: it flies in spinning, flashes, and settles face up. Then the player may turn it and
/// close the panel it sits on.
/// </summary>
public sealed class CardPurchasedJuicyAnimation : Component
{
    public const int RevealRotateCount = 7;

    /// <summary>Seconds of spin for each half turn.</summary>
    public const float HalfTurnSeconds = 0.5f;

    private const int FlightStartMs = 100;
    private const int FaceShowMs = 100;
    private const int TailMs = 500;
    private const float StartScale = 0.9f;
    private const float SpinScale = 1.4f;
    private const float SnapSeconds = 0.01f;
    private const float FlightSeconds = 0.7f;
    private const float FlashInSeconds = 0.11f;
    private const float FlashOutSeconds = 0.15f;
    private const float SettleScaleSeconds = 0.4f;
    private const float SettleTurnSeconds = 0.6f;
    private const float SpinTilt = 8;
    private static readonly Vector3 StartTilt = new(10, 180, 0);

    public required Node CardDestination { get; init; }
    public required Node CardStartPos { get; init; }
    public required Node RevealCard { get; init; }

    /// <summary>A flash laid over the whole card.</summary>
    public required Image Blink { get; init; }

    /// <summary>Half turns of the spin, each taking <see cref="HalfTurnSeconds"/>.</summary>
    public int RotateCount { get; set; } = RevealRotateCount;

    public required RotateWithTouch rotateWithTouch { get; init; }
    public AudioClip? RotatingSound { get; set; }
    public AudioClip? BlinkSound { get; set; }

    /// <summary>Prepares the card at its start and begins the reveal; it returns at once.</summary>
    public void Int()
    {
        RotateCount = RevealRotateCount;
        RevealCard.AnchoredPosition = CardStartPos.AnchoredPosition;
        RevealCard.ScaleTo(StartScale, SnapSeconds);
        RevealCard.RotateTo(StartTilt, SnapSeconds);
        rotateWithTouch.CantTouch();
        PlayRevealSequence().Forget();
    }

    public async Task PlayRevealSequence()
    {
        PlayEffect(RotatingSound);
        await Delay(FlightStartMs);
        RevealCard.MoveTo(CardDestination.Position, FlightSeconds);
        await Delay(FaceShowMs);
        rotateWithTouch.CardFace.Enabled = true;
        PlayRevealSpin();
        await Delay(TailMs);
    }

    /// <summary>The spin, the flash and the settling, one after another.</summary>
    public Sequence PlayRevealSpin()
    {
        var spinSeconds = RotateCount * HalfTurnSeconds;
        var spinEnd = new Vector3(SpinTilt, RotateCount * 180, 0);
        return RevealCard.Sequence()
            .Append(RevealCard.ScaleTo(SpinScale, spinSeconds))
            .Join(RevealCard.RotateTo(spinEnd, spinSeconds, RotateMode.Full).SetEase(Ease.Linear))
            .Append(Blink.FadeTo(1, FlashInSeconds))
            .AppendCallback(() => PlayEffect(BlinkSound))
            .Append(Blink.FadeTo(0, FlashOutSeconds))
            .AppendCallback(() => RevealCard.LocalEuler = WithinOneTurn(RevealCard.LocalEuler))
            .Append(RevealCard.ScaleTo(1, SettleScaleSeconds).SetEase(Ease.OutBack).OnComplete(LetPlayerTurnCard))
            .Join(RevealCard.RotateTo(new Vector3(0, 360, 0), SettleTurnSeconds, RotateMode.Full).OnComplete(LetPlayerClose));
    }

    /// <summary>Puts the card and the flash back at rest, face hidden.</summary>
    public void ResetReveal()
    {
        rotateWithTouch.CardFace.Enabled = false;
        RevealCard.AnchoredPosition = CardDestination.AnchoredPosition;
        RevealCard.RotateTo(Vector3.Zero, SnapSeconds);
        Blink.FadeTo(0, SnapSeconds);
    }

    private void LetPlayerTurnCard()
    {
        Shaker.instance?.Shake(null, 0, 0, 0, false);
        // The scene puts the drag-to-rotate on the panel itself, so this is the one turned off at the start.
        rotateWithTouch.AllowTouch = true;
    }

    private void LetPlayerClose() =>
        (GetComponent<IRevealPanel>() ?? throw new InvalidOperationException("The reveal sits on no new-card panel."))
        .AllowPlayerToClose();

    private void PlayEffect(AudioClip? clip)
    {
        if (clip is not null)
            SoundSystemManager.Instance.PlaySFX(clip);
    }

    // The spin leaves the angles several turns round; the settling half turn starts from within one.
    private static Vector3 WithinOneTurn(Vector3 euler) => new(euler.X % 360, euler.Y % 360, euler.Z % 360);
}
