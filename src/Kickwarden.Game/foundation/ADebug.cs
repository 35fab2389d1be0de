using System.Collections.Immutable;
using Kickwarden.Engine;
using SkiaSharp;

namespace Kickwarden.Game.Foundation;

/// <summary>Writes log lines tagged and coloured with the console's rich-text colour marks.</summary>
public sealed class ADebug
{
    /// <summary>Two colours closer than this, squared over red, green, blue and alpha, count as one.</summary>
    public const float SameColour = 9.9999994e-11f;

    private static readonly ImmutableArray<(string Name, SKColorF Colour)> Named =
    [
        ("red", new SKColorF(1, 0, 0, 1)),
        ("green", new SKColorF(0, 1, 0, 1)),
        ("blue", new SKColorF(0, 0, 1, 1)),
        ("white", new SKColorF(1, 1, 1, 1)),
        ("black", new SKColorF(0, 0, 0, 1)),
        ("yellow", new SKColorF(1, 0.92156863f, 0.015686275f, 1)),
        ("cyan", new SKColorF(0, 1, 1, 1)),
        ("magenta", new SKColorF(1, 0, 1, 1)),
        ("gray", new SKColorF(0.5f, 0.5f, 0.5f, 1)),
    ];

    /// <summary>The asset's tag list, as set in its settings file.</summary>
    public List<LogTags> logTagsNonStatic = [];

    /// <summary>The running app's copy of the tag list, made on its first log line.</summary>
    public static IReadOnlyList<LogTags> logTags => Loaded(App.Current).tags;

    private List<LogTags> tags = [];

    /// <summary>
    /// Writes "ALog: Tag(tag)" in cyan and the text in the named colour nearest the one given, or white. The engine
    /// keeps no developer console, so there is nothing for <paramref name="clearOtherLogs"/> to clear.
    /// </summary>
    public static void Log(string log, string tag, SKColorF? color = null, bool clearOtherLogs = false)
    {
        var app = App.Current;
        Loaded(app);
        app.Log.Info("<color=cyan>ALog: Tag(" + tag + ")    </color><color=" + ColourName(color) + ">" + log + "</color>");
    }

    /// <summary>The first named colour within <see cref="SameColour"/> of the given one; "white" for none.</summary>
    public static string ColourName(SKColorF? color)
    {
        if (color is not { } given)
            return "white";
        foreach (var (name, colour) in Named)
        {
            float red = given.Red - colour.Red, green = given.Green - colour.Green;
            float blue = given.Blue - colour.Blue, alpha = given.Alpha - colour.Alpha;
            if (red * red + green * green + blue * blue + alpha * alpha < SameColour)
                return name;
        }

        return "white";
    }

    // The asset and its tag list are read once per app run.
    private static ADebug Loaded(App app) => app.Singletons.GetOrAdd(() =>
    {
        var asset = app.Settings.TryGet<ADebug>() ?? new ADebug();
        asset.tags = [.. asset.logTagsNonStatic];
        return asset;
    });
}
