namespace Vantor.Game.Enemies;

/// <summary>Sets a run up: shows its backdrop, loads its level and starts the spawner and paths of the level's format.</summary>
/// <param name="scenery">Receives the backdrop.</param>
public sealed class MapControll(SceneObject scenery) : SharedBehaviour<MapControll>
{
    const int FirstOldFormatLevel = 18;
    const int OldMapType = 0;
    const int NewMapType = 1;

    // Runs outside the campaign borrow the scenery of one of these levels.
    const int FirstRandomTheme = 9;
    const int LastRandomTheme = 57;

    /// <summary>Where captains wait for their flight, out of sight and out of reach.</summary>
    static readonly Vector2 SpawnerPosition = new(0, 7);

    /// <summary>Carries the old-format spawner.</summary>
    public readonly SceneObject waveManager = new("waveManager") { LocalPosition = SpawnerPosition };

    /// <summary>Carries the new-format spawner.</summary>
    public readonly SceneObject waveManagerNew = new("waveManagerNew") { LocalPosition = SpawnerPosition };

    readonly SceneObject pathList = new SceneObject("pathList").With(new PathGroup(OldPaths.All));
    readonly SceneObject pathListNew = new SceneObject("pathListNew").With(new PathGroup(NewPaths.All));

    public int level { get; private set; }

    static bool IsOnline => Constants.isplayonline.Value == 1;

    static bool IsEndless => Constants.isEnless.Value == 1;

    /// <summary>Builds the set-up with all that it starts. The scene's <see cref="LoadJson"/> must come before it.</summary>
    public static SceneObject Build(SceneObject scenery)
    {
        var map = new MapControll(scenery);
        return new SceneObject(nameof(MapControll))
            .With(map)
            .Holding(
                map.waveManager.Hidden().With(new WaveControl()),
                map.waveManagerNew.Hidden().With(new WaveManager()),
                map.pathList.Hidden(),
                map.pathListNew.Hidden(),
                RockController.Build(),
                Edges.Build()
            );
    }

    protected override void OnWake()
    {
        instance = this;
        level = Constants.currentLevel.Value;
        var theme = IsEndless || IsOnline ? Chance.Range(FirstRandomTheme, LastRandomTheme + 1) : level;
        scenery.AddChild(Backdrop.Build(theme));
    }

    protected override void OnStart()
    {
        Constants.isFire = false;
        LoadJson.Current.LoadJsonDataEnemy();
        var isNewFormat = IsOnline ? LoadMatch(LoadJson.Current) : LoadSolo(LoadJson.Current);
        (isNewFormat ? pathListNew : pathList).SetActive(true);
        (isNewFormat ? waveManagerNew : waveManager).SetActive(true);
    }

    /// <returns>Whether the level is in the new format.</returns>
    static bool LoadMatch(LoadJson tables)
    {
        var match = OnlineManager.getInstance();
        Log.Info($"m = {match.mapId} :type = {match.maptype}");
        var isNewFormat = match.maptype == NewMapType;
        tables.LoadJsonDataLevelOnline(isNewFormat ? NewMapType : OldMapType, match.mapId);
        return isNewFormat;
    }

    /// <returns>Whether the level is in the new format.</returns>
    bool LoadSolo(LoadJson tables)
    {
        var isNewFormat = !IsEndless && level < FirstOldFormatLevel;
        if (isNewFormat)
            tables.LoadJsonDataLevelNew(level);
        else
            tables.LoadJsonDataLevel(IsEndless ? "endless" : $"LevelData{level}");
        return isNewFormat;
    }
}
