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
