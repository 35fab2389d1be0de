using Kickwarden.Engine.Text.Unicode;

namespace Kickwarden.Engine.Text.Bidi;

internal sealed partial class BidiResolver
{
    // Rules W1 to W7, over the one isolating run sequence that a paragraph without embeddings has.
    private void ResolveWeakTypes()
    {
        var start = EmbeddingDirection;
        int count = types.Length;

        for (int k = 0; k < count; k++)
        {
            if (types[k] == BidiClass.NSM)
                types[k] = k == 0 ? start : types[k - 1];
        }

        var lastStrong = start;
        for (int k = 0; k < count; k++)
        {
            if (types[k] is BidiClass.L or BidiClass.R or BidiClass.AL)
                lastStrong = types[k];
            else if (types[k] == BidiClass.EN && lastStrong == BidiClass.AL)
                types[k] = BidiClass.AN;
        }

        for (int k = 0; k < count; k++)
        {
            if (types[k] == BidiClass.AL)
                types[k] = BidiClass.R;
        }

        for (int k = 1; k < count - 1; k++)
        {
            var before = types[k - 1];
            var after = types[k + 1];
            if (types[k] == BidiClass.ES && before == BidiClass.EN && after == BidiClass.EN)
                types[k] = BidiClass.EN;
            else if (types[k] == BidiClass.CS && before == after && before is BidiClass.EN or BidiClass.AN)
                types[k] = before;
        }

        ResolveTerminators();

        for (int k = 0; k < count; k++)
        {
            if (types[k] is BidiClass.ES or BidiClass.ET or BidiClass.CS)
                types[k] = BidiClass.ON;
        }

        lastStrong = start;
        for (int k = 0; k < count; k++)
        {
            if (types[k] is BidiClass.L or BidiClass.R)
                lastStrong = types[k];
            else if (types[k] == BidiClass.EN && lastStrong == BidiClass.L)
                types[k] = BidiClass.L;
        }
    }

    // Rule W5: a run of terminators next to a European number joins it.
    private void ResolveTerminators()
    {
        for (int k = 0; k < types.Length; k++)
        {
            if (types[k] != BidiClass.ET)
                continue;
            int end = k;
            while (end < types.Length && types[end] == BidiClass.ET)
                end++;
            bool touchesNumber = (k > 0 && types[k - 1] == BidiClass.EN)
                || (end < types.Length && types[end] == BidiClass.EN);
            if (touchesNumber)
                types.AsSpan(k, end - k).Fill(BidiClass.EN);
            k = end - 1;
        }
    }
}
