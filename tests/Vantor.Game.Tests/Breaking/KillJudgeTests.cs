/*
 * Checks the verdict on balances found after a kill during a deal: wholly stored, not stored at
 * all, or torn apart, which must throw.
 */
using Vantor.Workbench;

namespace Vantor.Game.Tests.Breaking;

public sealed class KillJudgeTests
{
    static Statement Holding(int gold, int shipLevel, int crystals) =>
        new(
            new()
            {
                ["gold"] = gold,
                ["shipLevel"] = shipLevel,
                ["crystals"] = crystals,
            }
        );

    [Theory]
    [InlineData(500, 2, 40, false)]
    [InlineData(300, 3, 40, true)]
    [InlineData(300, 2, 40, null)]
    [InlineData(500, 3, 40, null)]
    public void AKillMustLeaveTheWholeDealOrNoneOfIt(int gold, int shipLevel, int crystals, bool? stored)
    {
        // The deal moves gold and shipLevel together. Finding 500 and 2 means nothing was stored,
        // and 300 with 3 means all was; 300 with 2 has only the gold moved, so it throws.
        var opening = Holding(500, 2, 40) with { Deal = "ship upgrade", Moves = ["gold", "shipLevel"] };
        List<Statement> stated = [Holding(900, 1, 40), opening];

        var judging = () => KillsVerb.Judge(stated, found: Holding(gold, shipLevel, crystals));

        if (stored is null)
            Assert.Contains("came apart", Assert.Throws<DriveException>(judging).Message);
        else
            Assert.Equal(new("ship upgrade", WasOpen: true, WasStored: stored.Value), judging());
    }
}
