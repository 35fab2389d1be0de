using System.Numerics;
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
    public const float PunchIn = 0.15f;
    public const float PunchSeconds = 0.25f;

    private long openedFrame = -1;

    /// <summary>The preview of the current scene, made so by its <see cref="Init"/>.</summary>
    public static PreviewCard? Instance => App.CurrentOrNull?.Singletons.Get<PreviewCard>();

    /// <summary>The enlarged card.</summary>
    public required Image cardImage { get; init; }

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
        Node.SetActive(true);
        openedFrame = App.Clock.FrameCount;
        var card = cardImage.Node;
        card.KillTweens(complete: true);
        card.PunchScale(new Vector3(PunchIn), PunchSeconds, 6, 0.5f);
    }

    protected override void OnOpenFinished() { }

    protected override void OnCloseStarted() { }

    protected override void OnCloseFinished() => Node.SetActive(false);

    protected override void Update()
    {
        if (!IsOpen || App.Clock.FrameCount == openedFrame)
            return;
        var input = App.Input;
        if (input.GetMouseButtonUp(0) || input.Touches.Any(touch => touch.Phase == TouchPhase.Ended))
            Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Singletons.Clear(this);
    }
}
