/*
 * Tests reading and updating a profile and the two ways a request says who it is from. Most calls
 * name the caller by the token header, while a group of list reads goes by the profileID header,
 * and neither may stand in for the other. Each test makes its own guests on the shared server,
 * starting at 55 coins, and reads the profile back to see what was really stored.
 */
using System.Net;
using System.Text.Json;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

public sealed class ProfileTests(TestServer server) : IClassFixture<TestServer>
{
    /// <summary>
    /// The exact keys of a profile reply in their order; a key added, dropped or moved on the
    /// server must be changed here too.
    /// </summary>
    private static readonly string[] ProfileKeys =
    [
        "tblProfile_ID", "tblProfile_ProfileToken", "tblProfile_ProfileName", "tblProfile_Email", "tblProfile_Mobile",
        "tblProfile_DefaultAvatar", "tblProfile_DeviceID", "tblProfile_Coin", "tblProfile_Cup", "tblProfile_Win",
        "tblProfile_Lose", "tblProfile_Level", "tblProfile_AppID", "tblProfile_IsGuest", "tblProfile_IsLogin", "tblProfile_XP",
        "AvatarBytes",
    ];

    [Fact]
    public async Task A_new_guest_reads_back_with_every_key_in_order_and_the_default_avatar()
    {
        var guest = await server.NewGuestAsync();

        var profile = await guest.ProfileAsync();

        // Compares the two sequences item by item, so a missing, extra or misplaced key fails.
        Assert.Equal(ProfileKeys, profile.EnumerateObject().Select(key => key.Name));
        Assert.Equal(guest.Id, profile.GetProperty("tblProfile_ID").GetInt32());
        Assert.Equal(guest.Token, profile.GetProperty("tblProfile_ProfileToken").GetString());
        Assert.Equal(55, profile.GetProperty("tblProfile_Coin").GetInt32());
        // The two flags of a guest who has not logged in; a login turns them into (0, 1).
        Assert.Equal((1, 0), profile.LoginFlags());
        // The avatar is given as a full address on the server's own host, not as a relative path.
        Assert.Equal(new Uri(server.Server.BaseAddress, "static/avatar/DefaultAvatar.jpg").ToString(),
            profile.GetProperty("tblProfile_DefaultAvatar").GetString());
        // AvatarBytes is the one key that may be null.
        Assert.All(profile.EnumerateObject().Where(key => key.Name != "AvatarBytes"),
            key => Assert.NotEqual(JsonValueKind.Null, key.Value.ValueKind));
    }

    [Fact]
    public async Task An_update_stores_the_posted_totals_on_the_callers_own_profile_only()
    {
        var guest = await server.NewGuestAsync();
        var other = await server.NewGuestAsync();
        // Sets a starting state in which experience, level and name differ from what the next
        // update sends or leaves out.
        await guest.PostJsonAsync("Profile/Update", new Dictionary<string, object?>
        {
            ["tblProfile_Coin"] = 80,
            ["tblProfile_XP"] = 40,
            ["tblProfile_Level"] = 2,
            ["tblProfile_ProfileName"] = "آرش",
        });

        // Mixes values that should be stored with ones that should not: another player's ID and
        // token, zero experience and login flags. Level and name are left out on purpose.
        var stored = await guest.PostJsonAsync("Profile/Update", new Dictionary<string, object?>
        {
            ["tblProfile_ID"] = other.Id,
            ["tblProfile_ProfileToken"] = other.Token,
            ["tblProfile_Coin"] = 90,
            ["tblProfile_XP"] = 0,
            ["tblProfile_IsGuest"] = 0,
            ["tblProfile_IsLogin"] = 1,
            ["tblProfile_Mobile"] = "09121234567",
        });

        // The token in the header decides whose profile changes, so the posted ID has no effect.
        Assert.Equal(guest.Id, stored.GetProperty("tblProfile_ID").GetInt32());
        Assert.Equal(90, stored.GetProperty("tblProfile_Coin").GetInt32());
        Assert.Equal("آرش", stored.GetProperty("tblProfile_ProfileName").GetString());
        // The update posted 0, yet the earlier 40 stays.
        Assert.Equal(40, stored.GetProperty("tblProfile_XP").GetInt32());
        Assert.Equal(2, stored.GetProperty("tblProfile_Level").GetInt32());
        // Posting the flags does not log a guest in; that takes the two login steps.
        Assert.Equal((1, 0), stored.LoginFlags());
        Assert.Equal(55, await other.CoinsAsync());
    }

