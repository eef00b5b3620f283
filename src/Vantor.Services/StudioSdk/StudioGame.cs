namespace Vantor.Services.StudioSdk;

/// <summary>One of the studio's other games, all of them invented. Its pictures are the sprites under "adverts/ID/".</summary>
/// <param name="Reward">The gold that the first visit pays.</param>
sealed record StudioGame(string Id, string Name, string Description, int Reward)
{
    public static readonly IReadOnlyList<StudioGame> All =
    [
        new("driftwell", "Driftwell", "Ride the evening wind from isle to floating isle.", 500),
        new("dumpling-dash", "Dumpling Dash", "Hop out of the steamer and over the rooftops!", 300),
        new("lantern-reef", "Lantern Reef", "Light up the deep, one pearl at a time.", 300),
        new("turbo-turnips", "Turbo Turnips", "Race the fastest roots on the farm.", 200),
        new("bolt-bakery", "Bolt Bakery", "One small robot. Nine hundred cupcakes by noon.", 300),
        new("cactus-kickoff", "Cactus Kickoff", "Score before the ball goes pop.", 0),
    ];

    public string Package => $"com.tessel.{Id.Replace("-", "")}";

    public static StudioGame? Find(string? package) => All.FirstOrDefault(game => game.Package == package);

    public string Picture(HttpRequest request, string name) => Pictures.AddressOf(request, $"adverts/{Id}/{name}");
}
