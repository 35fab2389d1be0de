using Kickwarden.Engine.Text.Unicode;

namespace Kickwarden.Engine.Text.Bidi;

/// <summary>
/// The implicit part of the Unicode Bidirectional Algorithm for one paragraph: weak types, bracket
/// pairs, neutrals and levels. Explicit embeddings, overrides and isolates are not honoured; their
/// controls count as boundary neutrals (the isolates as other neutrals), which is all a game label needs.
/// </summary>
internal sealed partial class BidiResolver
{
    private readonly string text;
    // Each unit's class as the character has it; the rules never change these.
    private readonly BidiClass[] classes;
    private readonly int paragraphLevel;
    // Positions that survive rule X9 (boundary neutrals removed), and their types as the rules change them.
    private readonly int[] positions;
    private readonly BidiClass[] types;

    private BidiResolver(string text, BidiClass[] classes, int paragraphLevel)
    {
        this.text = text;
        this.classes = classes;
        this.paragraphLevel = paragraphLevel;
        positions = Enumerable.Range(0, text.Length).Where(i => classes[i] != BidiClass.BN).ToArray();
        types = positions.Select(i => classes[i]).ToArray();
    }

    private BidiClass EmbeddingDirection => paragraphLevel % 2 == 0 ? BidiClass.L : BidiClass.R;

    /// <summary>Level 1 when the first strong character is right-to-left (rules P2 and P3), else 0.</summary>
    public static int ParagraphLevel(string text) => ParagraphLevel(BidiData.ClassesOf(text));

    /// <summary>The resolved embedding level of each UTF-16 unit of <paramref name="text"/>.</summary>
    public static byte[] ResolveLevels(string text, int paragraphLevel)
    {
        var classes = Simplified(BidiData.ClassesOf(text));
        return new BidiResolver(text, classes, paragraphLevel).Resolve();
    }

    private static int ParagraphLevel(BidiClass[] classes)
    {
        foreach (var type in classes)
        {
            if (type == BidiClass.L)
                return 0;
            if (type is BidiClass.R or BidiClass.AL)
                return 1;
        }
        return 0;
    }

    private static BidiClass[] Simplified(BidiClass[] classes)
    {
        for (int i = 0; i < classes.Length; i++)
        {
            classes[i] = classes[i] switch
            {
                BidiClass.LRE or BidiClass.LRO or BidiClass.RLE or BidiClass.RLO or BidiClass.PDF => BidiClass.BN,
                BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI => BidiClass.ON,
                var type => type,
            };
        }
        return classes;
    }

    private byte[] Resolve()
    {
        ResolveWeakTypes();
        ResolveBracketPairs();
        ResolveNeutrals();
        return ResolveImplicitLevels();
    }

    // Rules I1 and I2; a removed boundary neutral takes the level before it, so it rides in its neighbours' run.
    private byte[] ResolveImplicitLevels()
    {
        var levels = new byte[text.Length];
        Array.Fill(levels, (byte)paragraphLevel);
        for (int k = 0; k < positions.Length; k++)
            levels[positions[k]] = (byte)(paragraphLevel + LevelRise(types[k]));
        for (int i = 1; i < levels.Length; i++)
        {
            if (classes[i] == BidiClass.BN)
                levels[i] = levels[i - 1];
        }
        return levels;
    }

    private int LevelRise(BidiClass type) => (paragraphLevel % 2, type) switch
    {
        (0, BidiClass.R) => 1,
        (0, BidiClass.AN or BidiClass.EN) => 2,
        (1, BidiClass.L or BidiClass.AN or BidiClass.EN) => 1,
        _ => 0,
    };

    /// <summary>Strong direction for the neutral and bracket rules: numbers count as right-to-left.</summary>
    private static BidiClass? StrongDirection(BidiClass type) => type switch
    {
        BidiClass.L => BidiClass.L,
        BidiClass.R or BidiClass.AL or BidiClass.EN or BidiClass.AN => BidiClass.R,
        _ => null,
    };
}
