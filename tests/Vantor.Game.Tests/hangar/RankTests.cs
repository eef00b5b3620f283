/*
 * Checks raising a ship's rank with cards, from the first step to the highest. Each test sets
 * cards or rank directly, opens the rank screen and compares what is spent with the ship's rank
 * table.
 */
namespace Vantor.Game.Tests.Hangar;

public sealed class RankTests : HangarTest
{
    public RankTests() => EnterHangar();

    [Fact]
    public void ARankCostsTheCardsOfItsRow()
    {
        // The row of the rank to be reached holds the price, so going from 0 to 1 reads row 1. One
        // card is held back to see the refusal first.
        var need = Fleet.Table(1).rank[1].cardRequire;
        Constants.SetCardCollectPlane(0, need - 1);
        Game.Tap("RANK");
        Game.Tap("RaiseRank");
        Game.UntilText("Not enough card to upgrade your spaceship rank!");

        // As when a box is opened over the screen.
        Fleet.AddCards(1, 1);
        Game.UntilText($"{need}/{need}");
        Game.Tap("RaiseRank");
        Assert.Equal((1, 0), (Fleet.Rank(1), Fleet.Cards(1)));
        Assert.True(Game.Shows("[Rank C] --> [Rank B]") && Game.Shows(Fleet.Table(1).rank[2].content));
    }

    /// <summary>
    /// An owned ship rises to rank 1 by row 1. Ship 3 is not owned, so its step unlocks it at rank
    /// 0 and costs row 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void ADoubleClickTakesOneStep(int ship, int rank)
    {
        Constants.SetCardCollectPlane(ship - 1, 500);
        SelectShip(ship);
        Game.Tap("RANK");
        Game.Tap("RaiseRank");
        Game.Tap("RaiseRank");
        Assert.Equal(
            (true, rank, 500 - Fleet.Table(ship).rank[rank].cardRequire),
            (Fleet.Owns(ship), Fleet.Rank(ship), Fleet.Cards(ship))
        );
    }

    [Fact]
    public void NothingOfTheTopRankStaysForTheNextShip()
    {
        Constants.SetLevelRankPlane(0, 4);
        Game.Tap("RANK");
        Game.UntilText("HIGHEST RANK");
        Assert.False(Game.CanTap("RaiseRank") || Game.CanTap("GET CARDS"));

        // The screen is opened again for another ship, so the buttons hidden at the top rank have
        // to return.
        Game.Back();
        SelectShip(3);
        Game.Tap("RANK");
        Game.Wait(0.5f);
        Assert.True(Game.Shows("[LOCKED]") && Game.CanTap("RaiseRank") && Game.CanTap("GET CARDS"));
        Assert.False(Game.Shows("HIGHEST RANK"));
    }
}
