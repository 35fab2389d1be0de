using System.Text.Json.Serialization;

namespace Kickwarden.Server.Api.Records;

/// <summary>The token of one login attempt, which the code step sends back.</summary>
internal sealed record Step1Reply([property: JsonPropertyName("token")] string Token);
