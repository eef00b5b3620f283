namespace Vantor.Game.Economy;

/// <summary>A segment of the lucky wheel. It is drawn when the random value is below its limit and no earlier one's.</summary>
public sealed record WheelSegment(int Number, float Limit, Prize? Reward, string Toast, bool HasEffect = false)
{
    public const int Count = 12;
    public const float Arc = 360f / Count;

    public static IReadOnlyList<WheelSegment> All { get; } =
    [
        new(1, 0.108f, Prize.Gold(200), "200 GOLD RECEIVED !", HasEffect: true),
        new(2, 0.216f, Prize.DoubleGold(1), "1H X2 GOLD RECEIVED !", HasEffect: true),
        new(3, 0.324f, Prize.Crews(2), "2 GALACTIC CREWS RECEIVED !"),
        new(4, 0.432f, Prize.Shields(2), "2 SHIELDS RECEIVED !"),
        new(5, 0.54f, Prize.Missiles(2), "2 MISSILES RECEIVED !"),
        new(10, 0.648f, Prize.Energy(15), "15 ENERGIES RECEIVED !"),
        new(7, 0.756f, Prize.Gold(500), "500 GOLD RECEIVED !"),
        new(12, 0.864f, Prize.Crystals(2), "2 CRYSTALS RECEIVED !", HasEffect: true),
        new(11, 0.972f, null, "SORRY ! GOOD LUCK NEXT TIME !"),
        // The ship is drawn when the cards are won, and its name fills the toast.
        new(6, 0.98f, new(PrizeKind.Cards, 30), "30 {0} CARDS RECEIVED !"),
        new(8, 0.99f, Prize.Gold(15_000), "15.000 GOLD RECEIVED !"),
        new(9, float.PositiveInfinity, Prize.Crystals(100), "100 CRYSTAL RECEIVED !"),
    ];

    /// <summary>Where its centre lies, in degrees counter-clockwise from the top of the wheel at rest.</summary>
    public float Angle => (Number - 1) * Arc;

    public static WheelSegment For(float randomValue) => All.First(segment => randomValue < segment.Limit);
}
