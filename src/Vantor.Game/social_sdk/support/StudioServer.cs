using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.halden.sidekit;

/// <summary>How the kit talks to the studio's server: two identifying headers, and JSON in plain ASCII.</summary>
static class StudioServer
{
    static readonly JsonSerializerOptions json = new() { Converters = { new RealWithPoint() } };

    public static void Get(string url, Action<HttpReply> onReply) =>
        Http.Send(Identified(HttpRequest.Get(url)), onReply);

    public static void Post<T>(string url, T body, Action<HttpReply>? onReply = null) =>
        Http.Send(Identified(HttpRequest.Post(url)).WithJson(JsonSerializer.Serialize(body, json)), onReply);

    public static void LogReply(HttpReply reply) =>
        Log.Info(reply.IsSuccess ? $"IsSuccess {reply.Text}" : $"Fail {reply.Status} - {reply.Error} - {reply.Text}");

    static HttpRequest Identified(HttpRequest request) =>
        request.WithHeader("X-API-KEY", ConfigLoader.Current.apiKey).WithHeader("APP-ID", AppSettings.Current.BundleId);

    /// <summary>The server tells reals from integers by their point: 1.0, not 1.</summary>
    sealed class RealWithPoint : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString("0.0##############"));
    }
}
