/*
 * Runs the camera shake, the floating score text and the gold coins in a flown game and checks
 * what each leaves behind.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Game.Tests.Ship;

public sealed class EffectTests : ShipTest
{
    [Fact]
    public void AShakeIsNotProlongedAndLeavesTheCameraAtRest()
    {
        Fly();
        CamiAni.Current.StartShake();
        Game.Wait(0.2f);
        Assert.NotEqual(Vector2.Zero, Camera.Shake);

        CamiAni.Current.StartShake();
        Game.Wait(0.25f);

        Assert.Equal(Vector2.Zero, Camera.Shake);
    }

    [Fact]
    public void AnEffectWaitsOutAPauseAndThenReturnsToItsPoolOnce()
    {
        Fly();
        var pool = GameManager.Current.scoreAddedPool;
        var free = pool.Count;
        pool.Borrow().SetInfo(150, Vector2.Zero);

        Time.Scale = 0;
        Game.Wait(2);
        Assert.True(Game.Shows("150"));

        Time.Scale = 1;
        Game.Wait(0.85f);
        // Back at the starting count means the text was returned exactly once; a second return
        // would give one more.
        Assert.Equal((false, free), (Game.Shows("150"), pool.Count));
    }

    [Fact]
    public void AboutOneCoinInFiveIsBig()
    {
        Fly();
        var coin = GameManager.Current.goldPool.Borrow();
        var counts = new int[4];

        for (var i = 0; i < 10_100; i++)
        {
            coin.SetInfo(Vector2.Zero);
            counts[coin.size]++;
        }

        // In 10,100 draws, size 1 should come near 40 percent and size 3 near 20; the wide bands
        // absorb chance.
        Assert.InRange(counts[1], 3800, 4200);
        Assert.InRange(counts[3], 1850, 2150);
    }
}
