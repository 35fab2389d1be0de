namespace Kickwarden.Assets.Sounds;

/// <summary>art/sounds.json: the effects, the music loops, and which id or clip name plays which file.</summary>
internal sealed record SoundRecipe(
    IReadOnlyList<EffectRecipe> Effects, IReadOnlyList<LoopRecipe> Loops, IReadOnlyDictionary<string, string> Ids,
    IReadOnlyDictionary<string, string> Clips);

/// <summary>One effect: the voice that makes it, its pitch factor, its length in seconds and its peak in dBFS.</summary>
internal sealed record EffectRecipe(string File, string Kind, float Pitch = 1, float Length = 1, float Level = -3);

/// <summary>
/// A music loop: tempo, bars, one chord a bar (root in semitones from A4 and "maj" or "min"), a melody of
/// semitones a step (a dot rests), and drum patterns of sixteen steps a bar ("x" hits).
/// </summary>
internal sealed record LoopRecipe(
    string File, float Tempo, int Bars, IReadOnlyList<string> Chords, string Melody, string Kick, string Snare, string Hat,
    string Arpeggio, string Bass, float Crowd = 0, float Level = -4, string Lead = "bell");
