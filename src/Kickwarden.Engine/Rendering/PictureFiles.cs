using System.Buffers.Binary;
using SkiaSharp;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// Whether a picture file ends as its kind of file must, without decoding it: a file cut short, as a crash midway
/// through a write or a download leaves it, lacks its end.
/// </summary>
internal static class PictureFiles
{
    /// <summary>A JPEG's end-of-image marker may be followed by a little padding.</summary>
    private const int JpegTail = 64;

    /// <summary>A PNG's last chunk: IEND, with its empty length before and its fixed checksum after.</summary>
    private static ReadOnlySpan<byte> PngEnd => [0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    private static ReadOnlySpan<byte> JpegEnd => [0xFF, 0xD9];

    /// <summary>True or false for PNG, JPEG and WebP; null for a kind that this cannot judge.</summary>
    public static bool? IsWhole(ReadOnlySpan<byte> file, SKEncodedImageFormat format) => format switch
    {
        SKEncodedImageFormat.Png => file.EndsWith(PngEnd),
        SKEncodedImageFormat.Jpeg => file[Math.Max(0, file.Length - JpegTail)..].IndexOf(JpegEnd) >= 0,
        // A RIFF file gives the length of the rest after its first eight bytes.
        SKEncodedImageFormat.Webp => file.Length >= 12 && 8L + BinaryPrimitives.ReadUInt32LittleEndian(file[4..8]) <= file.Length,
        _ => null,
    };
}
