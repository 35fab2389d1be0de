/*
 * Sends malformed, out-of-range and misdirected requests and expects a status from 400 to 499 for
 * each. The first test builds its requests by hand, to vary method, path and body freely, and also
 * checks that the guest's coins stay the same. The second covers the size of a body.
 */
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

/// <summary>Whatever a request holds, the answer is a reply or a refusal, never a server error.</summary>
public sealed class OddInputTests(TestServer server) : IClassFixture<TestServer>
{
    /// <summary>
    /// Besides broken JSON, the cases hold wrong value types, unknown paths, a wrong method and
    /// numbers too large for an int: 2147483648 is one above its maximum.
    /// </summary>
    [Theory]
    [InlineData("POST", "Profile/Insert", "{")]
    [InlineData("POST", "Profile/Insert", """{"tblProfile_ProfileName":{"nested":true}}""")]
    [InlineData("POST", "Profile/Insert", """{"tblProfile_Level":-1}""")]
    [InlineData("POST", "Profile/Update", """{"tblProfile_Coin":1e3}""")]
    [InlineData("POST", "Authentication/Step1", """{"Mobile":9123456789}""")]
    [InlineData("POST", "Authentication/Step2", """{"Token":null,"OTP":null,"Mobile":null}""")]
    [InlineData("POST", "Authentication/Step2", """{"Token":"x","OTP":"12345","Mobile":"09123456789","AppID":"30"}""")]
    [InlineData("POST", "CoinPackage/Purchase", "[]")]
    [InlineData("POST", "Coin/IncreaseCoin", """{"Amount":2147483648}""")]
    [InlineData("POST", "Coin/DecreaseCoin/99999999999", "")]
    [InlineData("POST", "KickwardeGameCard/BuyCard/99999999999", "")]
    [InlineData("POST", "KickwardeGiftCode/Info/%F0%9F%98%80", "")]
    [InlineData("GET", "Avatar/Buy/-1", "")]
    [InlineData("GET", "AvatarProfile/ChangeAvatar/abc", "")]
    [InlineData("GET", "No/Such/Path", "")]
    [InlineData("DELETE", "Profile/Info", "")]
    public async Task Odd_input_is_refused_without_a_server_error(string method, string path, string body)
    {
        var guest = await server.NewGuestAsync();
        using var request = new HttpRequestMessage(new HttpMethod(method), path);
        // The token is valid, so a request is not turned away merely for lacking one.
        request.Headers.Add("token", guest.Token);
        // An empty string stands for a request with no content at all.
        if (body.Length > 0)
            request.Content = new StringContent(body);

        using var reply = await server.Http.SendAsync(request);

        Assert.InRange((int)reply.StatusCode, 400, 499);
        // A guest starts with 55 coins, so a refused request that still paid or charged would
        // show.
        Assert.Equal(55, await guest.CoinsAsync());
    }

    [Fact]
    public async Task A_body_beyond_the_limit_is_refused()
    {
        var guest = await server.NewGuestAsync();

        var name = new string('x', 100_000);

        // The JSON is well formed, so the refusal cannot come from a parse error. With two dollar
        // signs single braces are plain text and the double ones insert the name.
        using var reply = await guest.PostAsync("Profile/Update", $$"""{"tblProfile_ProfileName":"{{name}}"}""");

        Assert.InRange((int)reply.StatusCode, 400, 499);
    }
}
