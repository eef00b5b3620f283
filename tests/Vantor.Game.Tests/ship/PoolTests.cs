/*
 * Covers the two kinds of pool: the stack pool, which removes what it lends, and the shot pools,
 * which keep every copy in a list and treat an inactive one as free. It also checks which shot
 * pools a fight creates for its ship and stage.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Enemies;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Game.Tests.Ship;

public sealed class PoolTests : ShipTest
{
    [Fact]
    public void TheStackPoolResetsWhatItReusesButNotWhatItMakes()
    {
        var reset = new List<string>();
        ObjectPooling<string>? pool = null;
        // The factory puts its product into the pool instead of returning it, so the lambda needs
        // the variable declared beforehand.
        pool = new(2, reset.Add, _ => pool!.Store("new"));
        pool.Store("a");
        pool.Store("b");

        // Last in is first out; the third borrow finds the stack empty and makes "new", which
        // skips the reset.
        Assert.Equal(["b", "a", "new"], [pool.Borrow(), pool.Borrow(), pool.Borrow()]);
        Assert.Equal(["b", "a"], reset);
        Assert.Null(new ObjectPooling<string>(2).New());
    }

    // Ship 10 borrows the shots of ships 2 and 4; the tutorial is flown in ship 1 beside an ally with dark-buster shells.
    [Theory]
    [InlineData(1, 5, "rocket bullet1_1 bullet1_2 bulletSP1 bulletSkillRocket Dan6")]
    [InlineData(
        10,
        5,
        "rocket bullet4 bullet10_1 bullet10_2 bulletSP2 bulletSP10_1 bulletSP10_2 bulletSkillRocket Dan6"
    )]
    [InlineData(
        5,
        Constants.TutorialLevel,
        "rocket bullet1_1 bullet1_2 bulletSP1 bulletSkillRocket Dan6 bullet12_1 bullet12_2 bullet12_3 bullet12Child"
    )]
    public void AFightFillsThePoolsOfWhatItsShipsFireAndOfTheShotsThatBelongToNoShip(int ship, int stage, string pools)
    {
        Fly(ship, stage: stage);

        Assert.Equal(pools, string.Join(' ', ObjectPoolerManager.Current.Poolers.Keys.Order()));
    }

    [Fact]
    public void AShotPoolGrowsWhenAllIsOutAndReusesItsFirstFreeCopy()
    {
        Fly();
        var pooler = ObjectPoolerManager.Current.Poolers[ShotPool.rocket];
        for (var i = 0; i < 9; i++)
            ObjectPoolerManager.Launch(ShotPool.rocket, Vector2.Zero);
        Assert.Equal(9, pooler.PooledObjects.Count);

        pooler.PooledObjects[7].SetActive(false);
        pooler.PooledObjects[5].SetActive(false);

        // Copy 7 was freed first, but the search goes by list position, so copy 5 is found.
        Assert.Same(pooler.PooledObjects[5], pooler.GetPooledObject());
    }
}
