namespace Kickwarden.Engine.Audio;

/// <summary>
/// Where a playing voice is heard: straight in the mix, or through a group. After a move it is heard through both
/// for a short cross-fade, because the two paths differ (one may be filtered) and a hard switch would click.
/// </summary>
internal struct VoiceRoute(MixerGroup? group)
{
    private MixerGroup? current = group;
    private MixerGroup? previous;
    private bool moving;
    private Ramp fade;

    public void AddTo(MixerGroup? wanted, ReadOnlySpan<float> voice, Span<float> output, int crossFadeFrames)
    {
        if (wanted != current)
        {
            (previous, current, moving) = (current, wanted, true);
            fade = new Ramp(0f, crossFadeFrames) { Target = 1f };
        }

        var into = current is null ? output : current.Bus;
        if (!moving)
        {
            for (var i = 0; i < voice.Length; i++)
                into[i] += voice[i];
            return;
        }

        var from = previous is null ? output : previous.Bus;
        for (var i = 0; i + 1 < voice.Length; i += 2)
        {
            var blend = fade.Next();
            into[i] += voice[i] * blend;
            into[i + 1] += voice[i + 1] * blend;
            from[i] += voice[i] * (1f - blend);
            from[i + 1] += voice[i + 1] * (1f - blend);
        }
        moving = !fade.Settled;
    }

    public void Settle(MixerGroup? wanted) => (current, previous, moving) = (wanted, null, false);
}
