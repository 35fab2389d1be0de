using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Kickwarden.Game.Foundation.ConvertText;

/// <summary>
/// The converter's two tables: each letter's four forms (isolated, final, initial, medial) and its two joining
/// flags (joins the letter after it, joins the letter before it), keyed by its base code point and by its isolated
/// presentation form.
/// </summary>
internal static class PersianLetters
{
    /// <summary>The first letters of the table keep their base code point as the isolated form under that key.</summary>
    private const int LettersKeepingBase = 33;

    // Base, isolated, final, initial, medial; a right-joining letter has no initial or medial form (0).
    private static readonly ImmutableArray<(int Base, int Isolated, int Final, int Initial, int Medial)> Letters =
    [
        (0x0627, 0xFE8D, 0xFE8E, 0, 0), // alef
        (0x0628, 0xFE8F, 0xFE90, 0xFE91, 0xFE92), // beh
        (0x067E, 0xFB56, 0xFB57, 0xFB58, 0xFB59), // peh
        (0x062A, 0xFE95, 0xFE96, 0xFE97, 0xFE98), // teh
        (0x062B, 0xFE99, 0xFE9A, 0xFE9B, 0xFE9C), // theh
        (0x062C, 0xFE9D, 0xFE9E, 0xFE9F, 0xFEA0), // jeem
        (0x0686, 0xFB7A, 0xFB7B, 0xFB7C, 0xFB7D), // tcheh
        (0x062D, 0xFEA1, 0xFEA2, 0xFEA3, 0xFEA4), // hah
        (0x062E, 0xFEA5, 0xFEA6, 0xFEA7, 0xFEA8), // khah
        (0x062F, 0xFEA9, 0xFEAA, 0, 0), // dal
        (0x0630, 0xFEAB, 0xFEAC, 0, 0), // thal
        (0x0631, 0xFEAD, 0xFEAE, 0, 0), // reh
        (0x0632, 0xFEAF, 0xFEB0, 0, 0), // zain
        (0x0698, 0xFB8A, 0xFB8B, 0, 0), // jeh
        (0x0633, 0xFEB1, 0xFEB2, 0xFEB3, 0xFEB4), // seen
        (0x0634, 0xFEB5, 0xFEB6, 0xFEB7, 0xFEB8), // sheen
        (0x0635, 0xFEB9, 0xFEBA, 0xFEBB, 0xFEBC), // sad
        (0x0636, 0xFEBD, 0xFEBE, 0xFEBF, 0xFEC0), // dad
        (0x0637, 0xFEC1, 0xFEC2, 0xFEC3, 0xFEC4), // tah
        (0x0638, 0xFEC5, 0xFEC6, 0xFEC7, 0xFEC8), // zah
        (0x0639, 0xFEC9, 0xFECA, 0xFECB, 0xFECC), // ain
        (0x063A, 0xFECD, 0xFECE, 0xFECF, 0xFED0), // ghain
        (0x0641, 0xFED1, 0xFED2, 0xFED3, 0xFED4), // feh
        (0x0642, 0xFED5, 0xFED6, 0xFED7, 0xFED8), // qaf
        (0x06A9, 0xFB8E, 0xFB8F, 0xFB90, 0xFB91), // keheh
        (0x06AF, 0xFB92, 0xFB93, 0xFB94, 0xFB95), // gaf
        (0x0644, 0xFEDD, 0xFEDE, 0xFEDF, 0xFEE0), // lam
        (0x0645, 0xFEE1, 0xFEE2, 0xFEE3, 0xFEE4), // meem
        (0x0646, 0xFEE5, 0xFEE6, 0xFEE7, 0xFEE8), // noon
        (0x0648, 0xFEED, 0xFEEE, 0, 0), // waw
        (0x0647, 0xFEE9, 0xFEEA, 0xFEEB, 0xFEEC), // heh
        (0x06CC, 0xFBFC, 0xFBFD, 0xFBFE, 0xFBFF), // farsi yeh
        (0x0622, 0xFE81, 0xFE82, 0, 0), // alef with madda above
        (0x064A, 0xFEF1, 0xFEF2, 0xFEF3, 0xFEF4), // yeh
        (0x0629, 0xFE93, 0xFE94, 0, 0), // teh marbuta
        (0x0649, 0xFEEF, 0xFEF0, 0, 0), // alef maksura, taken as right-joining
        (0x0624, 0xFE85, 0xFE86, 0, 0), // waw with hamza above
        (0x0623, 0xFE83, 0xFE84, 0, 0), // alef with hamza above
        (0x0625, 0xFE87, 0xFE88, 0, 0), // alef with hamza below
        (0x0643, 0xFED9, 0xFEDA, 0xFEDB, 0xFEDC), // kaf
        (0x0626, 0xFE89, 0xFE8A, 0xFE8B, 0xFE8C), // yeh with hamza above
    ];

    /// <summary>Forms by slot: 0 isolated, 1 final (joined before), 2 initial (joined after), 3 medial.</summary>
    public static readonly FrozenDictionary<int, ImmutableArray<int>> charStorage = BuildForms();

    /// <summary>Slot 0: joins the letter after it; slot 1: joins the letter before it.</summary>
    public static readonly FrozenDictionary<int, ImmutableArray<int>> boolStorage = BuildFlags();

    private static FrozenDictionary<int, ImmutableArray<int>> BuildForms()
    {
        var forms = new Dictionary<int, ImmutableArray<int>>();
        for (var i = 0; i < Letters.Length; i++)
        {
            var (letter, isolated, final, initial, medial) = Letters[i];
            var joined = initial == 0 ? (Initial: isolated, Medial: final) : (Initial: initial, Medial: medial);
            forms[isolated] = [isolated, final, joined.Initial, joined.Medial];
            forms[letter] = [i < LettersKeepingBase ? letter : isolated, final, joined.Initial, joined.Medial];
        }

        return forms.ToFrozenDictionary();
    }

    private static FrozenDictionary<int, ImmutableArray<int>> BuildFlags()
    {
        var flags = new Dictionary<int, ImmutableArray<int>>();
        foreach (var (letter, isolated, _, initial, _) in Letters)
        {
            ImmutableArray<int> joins = [initial == 0 ? 0 : 1, 1];
            flags[letter] = joins;
            flags[isolated] = joins;
        }

        return flags.ToFrozenDictionary();
    }
}
