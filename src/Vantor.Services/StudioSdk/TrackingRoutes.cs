/*
 * Appends activity events to a database table, which mapping the routes creates if need be. A POST
 * to /tracking/sdk/app/activity passes the client_id check first, then Record validates the body,
 * stamps it with the server's time and stores it whole. The sender gets 204 for a stored event and
 * 400 for a refused one.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Services.StudioSdk;

/// <summary>The tracking server, which files the activity events that it is sent.</summary>
sealed class TrackingRoutes(Database database, TimeProvider time, ServiceSettings settings) : IRouteFamily
{
    public void Map(IEndpointRouteBuilder routes)
    {
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS tracking_events(id INTEGER PRIMARY KEY, received INTEGER, type INTEGER, body TEXT)"
        );

        var clients = settings.Section<ClientIds>("tracking");
        routes
            .MapGroup("/tracking")
            .RequireKey("client_id", clients.SandBoxKey, clients.ProductionKey)
            .MapPost("/sdk/app/activity", Record);
    }

    async Task<IResult> Record(HttpRequest request)
    {
        var body = await request.JsonOrNull<JsonObject>();
        if (body?["activityType"] is not JsonValue activity || !activity.TryGetValue(out int type))
            return Results.BadRequest();
        // A missing accountId and a JSON null both arrive here as null and pass, while a number
        // such as 7 is refused.
        if (body["accountId"]?.GetValueKind() is not (null or JsonValueKind.String))
            return Results.BadRequest();

        var now = time.GetUtcNow().ToUnixTimeSeconds();
        database.Execute($"INSERT INTO tracking_events VALUES (NULL, {now}, {type}, {body.ToJsonString()})");
        return Results.NoContent();
    }

    sealed record ClientIds(string SandBoxKey, string ProductionKey);
}
