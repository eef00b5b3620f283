namespace Vantor.Game.Run;

/// <summary>The ship cards that a win gives.</summary>
/// <param name="Ship">The ship's index, counted from 0.</param>
public readonly record struct CardDrop(int Ship, int Count)
{
    public const int HighestRoll = 100;
    const int MostCandidates = 4;

    /// <summary>More cards than a drop gives on any level, so a damaged table cannot flood the profile.</summary>
    const int MostCards = 1000;

    public static CardDrop Draw(StageDrop stage)
    {
        var least = Math.Clamp(stage.easyMin, 0, MostCards);
        var most = Math.Clamp(stage.easyMax, least, MostCards);
        return new(ShipFor(stage.dropCard, Chance.Range(0, HighestRoll + 1)), Chance.Range(least, most + 1));
    }

    /// <summary>As <see cref="IndexReaching"/>, but a stage that lists too many ships drops the first ship's cards.</summary>
    public static int ShipFor(IReadOnlyList<int> rates, int roll) =>
        rates.Take(Constants.ShipCount).Count(rate => rate != 0) > MostCandidates ? 0 : IndexReaching(rates, roll);

    /// <summary>The first ship whose running sum of rates reaches the roll, else the last that has a rate.</summary>
    public static int IndexReaching(IReadOnlyList<int> rates, int roll)
    {
        var last = 0;
        foreach (var (ship, rate) in rates.Take(Constants.ShipCount).Index().Where(ship => ship.Item != 0))
        {
            last = ship;
            if ((roll -= rate) <= 0)
                break;
        }
        return last;
    }

    public void Grant() => Fleet.AddCards(Ship + 1, Count);
}
