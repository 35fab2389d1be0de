using System.Text.Json.Serialization;
using Kickwarden.Engine.Audio;

namespace Kickwarden.Game.Foundation.Sound;

/// <summary>One sound of the sound list: its id, its file under Resources/sounds/ and its volume out of 100.</summary>
public sealed class AudioData
{
    public string ID = "";

    /// <summary>The WAV file the clip is read from, such as "kick.wav".</summary>
    public string file = "";

    [JsonIgnore] public AudioClip? clip;

    /// <summary>0 to 100.</summary>
    public float volume = 50;

    /// <summary>Read by nothing; kept as the list's files name it.</summary>
    public enum AudioType
    {
        SFX = 0,
        BGM = 1,
    }

    /// <summary>Gives the source this clip at <see cref="volume"/> · <paramref name="soundMultiplier"/> / 100.</summary>
    public void SetData(AudioSource source, float soundMultiplier)
    {
        source.Clip = clip;
        source.Volume = volume * soundMultiplier / 100;
    }
}
