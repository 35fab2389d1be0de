using Kickwarden.Engine.Text.Unicode;

namespace Kickwarden.Engine.Text.Bidi;

internal sealed partial class BidiResolver
{
    // The algorithm's fixed depth for matching brackets (rule BD16).
    private const int BracketStackDepth = 63;

    // Rule N0: a bracket pair takes the direction of the strong text it encloses, or of its context.
    private void ResolveBracketPairs()
    {
        var embedding = EmbeddingDirection;
        foreach (var (open, close) in FindBracketPairs())
        {
            BidiClass? inside = null;
            for (int k = open + 1; k < close && inside != embedding; k++)
                inside = StrongDirection(types[k]) ?? inside;
            if (inside is not { } found)
                continue;
            var resolved = found == embedding || PrecedingStrong(open) != found ? embedding : found;
            SetBracket(open, resolved);
            SetBracket(close, resolved);
        }
    }

    /// <summary>Pairs of indices into <see cref="types"/>, sorted by the opening bracket.</summary>
    private List<(int Open, int Close)> FindBracketPairs()
    {
        var pairs = new List<(int Open, int Close)>();
        var stack = new List<(int Closing, int Index)>();
        for (int k = 0; k < types.Length; k++)
        {
            if (types[k] != BidiClass.ON)
                continue;
            int codePoint = text[positions[k]];
            if (BidiData.IsOpeningBracket(codePoint, out int closing))
            {
                if (stack.Count == BracketStackDepth)
                    break;
                stack.Add((closing, k));
            }
            else if (BidiData.IsClosingBracket(codePoint))
            {
                int canonical = BidiData.CanonicalBracket(codePoint);
                int match = stack.FindLastIndex(entry => entry.Closing == canonical);
                if (match < 0)
                    continue;
                pairs.Add((stack[match].Index, k));
                stack.RemoveRange(match, stack.Count - match);
            }
        }
        pairs.Sort((a, b) => a.Open.CompareTo(b.Open));
        return pairs;
    }

    private BidiClass PrecedingStrong(int index)
    {
        for (int k = index - 1; k >= 0; k--)
        {
            if (StrongDirection(types[k]) is { } strong)
                return strong;
        }
        return EmbeddingDirection;
    }

    // Marks that followed the bracket took its old type in rule W1; they follow it to the new one.
    private void SetBracket(int index, BidiClass direction)
    {
        types[index] = direction;
        for (int k = index + 1; k < types.Length && classes[positions[k]] == BidiClass.NSM; k++)
            types[k] = direction;
    }
}
