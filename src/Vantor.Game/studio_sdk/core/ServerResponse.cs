using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tessel.Sdk.Services.Manager;

public static class SdkReturnCode
{
    public const int SUCCESS = 0;
}

/// <summary>The envelope around the studio server's replies. A body without a code is no envelope.</summary>
public sealed record ServerResponse<T>([property: JsonRequired] int code, T? data)
{
    public bool IsSuccess() => code == SdkReturnCode.SUCCESS;
}

public static class ServerResponse
{
    static readonly JsonSerializerOptions Strict = new(GameJson.Options) { AllowDuplicateProperties = false };

    /// <summary>A reply's body as an envelope whose payload is safe to read, or null when it is anything else.</summary>
    public static ServerResponse<JsonNode>? Read(string body)
    {
        try
        {
            var envelope = JsonSerializer.Deserialize<ServerResponse<JsonNode>>(body, Strict);

            // Texts are decoded lazily; writing them out meets a broken escape here and not in the caller.
            envelope?.data?.ToJsonString();
            return envelope;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
