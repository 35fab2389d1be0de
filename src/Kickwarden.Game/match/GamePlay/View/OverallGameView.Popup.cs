/*
 * Runs the round-result popup as one timed sequence. ShowTost starts PlayPopup without awaiting
 * it, and PlayPopup fills in the sprites and words, then starts tweens and paces them with fixed
 * delays rather than by waiting for each tween to finish. The badge is the anchor: its parent is
 * the popup that gets activated and faded, and its starting position is kept in StateTMPPos for
 * the way back.
 */
using System.Numerics;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Match.GamePlay.View;

public sealed partial class OverallGameView
{
    public const string WinText = "شما برنده شدین!";
    public const string LoseText = "شما بازنده شدین!";
    public const string DrawText = "شما مساوی شدین!";

    public const float PopupFadeInSeconds = 0.5f;
    /// <summary>
    /// Counted from the start of the 0.5 s fade-in, so the popup stands fully visible for about 0.4
    /// s before the strip appears.
    /// </summary>
    public const int PopupHoldMs = 900;
    public const float StripInSeconds = 0.2f;
    public const float BadgeMoveSeconds = 0.3f;
    public const float TextGrowSeconds = 0.2f;
    public const float TextGrownScale = 1.3f;
    public const int PopupShowMs = 2000;
    public const float StripOutSeconds = 0.01f;
    public const float TextShrinkSeconds = 0.3f;
    /// <summary>
    /// Must outlast the 0.3 s badge return and text shrink, or the closing fade would begin while
    /// they still move.
    /// </summary>
    public const int PopupCloseMs = 400;
    public const float PopupFadeOutSeconds = 0.3f;

    public required Label HandResultPopUpText { get; init; }

    /// <summary>The popup's strip behind the words.</summary>
    public required Image HandResultPopUpBack { get; init; }

    /// <summary>The popup's badge; its parent is the popup, which carries a fade group.</summary>
    public required Image HandResultPopUpCarti { get; init; }

    /// <summary>Strips of a round lost, drawn and won.</summary>
    public required Sprite Rred { get; init; }

    public required Sprite Yellow { get; init; }
    public required Sprite Green { get; init; }

    public required Sprite CartiWin { get; init; }
    public required Sprite CartiLose { get; init; }
    public required Sprite CartiDraw { get; init; }

    /// <summary>Where the badge moves while the popup holds.</summary>
    public required Node StatePos { get; init; }

    /// <summary>Where the badge stood when the last popup began.</summary>
    public Vector3 StateTMPPos { get; private set; }

    /// <summary>Plays the round-result popup, about 3.6 s, on its own.</summary>
    public void ShowTost(Result rs) => PlayPopup(rs).Forget();

    /// <summary>
    /// The delays add up to 900 + 2000 + 400 = 3300 ms, and the last fade brings the total to 3.6
    /// s.
    /// </summary>
    private async Task PlayPopup(Result rs)
    {
        var badge = HandResultPopUpCarti.Node;
        var popup = badge.Parent ?? throw new InvalidOperationException("The popup's badge has no popup.");
        var fade = popup.GetComponent<FadeGroup>() ?? throw new InvalidOperationException("The popup has no fade group.");
        var text = HandResultPopUpText.Node;
        // Read before any tween starts, because the closing step sends the badge back here.
        StateTMPPos = badge.Position;
        (HandResultPopUpCarti.Sprite, HandResultPopUpBack.Sprite, HandResultPopUpText.Text) = rs switch
        {
            Result.Win => (CartiWin, Green, WinText),
            Result.Lose => (CartiLose, Rred, LoseText),
            _ => (CartiDraw, Yellow, DrawText),
        };

        // Activated only after the sprites and words are set, so the previous round's result is
        // not shown.
        popup.SetActive(true);
        fade.FadeTo(1, PopupFadeInSeconds);
        await Delay(PopupHoldMs);

        HandResultPopUpBack.FadeTo(1, StripInSeconds);
        badge.MoveTo(StatePos.Position, BadgeMoveSeconds);
        text.ScaleTo(TextGrownScale, TextGrowSeconds);
        await Delay(PopupShowMs);

        HandResultPopUpBack.FadeTo(0, StripOutSeconds);
        badge.MoveTo(StateTMPPos, BadgeMoveSeconds);
        text.ScaleTo(0, TextShrinkSeconds);
        await Delay(PopupCloseMs);

        // Deactivation waits for the fade to complete; doing it directly would cut the fade off.
        // The task itself ends before that.
        fade.FadeTo(0, PopupFadeOutSeconds).OnComplete(() => popup.SetActive(false));
    }
}
