/*
 * Inspects the generated folders and fails the run if anything is wrong. Run passes one list of
 * problems through the picture, kit and sound checks, adds the size check, and throws once at the
 * end with all of them. Server pictures are checked from the catalogue's list, client pictures
 * from what lies in the folder. A missing client picture is therefore not noticed by the folder
 * scan.
 */
using System.Text.Json;
using SkiaSharp;

namespace Kickwarden.Assets;

/// <summary>
/// Checks what the other steps wrote: every picture the catalogue names exists, decodes, and is in the format
/// its extension says; the kit's insets fit their pictures; every sound is 16-bit 44.1 kHz PCM; and the whole
/// output stays within its size budget. It runs after the others.
/// </summary>
internal sealed class CheckStep : IAssetStep
{
    /// <summary>
    /// Counted in decimal megabytes, to match the division by 1e6 in the messages.
    /// </summary>
    private const long Budget = 25L * 1000 * 1000;

    public string Name => "check";

    public int Order => 1;

    public void Run()
    {
        var problems = new List<string>();
        foreach (var path in Catalogue.Catalogue.Load().AllPictures())
            CheckPicture(Path.Combine(Folders.ServerImages, path), path, problems);
        // The filter is needed because kit.json lies in the same folder.
        foreach (var path in Directory.GetFiles(Folders.ClientPictures, "*.*", SearchOption.AllDirectories).Where(IsPicture))
            CheckPicture(path, Path.GetRelativePath(Folders.ClientPictures, path), problems);
        CheckKit(problems);
        foreach (var path in Directory.GetFiles(Folders.ClientSounds, "*.wav"))
            CheckSound(path, problems);

        // Counts every file in the three folders and below, including ones the checks above pass
        // over.
        var total = new[] { Folders.ClientPictures, Folders.ClientSounds, Folders.ServerImages }
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            .Sum(file => new FileInfo(file).Length);
        Console.WriteLine($"  {total / 1e6:F1} MB of pictures and sounds");
        if (total > Budget)
            problems.Add($"the output is {total / 1e6:F1} MB, over the {Budget / 1e6:F0} MB budget");
        if (problems.Count > 0)
            throw new InvalidDataException("The generated files have problems:\n  " + string.Join("\n  ", problems));
    }

    /// <summary>
    /// The comparison is case-sensitive, so only these lower-case endings count.
    /// </summary>
    private static bool IsPicture(string path) => Path.GetExtension(path) is ".png" or ".jpg" or ".webp";

    private static void CheckPicture(string file, string name, List<string> problems)
    {
        if (!File.Exists(file))
        {
            problems.Add($"{name} is missing");
            return;
        }
        using var data = SKData.Create(file);
        using var codec = SKCodec.Create(data);
        using var image = SKImage.FromEncodedData(data);
        // Any ending other than .png and .jpg is expected to hold WebP, which matters for
        // catalogue paths, as they do not pass through IsPicture.
        var expected = Path.GetExtension(file) switch
        {
            ".png" => SKEncodedImageFormat.Png,
            ".jpg" => SKEncodedImageFormat.Jpeg,
            _ => SKEncodedImageFormat.Webp,
        };
        // Null has to be ruled out first, because the next branch reads the codec's format.
        if (image is null || codec is null)
            problems.Add($"{name} does not decode");
        else if (codec.EncodedFormat != expected)
            problems.Add($"{name} is {codec.EncodedFormat}, not {expected}");
    }

    private static void CheckKit(List<string> problems)
    {
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folders.ClientPictures, "kit.json")));
        foreach (var entry in manifest.RootElement.GetProperty("pictures").EnumerateObject())
        {
            // Only entries with insets are stretched, so the others have nothing to check.
            if (!entry.Value.TryGetProperty("insets", out var insets))
                continue;
            var width = entry.Value.GetProperty("width").GetInt32();
            var height = entry.Value.GetProperty("height").GetInt32();
            // At least one pixel must remain between opposite insets: at width 96, insets of 48
            // and 48 are reported, while 47 and 48 pass.
            if (insets.GetProperty("left").GetInt32() + insets.GetProperty("right").GetInt32() >= width
                || insets.GetProperty("top").GetInt32() + insets.GetProperty("bottom").GetInt32() >= height)
                problems.Add($"the kit's {entry.Name} leaves no middle to stretch");
        }
    }

    private static void CheckSound(string file, List<string> problems)
    {
        var bytes = File.ReadAllBytes(file);
        // The offsets are those of the plain 44-byte WAV header: format tag at 20, where 1 means
        // PCM, sample rate at 24 and bits per sample at 34. Samples are read from byte 44 on.
        var format = BitConverter.ToInt16(bytes, 20);
        var rate = BitConverter.ToInt32(bytes, 24);
        var bits = BitConverter.ToInt16(bytes, 34);
        if (format != 1 || rate != 44100 || bits != 16)
            problems.Add($"{Path.GetFileName(file)} is not 16-bit PCM at 44100 Hz");
        // The peak is the largest absolute sample over all channels. The limit is 0.891 × 32767,
        // about 29195.4, so a peak of 29195 passes and 29196 is reported.
        var peak = 0;
        // The bound skips an odd last byte. Widening to int before Abs matters, since Abs of the
        // short -32768 would overflow and throw.
        for (var offset = 44; offset + 1 < bytes.Length; offset += 2)
            peak = Math.Max(peak, Math.Abs((int)BitConverter.ToInt16(bytes, offset)));
        // -1 dBFS is 0.891 of full scale.
        if (peak > 0.891 * short.MaxValue)
            problems.Add($"{Path.GetFileName(file)} peaks above -1 dBFS");
    }
}
