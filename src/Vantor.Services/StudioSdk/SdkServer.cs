namespace Vantor.Services.StudioSdk;

/// <summary>What all routes of the SDK server share: their base path, the client check and the reply envelope.</summary>
static class SdkServer
{
    /// <summary>The routes under "/sdk/", which turn away a request without a known client key.</summary>
    public static RouteGroupBuilder MapSdk(this IEndpointRouteBuilder routes, ServiceSettings settings)
    {
        var keys = settings.Section<ClientKeys>("studioSdk");
        return routes.MapGroup("/sdk").RequireKey("X-Client-Key", keys.ClientKeySandbox, keys.ClientKeyReal);
    }

    public static IResult Success(object? data = null) => Results.Json(new { code = 0, data });

    /// <summary>A refusal inside the envelope, so with HTTP status 200.</summary>
    public static IResult Failure(int code, string reason) => Results.Json(new { code, data = reason });

    sealed record ClientKeys(string ClientKeySandbox, string ClientKeyReal);
}
