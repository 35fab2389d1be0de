namespace Kickwarden.Server.Gifts;

/// <summary>One code printed on a physical card: its line number in the codes file, the code and the card it grants.</summary>
internal sealed record PrintedCode(int Number, string Code, int CardId);
