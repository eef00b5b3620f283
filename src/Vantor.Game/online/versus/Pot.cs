namespace Vantor.Game.Online;

/// <summary>How the bets of a match are shared out.</summary>
public static class Pot
{
    const int PlayersForThreePrizes = 10;

    static readonly int[] winnerTakesAll = [10];
    static readonly int[] threePrizes = [6, 3, 1];

    /// <summary>The gold for each place that is paid, from the first down.</summary>
    public static int[] Prizes(int players, int bet) =>
        Array.ConvertAll(
            players == PlayersForThreePrizes ? threePrizes : winnerTakesAll,
            tenths => players * bet * tenths / 10
        );
}
