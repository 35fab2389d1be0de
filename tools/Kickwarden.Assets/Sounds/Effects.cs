/*
 * Turns an EffectRecipe into a finished Track. Render seeds a generator from the file name, lets
 * the recipe's Kind choose which layers to mix, then fades and normalises the sum. Bell, Brass,
 * Muted and Whistle supply the voices that need more than one plain call, and Crowd supplies the
 * two crowd sounds. Gains inside a case therefore set only the balance between layers, while the
 * recipe's Level sets the loudness.
 */
namespace Kickwarden.Assets.Sounds;

/// <summary>The one-shot sounds, one voice a kind, each seeded by its file name.</summary>
internal static class Effects
{
    public static Track Render(EffectRecipe recipe)
    {
        // Two recipes of the same kind get different noise if their files differ, and renaming a
        // file changes its sound.
        var random = Seeded.For(recipe.File);
        var track = Track.Of(recipe.Length);
        var p = recipe.Pitch;
        switch (recipe.Kind)
        {
            case "kick":
                track.Mix(Voices.Tone(170 * p, 50 * p, 0.3f, [1, 0.3f]).Pluck(0.002f, 0.06f), 0);
                // The noise layers ignore the pitch factor; only the tone follows it.
                track.Mix(Voices.Noise(0.05f, random).BandPass(3200, 1800, 1.2f).Pluck(0, 0.008f), 0, 0.8f);
                track.Mix(Voices.Noise(0.12f, random).LowPass(900, 300).Pluck(0, 0.03f), 0, 1.2f);
                break;
            case "whistle":
                Whistle(track, random, p, recipe.Length);
                break;
            case "flick":
                track.Mix(Voices.Noise(0.14f, random).BandPass(1800 * p, 6500 * p, 2).Swell(0.03f, 0.08f), 0, 1.4f);
                track.Mix(Voices.Tone(340 * p, 260 * p, 0.05f, [1]).Pluck(0.001f, 0.012f), 0.1f, 0.5f);
                break;
            case "click":
                track.Mix(Voices.Tone(1150 * p, 900 * p, 0.06f, [1, 0.2f]).Pluck(0.001f, 0.012f), 0);
                track.Mix(Voices.Noise(0.02f, random).BandPass(4000, 4000, 2).Pluck(0, 0.004f), 0, 0.5f);
                break;
            case "blip":
                track.Mix(Voices.Tone(660 * p, 990 * p, 0.12f, [1, 0.25f, 0.1f]).Pluck(0.004f, 0.045f), 0);
                break;
            case "bop":
                track.Mix(Voices.Tone(520 * p, 380 * p, 0.14f, [1, 0.4f]).Pluck(0.003f, 0.04f), 0);
                break;
            case "coin":
                // The second, higher bell enters at 0.075 s, while the first, 0.12 s long, is
                // still sounding.
                track.Mix(Bell(Voices.Note(14) * p, 0.12f, 0.04f), 0);
                track.Mix(Bell(Voices.Note(19) * p, 0.5f, 0.12f), 0.075f);
                break;
            case "crowd":
                Crowd.Cheer(track, random, recipe.Length, p);
                break;
            case "groan":
                Crowd.Groan(track, random, recipe.Length, p);
                break;
            case "fanfare":
                // Notes enter every 0.14 s, and the last one, at 0.42 s, is louder and held for
                // 1.1 s. The bells below start at that same 0.42 s, so the two offsets belong
                // together.
                foreach (var (index, note) in new[] { 3, 7, 10, 15 }.Index())
                    track.Mix(Brass(Voices.Note(note) * p, index == 3 ? 1.1f : 0.22f), index * 0.14f, index == 3 ? 1 : 0.8f);
                foreach (var (index, note) in new[] { 22, 27, 31 }.Index())
                    track.Mix(Bell(Voices.Note(note) * p, 0.8f, 0.25f), 0.42f + index * 0.07f, 0.25f);
                break;
            case "wahwah":
                // Three notes of 0.32 s start 0.34 s apart, which leaves a short gap between them.
                // The long one follows at 3 * 0.34 = 1.02 s and ends at 2.02 s, whatever the
                // recipe's length.
                foreach (var (index, note) in new[] { -2, -3, -4 }.Index())
                    track.Mix(Muted(Voices.Note(note) * p, 0.32f, 0), index * 0.34f);
                track.Mix(Muted(Voices.Note(-5) * p, 1.0f, 0.02f), 1.02f);
                break;
            case "whoosh":
                // The swell times are shares of the recipe's length, so the shape holds for short
                // and long sounds alike.
                track.Mix(Voices.Noise(recipe.Length, random).BandPass(500 * p, 3200 * p, 1.4f).Swell(recipe.Length * 0.4f,
                    recipe.Length * 0.5f), 0, 1.6f);
                break;
            case "whoosh-down":
                track.Mix(Voices.Noise(recipe.Length, random).BandPass(3000 * p, 500 * p, 1.4f).Swell(recipe.Length * 0.2f,
                    recipe.Length * 0.6f), 0, 1.6f);
                break;
            case "popup":
                track.Mix(Voices.Noise(0.2f, random).BandPass(600, 3000, 1.5f).Swell(0.1f, 0.08f), 0, 0.9f);
                track.Mix(Voices.Tone(520 * p, 1040 * p, 0.16f, [1, 0.3f]).Pluck(0.01f, 0.06f), 0.05f, 0.8f);
                break;
            case "spin":
                var swirl = Voices.Noise(recipe.Length, random).BandPass(900 * p, 4200 * p, 1.8f);
                for (var index = 0; index < swirl.Length; index++)
                {
                    var t = index / (float)Track.Rate;
                    // Loudness swings between 0.1 and 1, and ever faster. Because t also
                    // multiplies the growing rate, the real speed is 6 + 20 * t / length: 6 swings
                    // a second at the start and 26 at the end.
                    swirl[index] *= 0.55f + 0.45f * MathF.Sin(2 * MathF.PI * (6 + 10 * t / recipe.Length) * t);
                }
                track.Mix(swirl.Swell(0.1f, 0.25f), 0, 1.4f);
                break;
            case "sparkle":
                // Next leaves out its upper bound, so the notes run from 24 to 35. The seventh
                // bell starts at 0.36 s.
                for (var index = 0; index < 7; index++)
                    track.Mix(Bell(Voices.Note(24 + random.Next(0, 12)) * p, 0.35f, 0.07f), index * 0.06f, 0.6f);
                break;
            case "rise":
                foreach (var (index, note) in new[] { 3, 7, 10, 15, 19, 22 }.Index())
                    track.Mix(Bell(Voices.Note(note) * p, 0.7f, 0.18f), index * 0.09f, 0.7f);
                track.Mix(Voices.Noise(1.2f, random).BandPass(2000, 8000, 2).Swell(0.5f, 0.6f), 0, 0.3f);
                break;
            case "tick":
                track.Mix(Voices.Tone(1050 * p, 1000 * p, 0.06f, [1, 0, 0.3f]).Pluck(0.0005f, 0.01f), 0);
                break;
            case "thud":
                track.Mix(Voices.Tone(120 * p, 70 * p, 0.25f, [1, 0.5f]).Pluck(0.003f, 0.05f), 0);
                track.Mix(Voices.Noise(0.08f, random).LowPass(1500, 400).Pluck(0, 0.02f), 0, 0.8f);
                break;
            default:
                // Kinds match exactly, including case, so a misspelt recipe stops the run here
                // instead of producing silence.
                throw new InvalidDataException($"No sound voice '{recipe.Kind}'.");
        }
        // The fade comes before normalising, so the peak is measured on the samples that remain
        // after it.
        track.FadeOut(0.01f);
        track.Normalise(recipe.Level);
        return track;
    }

