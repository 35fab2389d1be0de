using Kickwarden.Engine.Text.Unicode;

namespace Kickwarden.Engine.Text.Bidi;

internal sealed partial class BidiResolver
{
    // Rules N1 and N2: neutrals between text of one direction take it, the rest take the embedding's.
    private void ResolveNeutrals()
    {
        var embedding = EmbeddingDirection;
        for (int k = 0; k < types.Length; k++)
        {
            if (!IsNeutral(types[k]))
                continue;
            int end = k;
            while (end < types.Length && IsNeutral(types[end]))
                end++;
            var before = k == 0 ? embedding : StrongDirection(types[k - 1]);
            var after = end == types.Length ? embedding : StrongDirection(types[end]);
            var direction = before == after && before is { } both ? both : embedding;
            types.AsSpan(k, end - k).Fill(direction);
            k = end - 1;
        }
    }

    private static bool IsNeutral(BidiClass type) => type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON;
}
