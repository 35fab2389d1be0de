/*
 * Plays one full cycle of the Ball component and times it by watching from outside: the sound
 * source for thuds, the node positions for the landing and the return. The clip is built in
 * memory, so the test needs no sound file.
 */
using System.Numerics;
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation.Juicy;
using Kickwarden.Game.Foundation.Sound;

namespace Kickwarden.Game.Tests.Foundation.Effects;

public sealed class BallTests
{
    [Fact]
    public async Task A_dropped_ball_thuds_twice_and_starts_over_from_the_top()
    {
        using var player = Stage.Player();
        var (background, effects) = (new AudioSource(), new AudioSource());
        player.Add(new Node("Sound").With(background).With(effects)
            .With(new SoundManager { background = background, soundEffect = effects }));
        var top = Stage.Box("Top", 10, 10, 0, 600);
        var ball = Stage.Box("Ball", 100, 100, 0, 600).With(new Ball { BallHit = Thud(), startpos = top });
        var shadow = Stage.Box("Shadow", 120, 40, 0, -300);
        player.Add(Stage.Screen().With(shadow, ball, top));
        var thuds = new List<double>();
        var (wasPlaying, landed) = (false, false);
        double? resetAt = null;

        await player.WaitUntil(() =>
        {
            // Counts a thud only when the source goes from quiet to playing. The clip lasts 0.1 s
            // and the thuds come about 0.4 s apart, so there are quiet frames between them; a clip
            // longer than the gap would merge both into one.
            if (effects.IsPlaying && !wasPlaying)
                thuds.Add(player.Elapsed);
            wasPlaying = effects.IsPlaying;
            // Stays true once the ball has reached the shadow. The ball begins at the top, so
            // without this the first frame would already count as the return.
            landed |= Vector3.Distance(ball.Position, shadow.Position) < 1;
            if (landed && Vector3.Distance(ball.Position, top.Position) < 1)
                resetAt = player.Elapsed;
            return resetAt is not null;
        });

        Assert.Equal(2, thuds.Count);
        Assert.InRange(thuds[0], 1, 1.05);
        Assert.InRange(thuds[1] - thuds[0], 0.38, 0.42);
        // Measured from the start: thuds at about 1 s and 1.4 s, then the return to the top at
        // about 3.4 s.
        Assert.InRange(resetAt!.Value, 3.4, 3.45);
    }

    /// <summary>A tenth of a second of quiet, shorter than the gap between the thuds.</summary>
    private static AudioClip Thud()
    {
        const int rate = 8000, samples = rate / 10;
        using var wav = new MemoryStream();
        using var writer = new BinaryWriter(wav);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 36 bytes of remaining header plus 800
        // samples of 2 bytes make 1636.
        writer.Write(36 + samples * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // The casts matter, since BinaryWriter would write a plain int as 4 bytes and shift the
        // header. The fields say PCM, one channel, 8000 samples and 16000 bytes a second, 2 bytes
        // a frame and 16 bits a sample.
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        writer.Write(new byte[samples * 2]);
        writer.Flush();
        return AudioClip.FromWav("thud", wav.ToArray()) ?? throw new InvalidOperationException("The test clip is no WAV.");
    }
}
