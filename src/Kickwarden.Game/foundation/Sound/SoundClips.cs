using Kickwarden.Engine;
using Kickwarden.Engine.Audio;

namespace Kickwarden.Game.Foundation.Sound;

/// <summary>The app's decoded sounds by file name under Resources/sounds/, each decoded once.</summary>
public sealed class SoundClips
{
    public const string Folder = "sounds/";

    private readonly Dictionary<string, AudioClip?> clips = new(StringComparer.Ordinal);
    private readonly App app;

    private SoundClips(App app) => this.app = app;

    public static SoundClips Of(App app) => app.Singletons.GetOrAdd(() => new SoundClips(app));

    /// <summary>The clip of a file such as "kick.wav", or none when the file is missing or is no WAV.</summary>
    public AudioClip? Load(string? file)
    {
        if (string.IsNullOrEmpty(file))
            return null;
        if (clips.TryGetValue(file, out var known))
            return known;
        var clip = app.Resources.Read(Folder + file) is { } bytes ? AudioClip.FromWav(file, bytes) : null;
        clips[file] = clip;
        return clip;
    }
}
