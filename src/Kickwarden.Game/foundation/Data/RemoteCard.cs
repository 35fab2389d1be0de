using System.Text.Json.Serialization;
using Kickwarden.Engine.Rendering;

namespace Kickwarden.Game.Foundation.Data;

/// <summary>A card as the other phone sends it in the card exchange: the fields and keys of <see cref="Card"/>.</summary>
public sealed class RemoteCard
{
    public int id;

    [JsonIgnore]
    public Sprite? cardImage { get; set; }

    public int attackValue;
    public int defenceValue;
    public int skillValue;
    public int overallValue;
    public int KickwardeGameCardStartKit;
    public byte[]? cardImageByte;
    public string? imageUrl;
}
