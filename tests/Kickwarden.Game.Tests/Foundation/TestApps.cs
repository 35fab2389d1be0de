using System.Buffers.Binary;
using System.Text;
using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Resources;

namespace Kickwarden.Game.Tests.Foundation;

/// <summary>Headless apps over files held in memory, and what their logs said.</summary>
internal static class TestApps
{
    public const double Frame = HeadlessPlayer.FrameSeconds;

    public static HeadlessPlayer Start(Dictionary<string, byte[]>? files = null, TimeProvider? time = null) => new(new AppOptions
    {
        DataDirectory = Directory.CreateTempSubdirectory("kickwarden-foundation-").FullName,
        Resources = new MemoryResources(files ?? []),
        TimeProvider = time ?? TimeProvider.System,
        Seed = 7,
    });

    public static byte[] Json(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>A silent mono 16-bit WAV of that length.</summary>
    public static byte[] Wav(double seconds, int sampleRate = 8000)
    {
        var frames = (int)Math.Round(seconds * sampleRate);
        var bytes = new byte[44 + frames * 2];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(bytes, 8);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 16);
        Encoding.ASCII.GetBytes("data").CopyTo(bytes, 36);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), frames * 2);
        return bytes;
    }

    /// <summary>Every line the app logs from now on.</summary>
    public static List<LogEntry> Lines(this HeadlessPlayer player)
    {
        var lines = new List<LogEntry>();
        player.App.Log.Written += entry =>
        {
            lock (lines)
                lines.Add(entry);
        };
        return lines;
    }

    /// <summary>Plays frames until the condition holds and returns the virtual time it took.</summary>
    public static double TimeUntil(this HeadlessPlayer player, Func<bool> condition, double limit = 10)
    {
        var start = player.Elapsed;
        while (!condition())
        {
            if (player.Elapsed - start > limit)
                throw new TimeoutException($"Nothing happened within {limit} s of play.");
            player.Step();
        }

        return player.Elapsed - start;
    }

    /// <summary>Plays on for a stretch of virtual time, frame by frame, on the calling thread.</summary>
    public static void Play(this HeadlessPlayer player, double seconds)
    {
        var end = player.Elapsed + seconds - 1e-9;
        while (player.Elapsed < end)
            player.Step();
    }
}
