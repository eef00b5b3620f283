namespace Vantor.Game.Enemies;

/// <summary>The scenery under a run: ground, clouds and, every other time, the zone's rain.</summary>
public static class Backdrop
{
    const string Meadow = "meadow";

    /// <summary>A little larger than the screen, so that a camera shake shows no border.</summary>
    const float Overscan = 1.06f;

    static readonly (int LastLevel, string Name, Func<SceneObject>? Rain)[] Themes =
    [
        (8, Meadow, Rain.Water),
        (16, "volcano", Rain.Cinders),
        (23, "jungle", Rain.Water),
        (30, "dark-sky", null),
        (38, "machine", null),
        (46, "desert", null),
        (53, "vantor", null),
        (60, "sea", Rain.Water),
    ];

    /// <summary>Which of the eight themes a level has, counted from 0.</summary>
    public static int ThemeOf(int level) => Themes[..^1].Count(each => level > each.LastLevel);

    /// <summary>Builds the scenery of a level. The tutorial's is plain, to keep the eye on the lesson.</summary>
    public static SceneObject Build(int level)
    {
        var (_, theme, rain) = Themes[ThemeOf(level)];
        var isPlain = level == Constants.TutorialLevel;
        var hasExtras = theme == Meadow && !isPlain;
        var backdrop = new SceneObject(theme).Sorted(Order.Terrain);
        var scroller = backdrop.Add(new MapController());

        AddLayer("ground");
        if (hasExtras)
            AddLayer("cloud-shadows", wind: 0.3f);
        AddLayer("clouds", wind: 1);
        if (hasExtras)
            AddLayer("sunbeams", share: 0.5f);
        if (rain is not null && !isPlain && Chance.Range(0, 2) == 1)
            backdrop.AddChild(rain());
        return backdrop;

        void AddLayer(string name, float share = 1, float wind = 0)
        {
            var size = Screen.Size / Screen.PixelsPerUnit;
            var layer = backdrop.AddChild(
                new TiledPicture($"backdrops/{theme}/{name}", size.X, size.Y).Scaled(Overscan)
            );
            // Levels of one zone start over different stretches of it.
            layer.Scroll = new(0, level * 5.3f);
            scroller.Layers.Add((layer, share));
            if (wind > 0)
                layer.Add(new MapTutorial(layer, wind * MapController.GroundStep));
        }
    }
}
