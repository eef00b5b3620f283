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
        pool = new(2, reset.Add, _ => pool!.Store("new"));
        pool.Store("a");
        pool.Store("b");

        Assert.Equal(["b", "a", "new"], [pool.Borrow(), pool.Borrow(), pool.Borrow()]);
        Assert.Equal(["b", "a"], reset);
        Assert.Null(new ObjectPooling<string>(2).New());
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

        Assert.Same(pooler.PooledObjects[5], pooler.GetPooledObject());
    }
}
