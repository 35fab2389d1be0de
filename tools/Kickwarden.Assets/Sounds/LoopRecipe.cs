namespace Kickwarden.Assets.Sounds;

/// <summary>
/// A music loop: tempo, bars, one chord a bar (root in semitones from A4 and "maj" or "min"), a melody of
/// semitones a step (a dot rests), and drum patterns of sixteen steps a bar ("x" hits).
/// </summary>
internal sealed record LoopRecipe(
    string File, float Tempo, int Bars, IReadOnlyList<string> Chords, string Melody, string Kick, string Snare, string Hat,
    string Arpeggio, string Bass, float Crowd = 0, float Level = -4, string Lead = "bell");
