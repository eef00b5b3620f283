using System.Text.Json;

namespace Vantor.Services;

static class RequestExtensions
{
    /// <summary>The scheme and host by which the client knows the services: the start of any address sent to it.</summary>
    public static string Origin(this HttpRequest request) => $"{request.Scheme}://{request.Host}";

    /// <summary>Makes the group answer 401 unless the header holds one of the keys.</summary>
    public static RouteGroupBuilder RequireKey(this RouteGroupBuilder group, string header, params string[] keys) =>
        group.AddEndpointFilter(
            (call, next) =>
                keys.Contains(call.HttpContext.Request.Headers[header].ToString())
                    ? next(call)
                    : ValueTask.FromResult<object?>(Results.Unauthorized())
        );

    /// <summary>The posted form, which is empty when the body is something else.</summary>
    public static async Task<IFormCollection> FormOrEmpty(this HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        }
        catch (InvalidDataException)
        {
            return FormCollection.Empty;
        }
    }

    /// <summary>The body read as JSON, or null when it is not a <typeparamref name="T"/>.</summary>
    public static async Task<T?> JsonOrNull<T>(this HttpRequest request)
        where T : class
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(request.Body, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
