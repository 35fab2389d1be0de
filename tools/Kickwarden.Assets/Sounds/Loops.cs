/*
 * Turns a recipe into a finished music track. Render walks the bars and their sixteen steps,
 * mixing a chord pad, drums, bass and arpeggio at times computed from the tempo, then lays the
 * melody over the whole loop, adds optional crowd noise and sets the final level. Chords are held
 * as semitone offsets from A4 and become frequencies only when a voice is made. One random
 * generator is passed along through the snares, hats and crowd, so the order of those calls
 * affects the result.
 */
namespace Kickwarden.Assets.Sounds;

/// <summary>
/// Renders a music loop from its recipe. Every note is mixed into a wrapping track, so tails that run past
/// the end sound again at the start and the loop has no seam.
/// </summary>
internal static class Loops
{
    private const int StepsPerBar = 16;
    private static readonly Dictionary<string, int> Roots = new()
    {
        ["C"] = -9,
        ["C#"] = -8,
        ["D"] = -7,
        ["Eb"] = -6,
        ["E"] = -5,
        ["F"] = -4,
        ["F#"] = -3,
        ["G"] = -2,
        ["Ab"] = -1,
        ["A"] = 0,
        ["Bb"] = 1,
        ["B"] = 2,
    };

    public static Track Render(LoopRecipe recipe)
    {
        // A step is a sixteenth note: at tempo 120 it lasts 0.125 seconds, so a bar lasts 2
        // seconds.
        var step = 60 / recipe.Tempo / 4;
        var track = new Track(Voices.Length(step * StepsPerBar * recipe.Bars), loops: true);
        var random = Seeded.For(recipe.File);
        for (var bar = 0; bar < recipe.Bars; bar++)
        {
            // A chord list shorter than the loop repeats, but an empty one fails on the remainder.
            var chord = Chord(recipe.Chords[bar % recipe.Chords.Count]);
            var barStart = bar * StepsPerBar * step;
            track.Mix(Pad(chord, step * StepsPerBar), barStart, 0.22f);
            for (var index = 0; index < StepsPerBar; index++)
            {
                var at = barStart + index * step;
                if (Hit(recipe.Kick, index))
                    track.Mix(Drums.Kick(), at, 0.9f);
                if (Hit(recipe.Snare, index))
                    track.Mix(Drums.Snare(random), at, 0.5f);
                // Steps 2, 6, 10 and 14, halfway between beats, get the other hat variant and a
                // higher gain.
                if (Hit(recipe.Hat, index))
                    track.Mix(Drums.Hat(random, index % 4 == 2), at, index % 4 == 2 ? 0.22f : 0.14f);
                // The root drops two octaves, and each note lasts 2.2 steps, so it overlaps the
                // steps after it.
                if (Hit(recipe.Bass, index))
                    track.Mix(Bass(chord[0] - 24, step * 2.2f), at, 0.55f);
                // The digit picks a chord note and an octave: 4 gives chord[1] raised by 24
                // semitones, since 4 % 3 is 1 and 4 / 3 is 1.
                if (Tone(recipe.Arpeggio, index) is { } tone)
                    track.Mix(Effects.Bell(Voices.Note(chord[tone % 3] + 12 * (1 + tone / 3)), step * 3, step * 0.9f), at, 0.16f);
            }
        }
        Melody(track, recipe, step);
        if (recipe.Crowd > 0)
            CrowdBed(track, random, recipe.Crowd);
        // This must come last: the mix gains above only set the balance between voices, and
        // anything added later would shift the peak.
        track.Normalise(recipe.Level);
        return track;
    }

    private static int[] Chord(string name)
    {
        // A trailing "m" means minor: "Am" gives [0, 3, 7] and "C" gives [-9, -5, -2]. A root that
        // is not in the table throws.
        var minor = name.EndsWith('m');
        var root = Roots[minor ? name[..^1] : name];
        return [root, root + (minor ? 3 : 4), root + 7];
    }

    /// <summary>
    /// A short pattern repeats within the bar and an empty one stays silent. The index restarts
    /// each bar, so characters past the sixteenth are not reached.
    /// </summary>
    private static bool Hit(string pattern, int index) => pattern.Length > 0 && pattern[index % pattern.Length] == 'x';

    private static int? Tone(string pattern, int index) =>
        pattern.Length > 0 && char.IsDigit(pattern[index % pattern.Length]) ? pattern[index % pattern.Length] - '0' : null;

    private static float[] Pad(int[] chord, float seconds)
    {
        var pad = new float[Voices.Length(seconds)];
        foreach (var note in chord)
        {
            var tone = Voices.Tone(Voices.Note(note - 12), Voices.Note(note - 12), seconds, [1, 0.45f, 0.25f, 0.12f],
                vibrato: 0.002f);
            for (var index = 0; index < pad.Length; index++)
                pad[index] += tone[index];
        }
        return pad.LowPass(1400, 1400).Swell(seconds * 0.25f, seconds * 0.3f);
    }

    private static float[] Bass(int note, float seconds) =>
        Voices.Tone(Voices.Note(note), Voices.Note(note), seconds, [1, 0.5f, 0.2f]).Pluck(0.004f, seconds * 0.35f);

    /// <summary>The melody's tokens are eighth notes: a number of semitones from A4, "-" to hold, "." to rest.</summary>
    private static void Melody(Track track, LoopRecipe recipe, float step)
    {
        var tokens = recipe.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var index = 0; index < tokens.Length; index++)
        {
            // Rests and holds fail to parse and are skipped, yet their index still counts, which
            // keeps later notes in time. "-5" parses as a note, while "-" alone does not.
            if (!int.TryParse(tokens[index], out var note))
                continue;
            var held = 1;
            while (index + held < tokens.Length && tokens[index + held] == "-")
                held++;
            // A token spans two steps, so "3 - -" lasts six steps, or 0.75 seconds at tempo 120.
            var seconds = held * step * 2;
            var voice = recipe.Lead switch
            {
                "brass" => Voices.Tone(Voices.Note(note), Voices.Note(note), seconds + 0.1f, [1, 0.6f, 0.4f, 0.25f, 0.12f],
                    vibrato: 0.005f)
                    .LowPass(2600, 2600).Swell(0.02f, 0.1f),
                _ => Effects.Bell(Voices.Note(note), seconds + 0.4f, 0.22f + seconds * 0.2f),
            };
            track.Mix(voice, index * step * 2, 0.3f);
        }
    }

    private static void CrowdBed(Track track, Random random, float gain)
    {
        const float fold = 1.5f;
        var length = track.Samples.Length;
        // The noise is made longer than the track by the fold, and that extra tail feeds the
        // cross-fade below.
        var noise = Voices.Noise(length / (float)Track.Rate + fold, random).BandPass(600, 600, 0.7f);
        var overlap = Voices.Length(fold);
        for (var index = 0; index < length; index++)
        {
            var sample = noise[index];
            if (index < overlap)
            {
                // Cross-fade the run past the end into the start, so the noise joins without a seam.
                var mix = index / (float)overlap;
                // At index 0 only the tail sample is heard, which directly follows the one that
                // ends the loop. Square roots make the two squared gains add up to 1, so unrelated
                // noises keep a steady loudness.
                sample = sample * MathF.Sqrt(mix) + noise[length + index] * MathF.Sqrt(1 - mix);
            }
            track.Samples[index] += sample * gain;
        }
    }
}
