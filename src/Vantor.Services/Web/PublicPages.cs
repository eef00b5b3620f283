namespace Vantor.Services.Web;

/// <summary>The pages that a phone would find on the open web: the time, a page to probe and the game's own.</summary>
sealed class PublicPages(TimeProvider time) : IRouteFamily
{
    // The connectivity probe looks for the item type within the first 80 characters.
    const string ProbePage = """
        <!doctype html><html itemscope itemtype="http://schema.org/WebPage">
        <head><title>Online</title></head><body><p>You are online.</p></body></html>
        """;

    const string NewsPage = """
        <!doctype html><html><head><title>Vantor news</title></head><body>
        <h1>Supplies for every pilot</h1>
        <p>Open the gift-code panel in the hangar and enter WELCOME. Each code pays once.</p>
        </body></html>
        """;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/actualtime.cgi", TimePage);
        routes.MapGet("/probe", () => Results.Text(ProbePage, "text/html"));
        routes.MapGet("/news", () => Results.Text(NewsPage, "text/html"));
    }

    IResult TimePage()
    {
        var microseconds = time.GetUtcNow().ToUnixTimeMilliseconds() * 1000;
        return Results.Text($"""<timestamp time="{microseconds}"/>""", "text/xml");
    }
}
