namespace Kickwarden.Assets.Sounds;

/// <summary>art/sounds.json: the effects, the music loops, and which id or clip name plays which file.</summary>
internal sealed record SoundRecipe(
    IReadOnlyList<EffectRecipe> Effects, IReadOnlyList<LoopRecipe> Loops, IReadOnlyDictionary<string, string> Ids,
    IReadOnlyDictionary<string, string> Clips);
