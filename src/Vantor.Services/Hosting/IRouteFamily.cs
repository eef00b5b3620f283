namespace Vantor.Services;

/// <summary>
/// A group of related routes. The host finds every implementation and makes it once, passing whichever of
/// <see cref="Database"/>, <see cref="TimeProvider"/> and <see cref="ServiceSettings"/> its constructor asks for.
/// </summary>
interface IRouteFamily
{
    /// <summary>Creates the family's tables and maps its routes.</summary>
    void Map(IEndpointRouteBuilder routes);
}
