using System.Collections.Concurrent;

namespace Vantor.Services;

/// <summary>Gives the PNG of a baked sprite by name, or null. The services have no pictures of their own.</summary>
public delegate byte[]? PictureSource(string name);

sealed class Pictures(PictureSource source)
{
    readonly ConcurrentDictionary<string, Lazy<byte[]?>> encoded = new();

    public static string AddressOf(HttpRequest request, string name) => $"{request.Origin()}/pictures/{name}.png";

    public IResult Serve(string name) =>
        encoded.GetOrAdd(name, _ => new(() => source(name))).Value is { } png
            ? Results.Bytes(png, "image/png")
            : Results.NotFound();
}

sealed class PictureRoutes(Pictures pictures) : IRouteFamily
{
    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet("/pictures/{**file}", (string file) => pictures.Serve(Path.ChangeExtension(file, null)));
}
