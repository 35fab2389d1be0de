using System.Text.Json.Serialization;
using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Api.Utility;

namespace Kickwarden.Game.Foundation.Data;

/// <summary>A footballer card as the app uses it: its four values, start kit, and a picture made once, lazily.</summary>
public sealed class Card
{
    public int id;

    /// <summary>The card's picture once made; never written.</summary>
    [JsonIgnore]
    public Sprite? cardImage { get; set; }

    public int attackValue;
    public int defenceValue;
    public int skillValue;
    public int overallValue;
    public int KickwardeGameCardStartKit;

    /// <summary>The encoded picture file (PNG, JPEG or WebP), or null.</summary>
    public byte[]? cardImageByte;

    /// <summary>Where the picture is downloaded from, or null.</summary>
    public string? imageUrl;

    public Card() { }

    public Card(int id, byte[]? cardImage, string? imageUrl, int attackValue, int defenceValue, int skillValue, int overallValue,
        int kickwardeGameCardStartKit)
    {
        this.id = id;
        cardImageByte = cardImage;
        this.imageUrl = imageUrl;
        this.attackValue = attackValue;
        this.defenceValue = defenceValue;
        this.skillValue = skillValue;
        this.overallValue = overallValue;
        KickwardeGameCardStartKit = kickwardeGameCardStartKit;
    }

    public Card(int id, Sprite? cardImage, int attackValue, int defenceValue, int skillValue, int overallValue,
        int kickwardeGameCardStartKit)
    {
        this.id = id;
        this.cardImage = cardImage;
        this.attackValue = attackValue;
        this.defenceValue = defenceValue;
        this.skillValue = skillValue;
        this.overallValue = overallValue;
        KickwardeGameCardStartKit = kickwardeGameCardStartKit;
    }

    /// <summary>
    /// The card's picture, downloaded once while no bytes are held and decoded once. Fails when none can be made;
    /// bytes already fetched stay, so a later call tries again without downloading.
    /// </summary>
    public async Task<Sprite> CardImage()
    {
        if (cardImage is not null)
            return cardImage;
        var extension = UrlExtension.Of(imageUrl);
        if (ModelPictures.IsEmpty(cardImageByte))
            cardImageByte = await ImageDownloader.DownloadImage(imageUrl);
        cardImage = FileUtility.LoadImage(cardImageByte, extension)
                    ?? throw new ImageLoadException($"No picture can be made for card {id} from {imageUrl}.");
        return cardImage;
    }
}
