using System.Buffers.Binary;
using SkiaSharp;

namespace Kickwarden.Engine.Rendering;

/// <summary>
/// Whether picture bytes run as far as their own format says, read from the structure alone, no pixels: a PNG's
/// chunks to its end chunk, a JPEG's segments to its scan and then its end marker, a WebP's whole RIFF size. A file
/// cut short, as a crash or a full disk midway through a write or a download leaves it, is found without decoding.
/// </summary>
public static class PictureFiles
{
    private const byte JpegMarker = 0xFF;
    private const byte JpegStartOfImage = 0xD8;
    private const byte JpegStartOfScan = 0xDA;

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static ReadOnlySpan<byte> PngEnd => "IEND"u8;
    private static ReadOnlySpan<byte> JpegEnd => [0xFF, 0xD9];

    /// <summary>True or false for PNG, JPEG and WebP; null for a kind that this cannot judge.</summary>
    public static bool? IsWhole(ReadOnlySpan<byte> file, SKEncodedImageFormat format) => format switch
    {
        SKEncodedImageFormat.Png => PngIsWhole(file),
        SKEncodedImageFormat.Jpeg => JpegIsWhole(file),
        SKEncodedImageFormat.Webp => WebPIsWhole(file),
        _ => null,
    };

    private static bool PngIsWhole(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(PngSignature))
            return false;
        // Each chunk: a length, a type, that many bytes of data, a checksum.
        long at = PngSignature.Length;
        while (at + 8 <= bytes.Length)
        {
            var chunk = bytes[(int)at..];
            var next = at + 12 + BinaryPrimitives.ReadUInt32BigEndian(chunk);
            if (next > bytes.Length)
                return false;
            if (chunk[4..8].SequenceEqual(PngEnd))
                return true;
            at = next;
        }

        return false;
    }

    private static bool JpegIsWhole(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 2 || bytes[0] != JpegMarker || bytes[1] != JpegStartOfImage)
            return false;
        // Segments with a length lead to the first scan; its data has no length, so the end marker must follow it.
        var at = 2;
        while (at + 4 <= bytes.Length && bytes[at] == JpegMarker)
        {
            if (bytes[at + 1] == JpegMarker)
            {
                at++;
                continue;
            }

            var next = at + 2 + BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 2)..]);
            if (bytes[at + 1] == JpegStartOfScan)
                return next <= bytes.Length && bytes[next..].LastIndexOf(JpegEnd) >= 0;
            at = next;
        }

        return false;
    }

    // A RIFF file gives the length of the rest after its first eight bytes.
    private static bool WebPIsWhole(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= 12 && bytes.StartsWith("RIFF"u8) && bytes[8..12].SequenceEqual("WEBP"u8) &&
        8L + BinaryPrimitives.ReadUInt32LittleEndian(bytes[4..]) <= bytes.Length;
}
