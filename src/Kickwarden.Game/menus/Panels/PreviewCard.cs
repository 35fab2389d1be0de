using Kickwarden.Engine;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>
/// The full-screen enlarged card of a long press: it punches in when opened and closes at the next release of the
/// mouse button or end of a touch.
/// </summary>
public sealed class PreviewCard : Panel
{
    public const float PunchIn = 0.2f;
    public const float PunchSeconds = 0.1f;
    public const float ShrinkSeconds = 0.15f;

    private long openedFrame = -1;

    /// <summary>The preview of the current scene, made so by its <see cref="Init"/>.</summary>
    public static PreviewCard? Instance => App.CurrentOrNull?.Singletons.Get<PreviewCard>();

    /// <summary>The enlarged card.</summary>
    public required Image cardImage { get; init; }

    /// <summary>A release closes the preview only once its opening has finished.</summary>
    public bool canClose { get; private set; }

    /// <summary>Makes this panel the preview; the match screen's HUD calls it as its scene starts.</summary>
    public override void Init() => App.Singletons.Set(this);

    /// <summary>Sets the enlarged card's picture; a failure is logged and goes no further.</summary>
    public void Repaint(Sprite? sprite)
    {
        try
        {
            cardImage.Sprite = sprite ?? throw new ArgumentNullException(nameof(sprite), "The card has no picture yet.");
        }
        catch (Exception error)
        {
            App.Log.Warning($"The card preview: {error.Message}");
        }
    }

    protected override void OnOpenStarted()
    {
        var card = cardImage.Node;
        // Completing a shrink still under way hides the preview, so it goes before the preview shows again.
        card.KillTweens(complete: true);
        Node.SetActive(true);
        openedFrame = App.Clock.FrameCount;
        card.PunchScale(card.LocalScale * PunchIn, PunchSeconds, vibrato: 10, elasticity: 1);
    }

    protected override void OnOpenFinished() => canClose = true;

    protected override void OnCloseStarted()
    {
        var card = cardImage.Node;
        card.KillTweens(complete: true);
        var scale = card.LocalScale;
        card.ScaleTo(0, ShrinkSeconds).SetEase(Ease.OutSine).OnComplete(() =>
        {
            card.LocalScale = scale;
            Node.SetActive(false);
        });
    }

    protected override void OnCloseFinished() => canClose = false;

    protected override void Update()
    {
        // The press that opened the preview is still down in its own frame.
        if (!canClose || App.Clock.FrameCount == openedFrame)
            return;
        var input = App.Input;
        if (input.GetMouseButtonUp(0) || input.Touches is [{ Phase: TouchPhase.Ended }, ..])
            Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Singletons.Clear(this);
    }
}
