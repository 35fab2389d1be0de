/*
 * Tests login by mobile number: Step1 sends a code and returns an attempt token, and Step2 trades
 * both for an account token. The tests read codes from the server's recorded text messages and
 * move its clock to make a code expire. The fixture shares server, clock and message list, so
 * tests use separate numbers or compare counts from before and after.
 */
using System.Net;
using System.Text.Json;
using Kickwarden.Server.Tests.Support;

namespace Kickwarden.Server.Tests;

public sealed class LoginTests(TestServer server) : IClassFixture<TestServer>
{
    /// <summary>
    /// The same number as below in Persian digits, so the test also covers the conversion to Latin
    /// ones.
    /// </summary>
    private const string PersianNumber = "۰۹۱۲۳۴۵۶۷۸۹";
    private const string Number = "09123456789";

    [Fact]
    public async Task A_new_number_logs_in_the_calling_guest_who_keeps_all_progress()
    {
        var guest = await server.NewGuestAsync();
        // Gives the guest a card, coins and experience before the login, to be looked for again
        // afterwards.
        await guest.TextAsync(guest.PostAsync("KickwardeGameCard/BuyCard/503"));
        await guest.PostJsonAsync("Profile/Update",
            new Dictionary<string, int> { ["tblProfile_Coin"] = 20, ["tblProfile_XP"] = 70 });

        var attempt = await guest.PostJsonAsync("Authentication/Step1", new { Mobile = PersianNumber });
        var message = server.TextMessages.Last();
        // Shifts each digit by its distance from '0', so '7' becomes '۷', as a Persian keyboard
        // would type it.
        var persianCode = string.Concat(LoginCodes.Last(server.TextMessages).Select(digit => (char)('۰' + (digit - '0'))));
        var reply = await guest.PostJsonAsync("Authentication/Step2",
            new { Token = attempt.Text("token"), OTP = persianCode, Mobile = PersianNumber, AppID = 30, DeviceID = "d" });
        // The game posts its stored profile with the new number and no experience right after the login.
        guest.Token = reply.GetProperty("TokenValue").GetString()!;
        await guest.PostJsonAsync("Profile/Update",
            new Dictionary<string, object> { ["tblProfile_Coin"] = 20, ["tblProfile_Mobile"] = Number });

        var profile = await guest.ProfileAsync();
        // A new guest reads (1, 0) here; the login turns both flags round.
        Assert.Equal((0, 1), profile.LoginFlags());
        Assert.Equal(Number, profile.GetProperty("tblProfile_Mobile").GetString());
        // The last update left out the experience, so 70 shows that an absent key keeps its stored
        // value.
        Assert.Equal((20, 70), (profile.Int("tblProfile_Coin"), profile.Int("tblProfile_XP")));
        Assert.Contains(503, await guest.OwnedCardsAsync());
        Assert.DoesNotContain(Number, message);
        var outbox = await File.ReadAllTextAsync(server.DataDir.File("sms-outbox.txt"));
        Assert.Contains(LoginCodes.Last(server.TextMessages), outbox);
        Assert.DoesNotContain(Number, outbox);
        // These are middle digits of 09123456789, so masking just the ends of the number would
        // fail too.
        Assert.DoesNotContain("234567", outbox);
    }

    [Fact]
    public async Task A_known_number_hands_over_that_accounts_token()
    {
        var first = await server.NewGuestAsync();
        await server.LogInAsync(first, "09351112233");
        var second = await server.NewGuestAsync();

        // The second guest takes the returned token and from then on acts as the first account.
        second.Token = await server.LogInAsync(second, "09351112233");

        Assert.Equal(first.Id, (await second.ProfileAsync()).GetProperty("tblProfile_ID").GetInt32());
        // The first phone still reads its account with the token it already held, so the second
        // login did not shut it out.
        Assert.Equal(first.Id, (await first.ProfileAsync()).GetProperty("tblProfile_ID").GetInt32());
    }

    [Theory]
    [InlineData("wrong five times")]
    [InlineData("expired")]
    [InlineData("used")]
    [InlineData("other number")]
    [InlineData("other player")]
    public async Task A_code_is_good_for_120_seconds_one_use_and_five_tries(string failure)
    {
        var guest = await server.NewGuestAsync();
        // Pads the ID to seven digits, so guest 42 gets 09150000042: eleven digits, and a
        // different number for each case.
        var own = $"0915{guest.Id:D7}";
        var attempt = (await guest.PostJsonAsync("Authentication/Step1", new { Mobile = own })).GetProperty("token").GetString();
        var code = LoginCodes.Last(server.TextMessages);
        // Picks a wrong code that differs from the real one even if that happens to be 00000.
        var wrong = code == "00000" ? "11111" : "00000";
        // Each case changes one thing about the final try; its code is the right one throughout,
        // so that one thing must cause the refusal.
        var caller = failure == "other player" ? await server.NewGuestAsync() : guest;
        var number = failure == "other number" ? "09120000000" : own;
        Task<HttpResponseMessage> Step2(string otp) => caller.PostAsync("Authentication/Step2",
            JsonSerializer.Serialize(new { Token = attempt, OTP = otp, Mobile = number, AppID = 30, DeviceID = "d" }));

        switch (failure)
        {
            case "wrong five times":
                // Uses up the five tries, so the sixth is refused although its code is right.
                for (var i = 0; i < 5; i++)
                    Assert.Equal(HttpStatusCode.BadRequest, (await Step2(wrong)).StatusCode);
                break;
            case "expired":
                // One second past the limit of 120.
                server.Clock.Advance(TimeSpan.FromSeconds(121));
                break;
            case "used":
                Assert.Equal(HttpStatusCode.OK, (await Step2(code)).StatusCode);
                break;
        }
        using var reply = await Step2(code);

        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        // Read through the guest, not the caller: only the "used" case had a successful login
        // before the refusal.
        Assert.Equal(failure == "used" ? 1 : 0, (await guest.ProfileAsync()).GetProperty("tblProfile_IsLogin").GetInt32());
    }

    /// <summary>
    /// One digit short, one too many, the international form, spaces inside, and no number at all.
    /// </summary>
    [Theory]
    [InlineData("0912345678")]
    [InlineData("091234567890")]
    [InlineData("+989123456789")]
    [InlineData("0912 345 678")]
    [InlineData(null)]
    public async Task Step_one_refuses_what_is_not_a_mobile_number(string? number)
    {
        var guest = await server.NewGuestAsync();
        // Other tests send messages on the shared server too, so the check compares counts instead
        // of expecting none.
        var sent = server.TextMessages.Count;

        using var reply = await guest.PostAsync("Authentication/Step1", JsonSerializer.Serialize(new { Mobile = number }));

        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        Assert.Equal(sent, server.TextMessages.Count);
    }
}
