/*
 * Checks the plain rules behind the profile and login screens without a player or server: the
 * records built for a login and a rename, the countdown's text and the phone number check. Both
 * record tests start from the one stored profile, which has avatar bytes so that their absence
 * from the results means something.
 */
using Kickwarden.Game.Api.Profile.Model;
using Kickwarden.Game.Menus.Profile;

namespace Kickwarden.Game.Tests.Profile;

public sealed class ProfileRecordTests
{
    private static readonly ProfileModel Stored = new()
    {
        tblProfile_ID = 41,
        tblProfile_ProfileToken = "t",
        tblProfile_ProfileName = "قدیمی",
        tblProfile_Mobile = "09000000000",
        tblProfile_DefaultAvatar = "https://example.test/a.png",
        tblProfile_Coin = 70,
        tblProfile_Cup = 12,
        tblProfile_Win = 3,
        tblProfile_Lose = 2,
        tblProfile_Level = 2,
        tblProfile_AppID = 11,
        tblProfile_XP = 140,
        AvatarBytes = [1, 2, 3],
    };

    /// <summary>
    /// The login record keeps the stored id, 41, whereas the rename record below goes out with 0.
    /// The avatar's bytes are left out of both.
    /// </summary>
    [Fact]
    public void The_login_record_carries_the_new_number_and_the_stored_xp()
    {
        var record = ProfileRecords.WithMobile(Stored, "09121234567");
        Assert.Equal("09121234567", record.tblProfile_Mobile);
        Assert.Equal(140, record.tblProfile_XP);
        Assert.Equal((41, 70, 12, 3, 2, 2, 11), (record.tblProfile_ID, record.tblProfile_Coin, record.tblProfile_Cup,
            record.tblProfile_Win, record.tblProfile_Lose, record.tblProfile_Level, record.tblProfile_AppID));
        Assert.Null(record.AvatarBytes);
    }

    [Fact]
    public void The_rename_record_goes_with_id_0_and_app_11_and_everything_else_as_stored()
    {
        var record = ProfileRecords.Renamed(Stored, "نو");
        Assert.Equal("نو", record.tblProfile_ProfileName);
        Assert.Equal((0, 11), (record.tblProfile_ID, record.tblProfile_AppID));
        Assert.Equal((140, 70, "09000000000", "t"),
            (record.tblProfile_XP, record.tblProfile_Coin, record.tblProfile_Mobile, record.tblProfile_ProfileToken));
        Assert.Null(record.AvatarBytes);
    }

    /// <summary>
    /// Both parts are padded to two digits: 119 is one minute and 59 seconds, so 01:59.
    /// </summary>
    [Theory]
    [InlineData(120, "02:00")]
    [InlineData(119, "01:59")]
    [InlineData(60, "01:00")]
    [InlineData(5, "00:05")]
    [InlineData(0, "00:00")]
    public void The_countdown_reads_minutes_then_seconds(int seconds, string shown) =>
        Assert.Equal(shown, LoginRules.TimerText(seconds));

    /// <summary>
    /// Persian digits count as digits. The case with a line break matters because a .NET pattern
    /// ending in $ also matches before a final line break and would accept it.
    /// </summary>
    [Theory]
    [InlineData("09121234567", true)]
    [InlineData("۰۹۱۲۱۲۳۴۵۶۷", true)]
    [InlineData("0912123456", false)]
    [InlineData("09121234567\n", false)]
    [InlineData("+9891212345", false)]
    [InlineData("", false)]
    public void A_number_is_exactly_eleven_digits_of_any_script(string typed, bool valid) =>
        Assert.Equal(valid, LoginRules.IsPhoneNumber(typed));
}
