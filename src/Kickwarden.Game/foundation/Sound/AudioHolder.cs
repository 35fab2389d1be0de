/*
 * Keeps one map from property name to clip, which the setters fill directly and the getters fill
 * on first read. A getter takes the file name from the clip list and the clip from the app-wide
 * decoded sounds, then remembers the result here.
 */
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;

namespace Kickwarden.Game.Foundation.Sound;

/// <summary>
/// The sound manager's named clips. A clip the scene does not give is read, when first asked for, from the file
/// that <see cref="AudioHolderClips"/> names for it.
/// </summary>
public abstract class AudioHolder : Component
{
    private readonly Dictionary<string, AudioClip?> clips = new(StringComparer.Ordinal);

    public AudioClip? BGSplash { get => Named(); set => Give(value); }
    public AudioClip? BGMenu { get => Named(); set => Give(value); }
    public AudioClip? BGGameplay { get => Named(); set => Give(value); }
    public AudioClip? Soot { get => Named(); set => Give(value); }
    public AudioClip? ButtonTab { get => Named(); set => Give(value); }
    public AudioClip? Button { get => Named(); set => Give(value); }
    public AudioClip? MenuHover { get => Named(); set => Give(value); }
    public AudioClip? PopUpShow { get => Named(); set => Give(value); }
    public AudioClip? Goool { get => Named(); set => Give(value); }
    public AudioClip? Shock { get => Named(); set => Give(value); }
    public AudioClip? Spin { get => Named(); set => Give(value); }
    public AudioClip? CardClick { get => Named(); set => Give(value); }

    /// <summary>
    /// The compiler passes the calling property's name, so that name is both the map key and the
    /// entry looked up in the file list; renaming a property means renaming its entry too.
    /// </summary>
    private AudioClip? Named([System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        // A stored null counts as an answer: a clip with no file, or one set to null, is not
        // looked up again.
        if (!clips.TryGetValue(name, out var clip))
            clips[name] = clip = SoundClips.Of(App).Load(AudioHolderClips.Instance.FileOf(name));
        return clip;
    }

    private void Give(AudioClip? clip, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        clips[name] = clip;
}
