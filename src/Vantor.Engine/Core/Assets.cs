namespace Vantor.Engine;

/// <summary>The files packaged with the game.</summary>
public static class Assets
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>The text asset at a path such as "Json/EnemyDetail", or null when there is none.</summary>
    public static string? Text(string path)
    {
        var file = PathOf(path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
