/*
 * Runs a flip as one tween sequence on the card's node: a quarter turn to edge-on, a callback that
 * swaps the faces, then a quarter turn back to flat. The camera is in perspective only while the
 * sequence runs.
 */
using System.Numerics;
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Engine.Tests.Showcase;

/// <summary>Turns a card over in perspective when tapped, swapping faces as it passes edge-on.</summary>
internal sealed class CardFlip : Component, IPointerClickHandler
{
    public const float HalfTurnSeconds = 0.35f;

    public required Node Front { get; init; }
    public required Node Back { get; init; }
    public required AudioSource Sound { get; init; }
    public required AudioClip Flick { get; init; }

    public bool ShowsFront { get; private set; } = true;
    public int Flips { get; private set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A tap during a flip is dropped, so two sequences never fight over the rotation.
        if (App.Tweens.IsTweening(Node))
            return;
        App.Camera.Orthographic = false;
        Sound.PlayOneShot(Flick);
        Node.Sequence()
            .Append(Node.RotateTo(new Vector3(0, 90, 0), HalfTurnSeconds).SetEase(Ease.InSine))
            .AppendCallback(() =>
            {
                ShowsFront = !ShowsFront;
                Front.SetActive(ShowsFront);
                Back.SetActive(!ShowsFront);
                // Jumping from 90 to -90 is unseen edge-on, and the new face then turns in
                // unmirrored, ending at zero.
                Node.LocalEuler = new Vector3(0, -90, 0);
            })
            .Append(Node.RotateTo(Vector3.Zero, HalfTurnSeconds).SetEase(Ease.OutBack))
            .OnComplete(() =>
            {
                Flips++;
                App.Camera.Orthographic = true;
            });
    }
}
