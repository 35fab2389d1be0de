/*
 * Turns the bytes of a wave file into interleaved float samples with their channel count and
 * sample rate, or into a refusal with a reason. TryDecode walks the chunks to find the format and
 * data bodies, checks the format fields, then lets ReadPcm16 or ReadFloat32 convert the data. No
 * state is kept between calls. After a refusal samples is empty, but channels and sampleRate may
 * already hold what the file claimed.
 */
using System.Buffers.Binary;

namespace Kickwarden.Engine.Audio;

/// <summary>Reads the RIFF WAVE files the asset tool writes, and refuses anything else with a reason.</summary>
internal static class WavDecoder
{
    private const ushort PcmFormat = 1;
    private const ushort FloatFormat = 3;
    private const ushort ExtensibleFormat = 0xFFFE;
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int MinFormatSize = 16;
    private const int ExtensibleFormatSize = 40;
    private const int SubFormatOffset = 24;

    public static bool TryDecode(ReadOnlySpan<byte> wav, out float[] samples, out int channels, out int sampleRate,
        out string error)
    {
        samples = [];
        channels = 0;
        sampleRate = 0;
        if (wav.Length < RiffHeaderSize || !wav[..4].SequenceEqual("RIFF"u8) || !wav[8..12].SequenceEqual("WAVE"u8))
            return Fail("not a RIFF WAVE file", out error);

        var format = ReadOnlySpan<byte>.Empty;
        var data = ReadOnlySpan<byte>.Empty;
        var (formatFound, dataFound) = (false, false);
        // Held as a long because a chunk size can be any 32-bit unsigned number, which would
        // overflow an int when added. The loop condition keeps it within the span before it is
        // cast back.
        long position = RiffHeaderSize;
        while (position + ChunkHeaderSize <= wav.Length && !(formatFound && dataFound))
        {
            var id = wav.Slice((int)position, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(wav.Slice((int)position + 4, 4));
            var bodyStart = position + ChunkHeaderSize;
            // A writer that never came back to fill in the size leaves it too large; take what is there.
            var body = wav.Slice((int)bodyStart, (int)Math.Min(size, wav.Length - bodyStart));
            if (id.SequenceEqual("fmt "u8))
            {
                format = body;
                formatFound = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                data = body;
                dataFound = true;
            }
            // Chunks are padded to an even length, so a size of 5 moves on by 6. The declared size
            // is used here, not the clipped one, so an oversized chunk ends the walk.
            position = bodyStart + size + (size & 1);
        }

        if (!formatFound)
            return Fail("no format chunk", out error);
        if (format.Length < MinFormatSize)
            return Fail("format chunk is truncated", out error);
        if (!dataFound)
            return Fail("no data chunk", out error);

        var tag = BinaryPrimitives.ReadUInt16LittleEndian(format);
        channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        // Clamped so that a huge rate cannot turn negative in the cast; the range check below then
        // judges it.
        sampleRate = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(format[4..]), int.MaxValue);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        // The extensible format keeps its real tag in the first two bytes of the sub-format. If
        // the chunk is too short for that, the tag stays 0xFFFE and is refused below.
        if (tag == ExtensibleFormat && format.Length >= ExtensibleFormatSize)
            tag = BinaryPrimitives.ReadUInt16LittleEndian(format[SubFormatOffset..]);

        if (channels is < 1 or > 2)
            return Fail($"{channels} channels; only mono and stereo play", out error);
        if (sampleRate is < AudioClip.MinSampleRate or > AudioClip.MaxSampleRate)
            return Fail($"sample rate {sampleRate} Hz is out of range", out error);
        if (!(tag == PcmFormat && bits == 16) && !(tag == FloatFormat && bits == 32))
            return Fail($"format {tag} with {bits} bits; only 16-bit PCM and 32-bit float play", out error);

        // The checks above keep this from being zero. With 16-bit stereo a frame is 4 bytes, so 10
        // bytes of data give 2 frames and the last 2 bytes are dropped.
        var frameSize = channels * bits / 8;
        var frames = data.Length / frameSize;
        if (frames == 0)
            return Fail("no samples", out error);

        samples = bits == 16 ? ReadPcm16(data, frames * channels) : ReadFloat32(data, frames * channels);
        error = "";
        return true;
    }

    /// <summary>
    /// Dividing by 32768 maps -32768 to exactly -1 and 32767 to just under 1.
    /// </summary>
    private static float[] ReadPcm16(ReadOnlySpan<byte> data, int count)
    {
        var samples = new float[count];
        for (var i = 0; i < count; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) / 32768f;
        return samples;
    }

    private static float[] ReadFloat32(ReadOnlySpan<byte> data, int count)
    {
        var samples = new float[count];
        for (var i = 0; i < count; i++)
        {
            var sample = BinaryPrimitives.ReadSingleLittleEndian(data[(i * 4)..]);
            // NaN or infinity becomes silence; finite values beyond 1 pass unchanged.
            samples[i] = float.IsFinite(sample) ? sample : 0f;
        }
        return samples;
    }

    private static bool Fail(string reason, out string error)
    {
        error = reason;
        return false;
    }
}
