/*
 * Acts as one player towards the REST paths. NewGuestAsync inserts a profile and keeps the id and
 * token that the server gave it. GetAsync and PostAsync build the requests and return the raw
 * reply, so a test can look at a refusal; the other helpers are built on them, insist on success
 * and read the body. The HttpClient belongs to the caller and is not disposed here.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;

namespace Kickwarden.Server.Tests.Support;

/// <summary>One player's side of the REST paths, sending the headers the game sends.</summary>
public sealed class Player(HttpClient http, int id, string token)
{
    public int Id { get; } = id;
    /// <summary>
    /// Read anew for each request, so setting it changes what later requests send.
    /// </summary>
    public string Token { get; set; } = token;

    public static async Task<Player> NewGuestAsync(HttpClient http, int coins, bool initGame)
    {
        var body = new Dictionary<string, object?>
        {
            ["tblProfile_ProfileToken"] = "",
            ["tblProfile_ProfileName"] = "ماسپایک-3f2a",
            ["tblProfile_Email"] = "3f2a@guest",
            ["tblProfile_Mobile"] = "09000000000",
            ["tblProfile_DefaultAvatar"] = "",
            ["tblProfile_DeviceID"] = "3f2a9c",
            ["tblProfile_Coin"] = coins,
            ["tblProfile_Cup"] = 0,
            ["tblProfile_Win"] = 0,
            ["tblProfile_Lose"] = 0,
            ["tblProfile_Level"] = 1,
            ["tblProfile_XP"] = 0,
            ["tblProfile_AppID"] = 11,
        };
        using var reply = await http.PostAsJsonAsync("Profile/Insert", body);
        reply.EnsureSuccessStatusCode();
        var profile = await reply.Content.ReadFromJsonAsync<JsonElement>();
        var player = new Player(http, profile.GetProperty("tblProfile_ID").GetInt32(),
            profile.GetProperty("tblProfile_ProfileToken").GetString()!);
        // Must follow the insert, because InitGame finds the player by the id that the insert
        // returned.
        if (initGame)
            await player.TextAsync(player.GetAsync("KickwardeGameCardProfile/InitGame", byProfileId: true));
        return player;
    }

    /// <summary>
    /// Names the player in one of two ways, by the profileID header or by the token, and never
    /// sends both. The caller picks the one that the path expects.
    /// </summary>
    public Task<HttpResponseMessage> GetAsync(string path, bool byProfileId = false)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, path);
        if (byProfileId)
            request.Headers.Add("profileID", Id.ToString());
        else
            request.Headers.Add("token", Token);
        return http.SendAsync(request);
    }

    public Task<HttpResponseMessage> PostAsync(string path, string? json = null)
    {
        // Without json the body is empty but still marked as JSON, which suits paths that carry
        // their argument in the address.
        var request = new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new StringContent(json ?? "", Encoding.UTF8, "application/json"),
        };
        request.Headers.Add("token", Token);
        return http.SendAsync(request);
    }

    public async Task<JsonElement> PostJsonAsync(string path, object body)
    {
        using var reply = await PostAsync(path, JsonSerializer.Serialize(body));
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return await reply.Content.ReadFromJsonAsync<JsonElement>();
    }

    /// <summary>Sends a request that must succeed, and gives its bare text reply.</summary>
    public async Task<string> TextAsync(Task<HttpResponseMessage> sending)
    {
        // Takes a request already under way, so it serves GET and POST alike. The body is read
        // before the check so that a failure can show it. Any 2xx status passes here, while the
        // JSON helpers accept only 200.
        using var reply = await sending;
        var text = await reply.Content.ReadAsStringAsync();
        Assert.True(reply.IsSuccessStatusCode, $"{(int)reply.StatusCode}: {text}");
        return text;
    }

    public async Task<JsonElement> JsonAsync(string path, bool byProfileId = false)
    {
        using var reply = await GetAsync(path, byProfileId);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return await reply.Content.ReadFromJsonAsync<JsonElement>();
    }

    public Task<JsonElement> ProfileAsync() => JsonAsync("Profile/Info");

    public async Task<int> CoinsAsync() => (await ProfileAsync()).GetProperty("tblProfile_Coin").GetInt32();

    public Task<List<int>> OwnedCardsAsync() => IdsAsync("KickwardeGameCardProfile/List/150", "tblKickwardeGameCard_ID");

    public Task<List<int>> ShopCardsAsync() => IdsAsync("KickwardeGameCard/List/150", "tblKickwardeGameCard_ID");

    public Task<List<int>> OwnedAvatarsAsync() => IdsAsync("AvatarProfile/List/150", "tblAvatar_ID");

    /// <summary>
    /// Keeps the order of the server's list, so tests that compare whole lists check the order too.
    /// </summary>
    private async Task<List<int>> IdsAsync(string path, string key) =>
        (await JsonAsync(path, byProfileId: true)).EnumerateArray().Select(item => item.GetProperty(key).GetInt32()).ToList();
}