    /// <summary>
    /// An empty or broken body, JSON that is not an object, and coin values that are null, text,
    /// too large for an int, negative or fractional.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"tblProfile_Coin":null}""")]
    [InlineData("""{"tblProfile_Coin":"many"}""")]
    [InlineData("""{"tblProfile_Coin":99999999999}""")]
    [InlineData("""{"tblProfile_Coin":-5}""")]
    [InlineData("""{"tblProfile_Coin":1.5}""")]
    public async Task A_malformed_update_is_refused_and_changes_nothing(string body)
    {
        var guest = await server.NewGuestAsync();

        using var reply = await guest.PostAsync("Profile/Update", body);

        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        // A refusal must carry some text, not just the status.
        Assert.NotEmpty(await reply.Content.ReadAsStringAsync());
        Assert.Equal(55, await guest.CoinsAsync());
    }

    [Theory]
    [InlineData("GET", "Profile/Info")]
    [InlineData("POST", "Profile/Update")]
    [InlineData("GET", "KickwardePlanet/List/20")]
    [InlineData("POST", "KickwardeGameCard/BuyCard/503")]
    [InlineData("POST", "Coin/DecreaseCoin/0")]
    [InlineData("GET", "CoinPackage/Check")]
    [InlineData("POST", "Authentication/Step1")]
    [InlineData("GET", "Avatar/Buy/113")]
    public async Task A_missing_or_unknown_token_gets_401(string method, string path)
    {
        // Null sends no token header at all, the empty string sends one without a value, and the
        // last is a token no profile has.
        foreach (var token in new[] { null, "", "not-a-token" })
        {
            // Built anew for each pass, because HttpClient refuses to send the same request
            // message twice.
            using var request = new HttpRequestMessage(new HttpMethod(method), path);
            if (token is not null)
                request.Headers.Add("token", token);
            // Gives a POST a readable body, so that the missing token and not the body is what
            // gets refused.
            if (method == "POST")
                request.Content = new StringContent("{}");

            using var reply = await server.Http.SendAsync(request);

            Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode);
        }
    }

    [Theory]
    [InlineData("KickwardeGameCardProfile/InitGame")]
    [InlineData("KickwardeGameCardProfile/List/150")]
    [InlineData("KickwardeGameCard/List/150")]
    [InlineData("AvatarProfile/List/150")]
    [InlineData("Avatar/List/150")]
    public async Task The_profile_id_reads_answer_only_for_a_known_profile(string path)
    {
        var guest = await server.NewGuestAsync();
        // An ID no profile has, a negative one and one that is not a number must all get the same
        // answer.
        foreach (var header in new[] { "999999", "-1", "abc" })
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, path);
            request.Headers.Add("profileID", header);
            using var reply = await server.Http.SendAsync(request);
            Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode);
        }
        // The reverse case: a real guest who identifies by token instead of profile ID is refused
        // on these paths.
        using var byToken = await guest.GetAsync(path);
        Assert.Equal(HttpStatusCode.Unauthorized, byToken.StatusCode);
    }

    [Fact]
    public async Task A_profile_id_header_does_not_stand_in_for_a_token()
    {
        var guest = await server.NewGuestAsync();

        // The ID is real, so the refusal is due to the kind of header alone.
        using var reply = await guest.GetAsync("Profile/Info", byProfileId: true);

        Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode);
    }
}
