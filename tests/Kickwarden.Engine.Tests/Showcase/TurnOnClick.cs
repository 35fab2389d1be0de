using System.Numerics;
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Input;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Engine.Tests.Showcase;

/// <summary>Turns its node an eighth of a turn on each click, with a tap sound, and logs "clicked" and the node's name.</summary>
internal sealed class TurnOnClick : Component, IPointerClickHandler
{
    private const float StepDegrees = 45;
    private const float TurnSeconds = 0.25f;
    private const int ToneHertz = 880;
    private const double ToneSeconds = 0.08;

    private float angle;
    private AudioClip? tap;

    public int Clicks { get; private set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        Clicks++;
        angle += StepDegrees;
        Node.RotateTo(new Vector3(0, 0, angle), TurnSeconds, RotateMode.Full);
        tap ??= Tap(App.Audio.SampleRate);
        App.Audio.PlayOneShot(tap);
        App.Log.Info($"clicked {Node.Name}");
    }

    /// <summary>A short bright tone that fades out fast.</summary>
    private static AudioClip Tap(int sampleRate)
    {
        var samples = new float[(int)(sampleRate * ToneSeconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / sampleRate;
            samples[i] = (float)(0.4 * Math.Sin(2 * Math.PI * ToneHertz * t) * Math.Exp(-t / (ToneSeconds / 4)));
        }

        return AudioClip.FromSamples("tap", samples, 1, sampleRate);
    }
}
