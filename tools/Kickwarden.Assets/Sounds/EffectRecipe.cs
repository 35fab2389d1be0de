namespace Kickwarden.Assets.Sounds;

/// <summary>One effect: the voice that makes it, its pitch factor, its length in seconds and its peak in dBFS.</summary>
internal sealed record EffectRecipe(string File, string Kind, float Pitch = 1, float Length = 1, float Level = -3);
