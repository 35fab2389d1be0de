using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Foundation.Sound;

/// <summary>The files under Resources/sounds/ behind the sound manager's named clips.</summary>
public sealed class AudioHolderClips : SingletonScriptableObject<AudioHolderClips, ICreationMethodLocated>
{
    public Dictionary<string, string> Files = [];

    public string? FileOf(string clipName) => Files.GetValueOrDefault(clipName);
}
