namespace Kickwarden.Game.Store.MoreGamesPackage;

/// <summary>A game's record in text form. No code makes or reads it.</summary>
public sealed class MoreGameJsonData
{
    public string Name = "";
    public string Description = "";
    public string LinkMyket = "";
    public string LinkCaffe = "";
    public string GameRate = "";
    public string Downloads = "";
}
