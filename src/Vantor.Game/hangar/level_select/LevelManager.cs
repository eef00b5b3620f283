namespace Vantor.Game.Hangar;

/// <summary>The sixty level buttons of the map, unlocked as far as the player has come.</summary>
public sealed class LevelManager : SharedBehaviour<LevelManager>
{
    /// <summary>The first level at index 0.</summary>
    public readonly LevelItem[] level =
    [
        .. Enumerable.Range(1, Constants.LevelCount).Select(each => new LevelItem(each)),
    ];

    /// <summary>The highest level that may be played.</summary>
    public static int Reached => Math.Min(Constants.GetLevelCompleted() + 1, Constants.LevelCount);

    public Widget Build(Action<int> choose) =>
        Ui.Stack(level.Zip(CampaignMap.levelPos, (item, place) => item.Build(choose).At(place.X, place.Y))).With(this);

    protected override void OnWake()
    {
        instance = this;
        foreach (var item in level.Take(Reached))
            item.Unlock();
    }
}
