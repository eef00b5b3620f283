/*
 * Serves a store page for each invented game and the title screen that stands in for playing it.
 * Both routes look the game up by its package name and share GamePage for the layout. The store
 * page offers a market: link to install, or, once called with installed=true, a link that leads on
 * to the title screen.
 */
using Vantor.Services.StudioSdk;

namespace Vantor.Services.Web;

/// <summary>The app store, which lets the phone install the studio's invented games, and all there is to see of them.</summary>
sealed class StorePages : IRouteFamily
{
    const string TitleScreenPath = "/apps/launch";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/store/apps/details", Details);
        routes.MapGet(TitleScreenPath, TitleScreen);
    }

    /// <summary>
    /// The id is a package, so com.tessel.dumplingdash finds Dumpling Dash. Any other id, or none,
    /// still gets a page with status 200 that repeats it, whereas the title screen answers 404.
    /// </summary>
    static IResult Details(HttpRequest request, string? id, bool installed = false) =>
        StudioGame.Find(id) is { } game
            ? GamePage(
                request,
                game,
                Html.Text(installed ? "Installed on this phone." : $"{game.Description} Free."),
                installed
                    ? Html.Link("Open", $"{TitleScreenPath}?id={game.Package}")
                    : Html.Link("Install", $"market://install?id={game.Package}")
            )
            : Html.Page(
                "Store page",
                Html.Text(id),
                Html.Text("On a phone, the store would show this app here. Nothing is installed or charged.")
            );

    static IResult TitleScreen(HttpRequest request, string? id) =>
        StudioGame.Find(id) is { } game
            ? GamePage(
                request,
                game,
                Html.Heading("Now running"),
                Html.Text("This game is invented, so its title screen is all there is. Close it to return to Vantor.")
            )
            : Results.NotFound();

    /// <summary>
    /// The poster always comes first, ahead of the caller's elements.
    /// </summary>
    static IResult GamePage(HttpRequest request, StudioGame game, params string[] elements) =>
        Html.Page(game.Name, [Html.Picture(game.Picture(request, "poster")), .. elements]);
}
