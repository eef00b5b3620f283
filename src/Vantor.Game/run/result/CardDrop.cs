namespace Vantor.Game.Run;

/// <summary>The ship cards that a win gives.</summary>
/// <param name="Ship">The ship's index, counted from 0.</param>
public readonly record struct CardDrop(int Ship, int Count)
{
    const int HighestRoll = 100;
    const int MostCandidates = 4;

    public static CardDrop Draw(StageDrop stage) =>
        new(ShipFor(stage.dropCard, Chance.Range(0, HighestRoll + 1)), Chance.Range(stage.easyMin, stage.easyMax + 1));

    /// <summary>The first ship whose running sum of rates reaches the roll, else the last that has a rate.</summary>
    public static int ShipFor(IReadOnlyList<int> rates, int roll)
    {
        var candidates = rates.Take(Constants.ShipCount).Index().Where(ship => ship.Item != 0).ToList();
        if (candidates.Count is 0 or > MostCandidates)
            return 0;
        foreach (var (ship, rate) in candidates)
        {
            if ((roll -= rate) <= 0)
                return ship;
        }
        return candidates[^1].Index;
    }

    public void Grant() => Fleet.AddCards(Ship + 1, Count);
}
