using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kickwarden.Game.Foundation.Data;

/// <summary>
/// The snapshot of the store in the engine's field form: backing-field keys in declaration order, compact, a card's
/// picture bytes as one Base64 text. Only the owned cards carry values; nothing reads it back but a developer's load.
/// </summary>
internal static class SnapshotWriter
{
    private static readonly string[] ArenaPictures =
        ["ButtomBar", "<ButtomBarBytes>k__BackingField", "<GoalUpBytes>k__BackingField", "GoalUpImage",
         "<GoalDownBytes>k__BackingField", "GoalDownImage", "homeImage", "ForeGround", "BackGround", "PanelBackground",
         "<HomeImageBytes>k__BackingField", "<PanelBackgroundBytes>k__BackingField", "<FGBytes>k__BackingField",
         "<BGBytes>k__BackingField"];

    // The keys hold angle brackets, written as they are; the snapshot only ever sits in the preferences file.
    public static string Write(DataKeeper keeper)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteBoolean(Key("IsTestMatch"), keeper.IsTestMatch);
            json.WriteStartArray(Key("PlayerCards"));
            foreach (var card in keeper.PlayerCards)
                WriteCard(json, card);
            json.WriteEndArray();
            EmptyArray(json, "currentPlayerCards");
            json.WriteStartObject(Key("ProfileData"));
            EmptyArray(json, "AvatarBytes");
            json.WriteEndObject();
            EmptyArray(json, "ArenaModel");
            json.WriteStartObject(Key("SelectedArena"));
            foreach (var name in ArenaPictures)
            {
                if (name.StartsWith('<'))
                {
                    json.WriteStartArray(name);
                    json.WriteEndArray();
                }
                else
                {
                    json.WriteStartObject(name);
                    json.WriteNumber("instanceID", 0);
                    json.WriteEndObject();
                }
            }

            json.WriteEndObject();
            EmptyArray(json, "CoinPackageData");
            EmptyArray(json, "currentPlayerCardIDs");
            json.WriteStartObject(Key("opponentInfo"));
            json.WriteEndObject();
            EmptyArray(json, "NotPurchaseAvatar");
            EmptyArray(json, "PurchaseAvatar");
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static Card ReadCard(JsonElement card) => new()
    {
        id = card.GetProperty("id").GetInt32(),
        attackValue = card.GetProperty("attackValue").GetInt32(),
        defenceValue = card.GetProperty("defenceValue").GetInt32(),
        skillValue = card.GetProperty("skillValue").GetInt32(),
        overallValue = card.GetProperty("overallValue").GetInt32(),
        KickwardeGameCardStartKit = card.GetProperty("KickwardeGameCardStartKit").GetInt32(),
        cardImageByte = PictureBytes(card.GetProperty("cardImageByte")),
        imageUrl = card.GetProperty("imageUrl").GetString(),
    };

    private static void WriteCard(Utf8JsonWriter json, Card card)
    {
        json.WriteStartObject();
        json.WriteNumber("id", card.id);
        json.WriteNumber("attackValue", card.attackValue);
        json.WriteNumber("defenceValue", card.defenceValue);
        json.WriteNumber("skillValue", card.skillValue);
        json.WriteNumber("overallValue", card.overallValue);
        json.WriteNumber("KickwardeGameCardStartKit", card.KickwardeGameCardStartKit);
        // Base64, a third larger than the file, where a number for each byte is nearly four times its size.
        if (card.cardImageByte is { Length: > 0 } bytes)
        {
            json.WriteBase64String("cardImageByte", bytes);
        }
        else
        {
            json.WriteStartArray("cardImageByte");
            json.WriteEndArray();
        }
        json.WriteString("imageUrl", card.imageUrl ?? "");
        json.WriteEndObject();
    }

    // Snapshots written before the bytes went into Base64 hold one number for each byte.
    private static byte[] PictureBytes(JsonElement bytes) => bytes.ValueKind == JsonValueKind.String
        ? bytes.GetBytesFromBase64()
        : [.. bytes.EnumerateArray().Select(value => value.GetByte())];

    private static void EmptyArray(Utf8JsonWriter json, string member)
    {
        json.WriteStartArray(Key(member));
        json.WriteEndArray();
    }

    private static string Key(string member) => $"<{member}>k__BackingField";
}
