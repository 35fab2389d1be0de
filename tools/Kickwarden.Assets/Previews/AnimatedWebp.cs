using System.Buffers.Binary;
using SkiaSharp;

namespace Kickwarden.Assets.Previews;

/// <summary>
/// Packs frames into one looping animated WebP: each frame is encoded by Skia as a still WebP, and its picture
/// chunks are wrapped in the container's animation frames behind a canvas and loop header.
/// </summary>
internal static class AnimatedWebp
{
    private const byte AnimationFlag = 0x02;
    private const byte AlphaFlag = 0x10;

    public static byte[] Encode(IReadOnlyList<SKImage> frames, int frameMilliseconds, int quality)
    {
        var width = frames[0].Width;
        var height = frames[0].Height;
        using var body = new MemoryStream();
        body.Write("WEBP"u8);

        var header = new byte[10];
        header[0] = AnimationFlag | AlphaFlag;
        Write24(header, 4, width - 1);
        Write24(header, 7, height - 1);
        Chunk(body, "VP8X", header);
        // A transparent background, and loop for ever (a count of 0).
        Chunk(body, "ANIM", new byte[6]);

        foreach (var frame in frames)
        {
            using var encoded = frame.Encode(SKEncodedImageFormat.Webp, quality);
            var picture = PictureChunks(encoded.ToArray());
            var anmf = new byte[16 + picture.Length];
            Write24(anmf, 6, width - 1);
            Write24(anmf, 9, height - 1);
            Write24(anmf, 12, frameMilliseconds);
            // Each frame covers the whole canvas: no blending with the one before.
            anmf[15] = 0x02;
            picture.CopyTo(anmf, 16);
            Chunk(body, "ANMF", anmf);
        }

        var file = new byte[8 + body.Length];
        "RIFF"u8.CopyTo(file);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), (uint)body.Length);
        body.ToArray().CopyTo(file, 8);
        return file;
    }

    /// <summary>The picture chunks of a still WebP: everything after the RIFF header but its extended header.</summary>
    private static byte[] PictureChunks(byte[] still)
    {
        var offset = 12;
        if (still.AsSpan(offset, 4).SequenceEqual("VP8X"u8))
            offset += 8 + (int)BinaryPrimitives.ReadUInt32LittleEndian(still.AsSpan(offset + 4));
        return still[offset..];
    }

    private static void Chunk(Stream stream, string name, byte[] payload)
    {
        Span<byte> head = stackalloc byte[8];
        for (var i = 0; i < 4; i++)
            head[i] = (byte)name[i];
        BinaryPrimitives.WriteUInt32LittleEndian(head[4..], (uint)payload.Length);
        stream.Write(head);
        stream.Write(payload);
        if (payload.Length % 2 == 1)
            stream.WriteByte(0);
    }

    private static void Write24(byte[] target, int at, int value)
    {
        target[at] = (byte)value;
        target[at + 1] = (byte)(value >> 8);
        target[at + 2] = (byte)(value >> 16);
    }
}
