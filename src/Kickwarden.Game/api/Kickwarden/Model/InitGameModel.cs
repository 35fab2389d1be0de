using System.Text.Json;

namespace Kickwarden.Game.Api.Kickwarden.Model;

/// <summary>The form the game set-up's reply takes. The start-up reads that reply as a card record instead.</summary>
public sealed class InitGameModel
{
    public int ResultID { get; set; }
    public JsonElement? GoUrl { get; set; }
    public string? Desc { get; set; }
}
