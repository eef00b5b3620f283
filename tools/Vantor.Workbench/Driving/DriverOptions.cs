namespace Vantor.Workbench;

/// <summary>How a <see cref="Driver"/> starts the game. The defaults give the same run every time.</summary>
public sealed record DriverOptions
{
    /// <summary>Null for a fresh folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What a new data folder starts with. Null leaves it to whoever starts the driver, and is then fresh.</summary>
    public StartingProfile? Profile { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = new(2027, 1, 12, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public string Language { get; init; } = "en";

    /// <summary>A scene to enter after start-up.</summary>
    public string? Scene { get; init; }

    /// <summary>A JSON object laid over the settings.</summary>
    public string? Settings { get; init; }

    /// <summary>
    /// Runs when the preferences, stand-ins and services are in place and no scene has loaded: the moment to plant
    /// saved values, or to make something fail.
    /// </summary>
    public Action<Driver>? Prepare { get; init; }

    /// <summary>Whether the game collects garbage between scenes as it ships, for measuring; other plays run faster without.</summary>
    public bool CollectsBetweenScenes { get; init; }

    /// <summary>Builds a scene to run in place of the game, for trying one part by itself.</summary>
    public Action<Scene>? Stage { get; init; }
}
