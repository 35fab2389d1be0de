using System.Text.Json;

namespace Kickwarden.Server.Tests.Support;

/// <summary>Short reads of a record's keys.</summary>
public static class JsonReading
{
    public static int Int(this JsonElement record, string key) => record.GetProperty(key).GetInt32();

    public static string Text(this JsonElement record, string key) => record.GetProperty(key).GetString()!;

    /// <summary>A profile's guest and login flags.</summary>
    public static (int IsGuest, int IsLogin) LoginFlags(this JsonElement profile) =>
        (profile.Int("tblProfile_IsGuest"), profile.Int("tblProfile_IsLogin"));
}
