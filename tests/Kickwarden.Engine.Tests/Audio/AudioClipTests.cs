/*
 * Checks how WAV bytes become an audio clip: well-formed input, odd but usable input, and input
 * that must be refused. The files are assembled in memory by WavBuilder, then cut or overwritten
 * where a test needs damage. Refusals are checked through both entry points, since TryFromWav
 * reports a reason while FromWav just returns null.
 */
using System.Text;
using Kickwarden.Engine.Audio;

namespace Kickwarden.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Decodes_mono_16_bit_pcm()
    {
        // Samples are divided by 32768, so -32768 gives exactly -1, 16384 gives 0.5 and 32767
        // stays just below 1.
        var clip = AudioClip.FromWav("kick", WavBuilder.Pcm16(1, 22050, 0, 16384, -32768, 32767));

        Assert.NotNull(clip);
        Assert.Equal(("kick", 1, 22050, 4), (clip.Name, clip.Channels, clip.SampleRate, clip.FrameCount));
        Assert.Equal([0f, 0.5f, -1f, 32767 / 32768f], clip.Samples);
        Assert.Equal(4 / 22050.0, clip.Length, 9);
    }

    [Fact]
    public void Decodes_stereo_float_with_other_chunks_and_odd_padding_before_the_data()
    {
        // Two stereo frames of 32-bit floats; the NaN must come out as 0, so that it can't spread
        // through a mix.
        var data = new byte[16];
        BitConverter.TryWriteBytes(data.AsSpan(0), 0.25f);
        BitConverter.TryWriteBytes(data.AsSpan(4), -0.75f);
        BitConverter.TryWriteBytes(data.AsSpan(8), float.NaN);
        BitConverter.TryWriteBytes(data.AsSpan(12), 1f);
        // The three-byte LIST body is followed by a pad byte; a reader that steps by the stated
        // size alone would look for the data chunk one byte early.
        var wav = WavBuilder.Wav(WavBuilder.Format(3, 2, 44100, 32), ("LIST", Encoding.ASCII.GetBytes("odd")), ("data", data));

        var clip = AudioClip.FromWav("cheer", wav);

        Assert.NotNull(clip);
        Assert.Equal((2, 44100, 2), (clip.Channels, clip.SampleRate, clip.FrameCount));
        Assert.Equal([0.25f, -0.75f, 0f, 1f], clip.Samples);
    }

    [Fact]
    public void A_data_size_never_filled_in_takes_the_whole_frames_that_are_there()
    {
        var wav = WavBuilder.Pcm16(2, 48000, 100, 200, 300, 400).Concat(new byte[] { 1 }).ToArray();
        // Counting back from the end: one stray byte, eight bytes of samples, then the four-byte
        // size field. The oversized value must be cut to what is there, and the stray byte dropped
        // as part of no frame.
        BitConverter.TryWriteBytes(wav.AsSpan(wav.Length - 1 - 8 - 4), uint.MaxValue);

        var clip = AudioClip.FromWav("stream", wav);

        Assert.Equal(2, clip?.FrameCount);
    }

    /// <summary>
    /// Each row holds a label, the bytes and a part of the expected reason. The cuts follow the
    /// layout: 12 bytes end right after WAVE, and 30 bytes leave 10 of the 16 format bytes, which
    /// start at offset 20.
    /// </summary>
    public static TheoryData<string, byte[], string> BadFiles() => new()
    {
        { "empty", [], "not a RIFF WAVE file" },
        { "text", Encoding.ASCII.GetBytes("this is not a sound at all"), "not a RIFF WAVE file" },
        { "header only", WavBuilder.Pcm16(1, 48000, 1)[..12], "no format chunk" },
        { "cut in the format", WavBuilder.Pcm16(1, 48000, 1)[..30], "format chunk is truncated" },
        { "no data", WavBuilder.Wav(WavBuilder.Format(1, 1, 48000, 16)), "no data chunk" },
        { "empty data", WavBuilder.Pcm16(1, 48000), "no samples" },
        { "8-bit", WavBuilder.Wav(WavBuilder.Format(1, 1, 48000, 8), ("data", [1, 2])), "only 16-bit PCM" },
        { "compressed", WavBuilder.Wav(WavBuilder.Format(2, 1, 48000, 4), ("data", [1, 2])), "only 16-bit PCM" },
        { "six channels", WavBuilder.Wav(WavBuilder.Format(1, 6, 48000, 16), ("data", new byte[12])), "channels" },
        { "no rate", WavBuilder.Wav(WavBuilder.Format(1, 1, 0, 16), ("data", new byte[2])), "sample rate" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Bad_bytes_give_no_clip_and_a_reason(string what, byte[] wav, string reason)
    {
        Assert.False(AudioClip.TryFromWav(what, wav, out var clip, out var error));
        Assert.Null(clip);
        Assert.Contains(reason, error);
        Assert.Null(AudioClip.FromWav(what, wav));
    }

    [Fact]
    public void Random_bytes_behind_a_valid_header_never_crash()
    {
        // A fixed seed makes a failing round repeatable.
        var random = new Random(7);
        var header = WavBuilder.Pcm16(1, 48000, 1, 2, 3);
        for (var i = 0; i < 500; i++)
        {
            var wav = header.ToArray();
            // Overwrites start at offset 12, which keeps the RIFF and WAVE marks and lets the
            // damage reach the chunk parsing. The slice below may still cut the file anywhere,
            // even to nothing.
            for (var k = 0; k < 4; k++)
                wav[random.Next(12, wav.Length)] = (byte)random.Next(256);
            _ = AudioClip.FromWav("fuzz", wav.AsSpan(0, random.Next(wav.Length + 1)));
        }
    }
}
