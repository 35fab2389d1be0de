using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Timing;

namespace Kickwarden.Game.Foundation.Sound;

public sealed partial class SoundBehaviour
{
    /// <summary>How often a music source that was started alone is checked for having stopped.</summary>
    public const int RepeatCheckMs = 1000;

    /// <summary>
    /// Switches the music. With no fade the current source takes the clip and starts unless it plays already;
    /// otherwise the old music fades out over the first third and the new one fades in over the whole time.
    /// </summary>
    public void ChangeBGM(AudioData data, float fadeTime)
    {
        if (fadeTime <= 0)
        {
            data.SetData(CurrentBGM, 1);
            if (CurrentBGM.IsPlaying)
                return;
            CurrentBGM.Stop();
            CurrentBGM.Play();
            RepeatWhileCurrent(CurrentBGM).Forget();
            return;
        }

        this.fadeTime = fadeTime;
        data.SetData(NextBGM, 1);
        NextBGM.Play();
        fadeOutSpeed = CurrentBGM.Volume / (fadeTime / 3);
        fadeInSpeed = NextBGM.Volume / (2 * fadeTime / 3);
        NextBGM.Volume = 0;
    }

    private void CrossFade()
    {
        if (fadeTime <= 0)
            return;
        fadeTime -= DeltaTime;
        if (CurrentBGM.Clip is not null)
            CurrentBGM.Volume -= DeltaTime * fadeOutSpeed;
        if (NextBGM.Clip is not null)
            NextBGM.Volume += DeltaTime * fadeInSpeed;
        if (fadeTime > 0)
            return;
        CurrentBGM.Stop();
        isBGM1 = !isBGM1;
    }

    private async Task RepeatWhileCurrent(AudioSource source)
    {
        while (source.IsPlaying)
            await Delay(RepeatCheckMs);
        if (source == CurrentBGM)
            source.Play();
    }
}
