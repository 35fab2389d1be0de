/*
 * Pins down the exact request each endpoint sends. A ScriptedPeer records the request that one
 * call makes through an ApiPlayer, and the test compares it with the row's expected line, header
 * and body. A second test covers the case of an empty token, where posts and reads differ.
 */
using Kickwarden.Game.Api.Profile.Model;

namespace Kickwarden.Game.Tests.Api;

/// <summary>What each endpoint puts on the wire: verb, path, the one identifying header, and the body (' for ").</summary>
public sealed class RequestShapeTests
{
    /// <summary>
    /// Token and ProfileId are both set before every call in the theory, so a wrong choice of
    /// header shows up in its name and its value.
    /// </summary>
    private const string Token = "token-of-the-test";
    private const int ProfileId = 42;

    // Headers every request carries whatever the endpoint; the rest must be exactly the endpoint's own.
    private static readonly HashSet<string> TransportHeaders = new(StringComparer.OrdinalIgnoreCase)
    {
        "Host", "Content-Length", "Content-Type", "Connection", "traceparent", "tracestate",
    };

    /// <summary>
    /// Each row gives a key of Endpoints.Calls, the request line, the header's name and the body. A
    /// null body means the body isn't checked, while an empty string means a post that must carry
    /// no bytes.
    /// </summary>
    [Theory]
    [InlineData("ProfileInfo", "GET /Profile/Info", "token", null)]
    [InlineData("InitGame", "GET /KickwardeGameCardProfile/InitGame", "profileID", null)]
    [InlineData("GetArena", "GET /KickwardePlanet/List/20", "token", null)]
    [InlineData("ListOfPerchesCard", "GET /KickwardeGameCardProfile/List/150", "profileID", null)]
    [InlineData("ListOfNotPerchesCard", "GET /KickwardeGameCard/List/150", "profileID", null)]
    [InlineData("GetListOfAvatarProfile", "GET /AvatarProfile/List/150", "profileID", null)]
    [InlineData("GetListOfAvatarForShop", "GET /Avatar/List/150", "profileID", null)]
    [InlineData("ChangeAvatar", "GET /AvatarProfile/ChangeAvatar/7", "token", null)]
    [InlineData("BuyAvatar", "GET /Avatar/Buy/120", "token", null)]
    [InlineData("GetList", "GET /CoinPackage/List/150", "token", null)]
    [InlineData("GetFreeCoinSerberTime", "GET /CoinPackage/Check", "token", null)]
    [InlineData("BuyCard", "POST /KickwardeGameCard/BuyCard/42", "token", "")]
    [InlineData("GetFreeCard", "POST /KickwardeGameCard/BuyCard/OnBoarding/618", "token", "")]
    [InlineData("GiftCode", "POST /KickwardeGiftCode/Info/a%2Fb%20c%3F", "token", "")]
    [InlineData("ReduceCoin", "POST /Coin/DecreaseCoin/120", "token", "")]
    [InlineData("CoinUp", "POST /Coin/IncreaseCoin", "token", "{'Amount':25}")]
    [InlineData("Purchase", "POST /CoinPackage/Purchase", "token",
        "{'AppID':11,'CoinPackageID':5,'GatewayCallBackUrl':null,'GatewayType':'free','GatewayUserToken3RdParty':null}")]
    [InlineData("AuthenticationStep1", "POST /Authentication/Step1", "token", "{'Mobile':'09123456789'}")]
    [InlineData("AuthenticationStep2", "POST /Authentication/Step2", "token",
        "{'Token':'t','OTP':'12345','Mobile':'09123456789','AppID':30,'DeviceID':'d'}")]
    [InlineData("ProfileUpdate", "POST /Profile/Update", "token",
        "{'tblProfile_ID':0,'tblProfile_ProfileToken':null,'tblProfile_ProfileName':null,'tblProfile_Email':null," +
        "'tblProfile_Mobile':null,'tblProfile_DefaultAvatar':null,'tblProfile_DeviceID':null,'tblProfile_Coin':60," +
        "'tblProfile_Cup':0,'tblProfile_Win':0,'tblProfile_Lose':0,'tblProfile_Level':0,'tblProfile_AppID':0," +
        "'tblProfile_IsGuest':0,'tblProfile_IsLogin':0,'tblProfile_XP':0,'AvatarBytes':'AQID'}")]
    [InlineData("ProfileInsert", "POST /Profile/Insert", "token",
        "{'tblProfile_ProfileToken':null,'tblProfile_ProfileName':'مهمان','tblProfile_Email':null," +
        "'tblProfile_Mobile':null,'tblProfile_DefaultAvatar':null,'tblProfile_DeviceID':null,'tblProfile_Coin':55," +
        "'tblProfile_Cup':0,'tblProfile_Win':0,'tblProfile_Lose':0,'tblProfile_Level':0,'tblProfile_XP':3," +
        "'tblProfile_AppID':11}")]
    public async Task Each_endpoint_sends_its_verb_path_header_and_body(string call, string line, string header, string? body)
    {
        // The JSON literal null reads as no record for every endpoint, so nothing is logged.
        await using var peer = new ScriptedPeer(_ => PeerReply.Json("null"));
        // Declared after the peer and so disposed before it; the peer's own dispose waits for open
        // connections to end.
        using var game = new ApiPlayer(peer.Address);
        game.Api.apiData.token = Token;
        game.Api.apiData.profileID = ProfileId;

        await game.Run(() => Endpoints.Calls[call](new Endpoints(game.Api)));

        var request = Assert.Single(peer.Requests);
        Assert.Equal(line, request.Line);
        // What is left after removing the transport headers must be one header. For InitGame that
        // is profileID with the value 42, and a token sent beside it would fail the test.
        var own = request.Headers.Where(pair => !TransportHeaders.Contains(pair.Key)).ToDictionary();
        // The name is compared with its letter case, so profileid would not pass for profileID.
        Assert.Equal(header == "token" ? Token : ProfileId.ToString(), Assert.Single(own, pair => pair.Key == header).Value);
        Assert.Single(own);
        if (body is null)
            return;
        // Checked for empty bodies too, and as the whole value, so an added charset would fail.
        Assert.Equal("application/json", request.Headers["Content-Type"]);
        // The rows use ' to avoid escaping. The body is compared as text, so the order of the keys
        // and the written nulls count as well as the values.
        Assert.Equal(body.Replace('\'', '"'), request.Body);
    }

    [Fact]
    public async Task An_empty_token_is_left_out_of_posts_but_still_sent_with_reads()
    {
        // With no script given, the peer answers each request with an empty 200.
        await using var peer = new ScriptedPeer();
        using var game = new ApiPlayer(peer.Address);
        var api = new Endpoints(game.Api);

        await game.Run(() => api.Profile.ProfileInsert(new ProfileModel()));
        await game.Run(() => api.Profile.ProfileInfo());

        // Each call is awaited before the next, so the queue holds the insert first and the read
        // second.
        var requests = peer.Requests.ToArray();
        Assert.DoesNotContain("token", requests[0].Headers.Keys);
        // The header is there with nothing after its colon, which the peer reads as an empty
        // string; a missing header would throw here.
        Assert.Equal("", requests[1].Headers["token"]);
    }
}
