/*
 * Builds WAV files byte by byte for the decoder tests. Pcm16 and Float32 encode samples and pass
 * them, with a header from Format, to Wav, which lays out the chunks. Values aren't validated, so
 * a test can ask for a zero rate or call Format and Wav itself for an unsupported layout.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kickwarden.Engine.Tests.Audio;

/// <summary>Writes small WAV files, with room for the oddities real files carry.</summary>
internal static class WavBuilder
{
    /// <summary>
    /// Samples are interleaved by channel, and none at all gives a data chunk of length zero.
    /// </summary>
    public static byte[] Pcm16(int channels, int sampleRate, params short[] samples)
    {
        var data = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), samples[i]);
        return Wav(Format(1, channels, sampleRate, 16), ("data", data));
    }

    public static byte[] Float32(int channels, int sampleRate, params float[] samples)
    {
        var data = new byte[samples.Length * 4];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(i * 4), samples[i]);
        return Wav(Format(3, channels, sampleRate, 32), ("data", data));
    }

    /// <summary>
    /// For 44100 Hz stereo at 32 bits the byte rate is 352800 and a frame takes 8 bytes. Integer
    /// division makes the frame size 0 for mono at 4 bits.
    /// </summary>
    public static byte[] Format(ushort tag, int channels, int sampleRate, int bits)
    {
        var format = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(format, tag);
        BinaryPrimitives.WriteUInt16LittleEndian(format.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(format.AsSpan(4), sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(format.AsSpan(8), sampleRate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(format.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(format.AsSpan(14), (ushort)bits);
        return format;
    }

    /// <summary>A RIFF file of the format and the chunks given, each padded to an even length.</summary>
    public static byte[] Wav(byte[] format, params (string Id, byte[] Body)[] chunks)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Holds the place of the RIFF size, which is known once the chunks are written.
        writer.Write(0);
        writer.Write("WAVE"u8);
        foreach (var (id, body) in chunks.Prepend(("fmt ", format)))
        {
            // Written as raw bytes because BinaryWriter puts a length before a string.
            writer.Write(Encoding.ASCII.GetBytes(id));
            // The size leaves out the pad byte: a body of three bytes states 3 and occupies 4.
            writer.Write(body.Length);
            writer.Write(body);
            if (body.Length % 2 == 1)
                writer.Write((byte)0);
        }
        writer.Flush();
        var bytes = stream.ToArray();
        // The RIFF size doesn't count the first eight bytes, its own mark and the size field.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }
}
