/*
 * Saves a track as a WAV file, writing the header field by field and then the samples as
 * little-endian 16-bit integers.
 */
namespace Kickwarden.Assets.Sounds;

/// <summary>Writes 16-bit PCM mono WAV files.</summary>
internal static class Wave
{
    public static void Write(string path, Track track)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream);
        var data = track.Samples.Length * 2;
        writer.Write("RIFF"u8);
        // The size excludes the first 8 bytes: 4 for "WAVE", 24 for the format chunk and 8 for the
        // data header make 36.
        writer.Write(36 + data);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Track.Rate);
        writer.Write(Track.Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data);
        // Samples beyond full scale are clipped, as a bare cast could wrap them round.
        foreach (var sample in track.Samples)
            writer.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
    }
}
