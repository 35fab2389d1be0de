using System.Text.Json;

namespace Kickwarden.Server.Api;

/// <summary>The two kinds of answer the game reads: a bare status text, or JSON with its keys as declared.</summary>
internal static class Replies
{
    public const string Success = "success";

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.General)
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static IResult Text(string text) => Results.Text(text, "text/plain; charset=utf-8");

    public static IResult Done() => Text(Success);

    public static IResult Json<T>(T value) => Results.Json(value, Options);
}
