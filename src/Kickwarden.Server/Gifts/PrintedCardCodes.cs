/*
 * Keeps an in-memory lookup from a printed code to the card it grants, backed by a tab-separated
 * text file. LoadOrDraw is the way in: it writes a random file when none exists, then reads the
 * file from disk in both cases, so drawn and hand-added lines pass the same checks. The lookup is
 * not changed after construction, and redemption is recorded in the database instead. Callers pass
 * typed text through Normalise before Find, since the keys are held in that form.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Kickwarden.Server.Catalogue;
using Kickwarden.Server.Input;
using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Gifts;

/// <summary>
/// The codes printed on physical cards. They are drawn at random on the first start into a file in the data folder,
/// code first on each line, which later starts read back; an operator may add lines of the same form.
/// </summary>
internal sealed class PrintedCardCodes
{
    public const string FileName = "card-codes.txt";
    private const int CodeDigits = 10;
    private const string Header = "# Printed card codes: code, card id, footballer. Keep this file private.";

    private readonly Dictionary<string, PrintedCode> byCode;

    private PrintedCardCodes(IEnumerable<PrintedCode> codes) =>
        byCode = codes.ToDictionary(code => code.Code, StringComparer.Ordinal);

    /// <summary>
    /// Compares ordinally, so the argument must already be normalised; an unknown code gives null.
    /// </summary>
    public PrintedCode? Find(string code) => byCode.GetValueOrDefault(code);

    public static PrintedCardCodes LoadOrDraw(string dataDir, GameCatalogue catalogue)
    {
        var path = Path.Combine(dataDir, FileName);
        // An existing file is left as it is, because a new draw would make codes already printed
        // from it unknown.
        if (!File.Exists(path))
            OwnerOnlyFiles.WriteAllText(path, Draw(catalogue));
        OwnerOnlyFiles.Restrict(path);
        return new PrintedCardCodes(Read(path, catalogue));
    }

    /// <summary>Shapes a typed code as the file holds it: no spaces or dashes, Persian digits as ASCII.</summary>
    public static string Normalise(string typed) =>
        new(PersianDigits.ToAscii(typed).Where(c => !char.IsWhiteSpace(c) && c != '-').Select(char.ToUpperInvariant).ToArray());

    private static string Draw(GameCatalogue catalogue)
    {
        var cards = catalogue.Cards.Where(card => !catalogue.StarterCards.Contains(card.Id)).ToArray();
        RandomNumberGenerator.Shuffle(cards.AsSpan());
        var drawn = new HashSet<string>(StringComparer.Ordinal);
        var text = new StringBuilder().AppendLine(Header);
        for (var i = 0; i < catalogue.PrintedCardCodes && cards.Length > 0; i++)
        {
            string code;
            // Draws again on a repeat, since Read rejects a file that lists a code twice. The code
            // stays a string, so leading zeros survive.
            do code = RandomNumberGenerator.GetString("0123456789", CodeDigits);
            while (!drawn.Add(code));
            // Wraps round the shuffled cards to spread the codes evenly: 5 codes over 3 cards give
            // them 2, 2 and 1.
            var card = cards[i % cards.Length];
            text.AppendLine(string.Join('\t', code, card.Id.ToString(CultureInfo.InvariantCulture), card.Name));
        }
        return text.ToString();
    }

    private static List<PrintedCode> Read(string path, GameCatalogue catalogue)
    {
        var codes = new List<PrintedCode>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var lineNumber = 0;
        foreach (var line in File.ReadLines(path))
        {
            // Counts comments and blank lines too, so the number matches a text editor; below the
            // header, the first drawn code is number 2.
            lineNumber++;
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var fields = line.Split('\t');
            // Normalising before the duplicate check makes "12-34" and "1234" the same code.
            var code = Normalise(fields[0]);
            if (fields.Length < 2 || code.Length == 0 || !int.TryParse(fields[1], CultureInfo.InvariantCulture, out var cardId))
                throw new CatalogueException($"{FileName} line {lineNumber}: expected a code, a tab and a card id");
            if (catalogue.FindCard(cardId) is null)
                throw new CatalogueException($"{FileName} line {lineNumber}: there is no card {cardId}");
            if (!seen.Add(code))
                throw new CatalogueException($"{FileName} line {lineNumber}: the code is listed twice");
            codes.Add(new PrintedCode(lineNumber, code, cardId));
        }
        return codes;
    }
}