    public static float[] Bell(float frequency, float seconds, float halfLife) =>
        Voices.Tone(frequency, frequency, seconds, [1, 0.0f, 0.35f, 0, 0.12f]).Pluck(0.002f, halfLife);

    private static float[] Brass(float frequency, float seconds) =>
        Voices.Tone(frequency, frequency, seconds, [1, 0.7f, 0.5f, 0.32f, 0.2f, 0.12f], vibrato: 0.004f).Swell(0.03f, 0.12f);

    /// <summary>
    /// The pitch sags by 1.5 per cent over the note: 200 ends at 197.
    /// </summary>
    private static float[] Muted(float frequency, float seconds, float vibrato) =>
        Voices.Tone(frequency, frequency * 0.985f, seconds, [1, 0.55f, 0.35f, 0.2f], vibrato: vibrato, vibratoRate: 6)
            .LowPass(1800, 700).Swell(0.04f, 0.1f);

    private static void Whistle(Track track, Random random, float pitch, float length)
    {
        // A pea whistle: a high tone whose pea flutters the pitch and the loudness about thirty times a second.
        var samples = new float[Voices.Length(length)];
        var phase = 0f;
        for (var index = 0; index < samples.Length; index++)
        {
            var t = index / (float)Track.Rate;
            var flutter = MathF.Sin(2 * MathF.PI * 32 * t);
            // Phase is summed sample by sample because the frequency keeps changing; multiplying
            // the current frequency by t would make the pitch swing grow with time. At pitch 1 it
            // moves between 2680 and 2820 Hz, and the swing of 70 does not scale with pitch.
            phase += 2 * MathF.PI * (2750 * pitch + 70 * flutter) / Track.Rate;
            // The same flutter moves the loudness between 0.5 and 1, so it peaks together with the
            // pitch. The second sine adds a quiet octave above.
            samples[index] = MathF.Sin(phase) * (0.75f + 0.25f * flutter) + 0.15f * MathF.Sin(phase * 2);
        }
        track.Mix(samples.Swell(0.02f, 0.06f), 0);
        track.Mix(Voices.Noise(length, random).BandPass(2800, 2800, 3).Swell(0.01f, 0.06f), 0, 0.25f);
    }
}
