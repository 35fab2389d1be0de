using Kickwarden.Engine.Rendering;

namespace Kickwarden.Game.Foundation.Data;

/// <summary>The opponent of the coming or current match: a player found by matchmaking, or the bot ("-1").</summary>
public sealed class OpponentData
{
    public const string BotId = "-1";

    public string? opponentID { get; set; }
    public Sprite? opponentAvatar { get; set; }
    public string? opponentName { get; set; }
    public int opponentLevel { get; set; }
    public List<Card>? opponentCards { get; set; }
    public bool opponentIsBot { get; set; }
}
