using System.Text.Json.Serialization;
using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Api.Card.Model;

/// <summary>
/// A footballer card of the server's catalogue, with its picture made lazily. The card loader fills
/// <see cref="CardbBytes"/> from the "Card" cache folder before any picture is asked for.
/// </summary>
public sealed class CardModel
{
    private Sprite? card;

    /// <summary>Keys the data store's card maps and names the cache file.</summary>
    public int tblKickwardeGameCard_ID { get; set; }

    public string? tblKickwardeGameCard_Name { get; set; }
    public int tblKickwardeGameCard_Attak { get; set; }
    public int tblKickwardeGameCard_Defence { get; set; }

    /// <summary>The value played under the ability Skill.</summary>
    public int tblKickwardeGameCard_Speed { get; set; }

    public int tblKickwardeGameCard_Overall { get; set; }

    /// <summary>The picture's address; its extension picks the decoder and the cache file's extension.</summary>
    public string? tblKickwardeGameCard_Images { get; set; }

    /// <summary>Price in coins.</summary>
    public double tblKickwardeGameCard_Price { get; set; }

    public int tblKickwardeGameCard_StartKit { get; set; }

    /// <summary>The encoded picture file, as downloaded or read from the cache.</summary>
    [JsonIgnore]
    public byte[]? CardbBytes { get; set; }

    /// <summary>The card's picture, downloaded only when no bytes are held; fails when none can be made.</summary>
    public async Task<Sprite> GetCardImages() =>
        card ??= await ModelPictures.Load(tblKickwardeGameCard_Images, () => CardbBytes, bytes => CardbBytes = bytes);
}
