namespace Kickwarden.Game.Api.Profile.Model;

/// <summary>The body of login step 1: the number to send a one-time code to.</summary>
public sealed class Step1RequestModel(string mobile)
{
    public string Mobile = mobile;
}
