using Kickwarden.Engine.Rendering;

namespace Kickwarden.Game.Store.MoreGamesPackage;

/// <summary>One advertised game, as the scene lists it.</summary>
public sealed class MoreGamesItem
{
    /// <summary>Not shown.</summary>
    public string NameEnglish = "";
    public string Name = "";
    public string Description = "";
    public string LinkMyket = "";
    public string LinkCaffe = "";
    public Sprite? Icon;
    public string TotalDownloads = "";
    public string RateAverage = "";

    /// <summary>The preview's address; empty for none.</summary>
    public string StreamURL = "";

    /// <summary>Leaves the game out of the panel.</summary>
    public bool Hide;

    /// <summary>The surface the preview plays into and the tile shows.</summary>
    public RenderSurface renderTexture = new();

    public Sprite? Shot;
}
