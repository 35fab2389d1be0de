namespace Kickwarden.Game.Api.Profile.Model;

/// <summary>The body of login step 2: the attempt's token with the code the player typed.</summary>
public sealed class Step2RequestModel(string token, string otp, string mobile, int appID, string deviceID)
{
    public string Token { get; set; } = token;
    public string OTP { get; set; } = otp;
    public string Mobile { get; set; } = mobile;
    public int AppID { get; set; } = appID;
    public string DeviceID { get; set; } = deviceID;
}
