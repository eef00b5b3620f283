/*
 * Checks what pickups, coins and button power-ups give, how long they last, and that their end
 * restores the ship. Most tests call Fly, using its prepare step for values that must be stored
 * before the scene loads, then Touch to use a pickup and Game.Wait to land just before or after an
 * expected end. CollectCoin measures the gain from one coin of a chosen size. DieAndFightOn kills
 * and revives the ship in the middle of an effect and then proves that it can shoot, steer and
 * lose health.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Enemies;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Game.Tests.Ship;

public sealed class PickupTests : ShipTest
{
    [Fact]
    public void ACoinIsWorthItsSizeTimesEveryBoost()
    {
        Fly(prepare: () => Constants.SetX2Gold(1));
        Assert.Equal([4, 6, 10], [CollectCoin(1), CollectCoin(2), CollectCoin(3)]);

        (Constants.isX2Coin, Constants.currentTimeX2Coin, Skill.extraGold) = (true, 60, 0.1f);
        // The size 3 coin was worth 10 above; doubling makes 20 and the extra tenth makes 22.
        Assert.Equal(22, CollectCoin(3));

        (Constants.isplayonline.Value, OnlineManager.getInstance().timePlay) = (1, 60);
        // In online play the coin adds nothing to the purse and goes to the score instead, as 11,
        // half of the 22 above.
        Assert.Equal(0, CollectCoin(3));
        Assert.Equal(11, Constants.lastscore.Value);
    }

    [Fact]
    public void ANearCoinFliesInAndAFarOneFallsPastAndBothReturnToThePool()
    {
        Fly();
        Plane.Position = new(-2, -2);
        var pool = GameManager.Current.goldPool;
        var free = pool.Count;
        // From the ship at (-2, -2) this coin is about 1.1 away and the next about 4, so just the
        // first is near enough to be drawn in.
        pool.Borrow().SetInfo(new(-1, -1.5f));
        pool.Borrow().SetInfo(new(1.5f, 0));

        Game.Wait(0.5f);
        var gold = Constants.currentCoin.Value;
        Assert.True(gold > 0);
        Assert.Equal(free - 1, pool.Count);

        Game.Wait(4);
        // The purse has not changed since the first coin, so the second came back to the pool
        // without being collected.
        Assert.Equal((gold, free), (Constants.currentCoin.Value, pool.Count));
    }

    [Fact]
    public void APickupSinksToTheShipOrIsLostAfterSixSeconds()
    {
        const int Crystal = 1;
        Fly();
        var pool = GameManager.Current.itemPool;
        pool.Borrow().SetInfo(Crystal, new(0, 3));
        var missed = pool.Borrow();
        missed.SetInfo(Crystal, new(2, 3.9f));

        Game.Wait(5.9f);
        // Together the waits put the two checks at 5.9 and 6.1 seconds, on either side of the
        // six-second life.
        Assert.Equal((1, 10), (Constants.currentCrystal.Value, Constants.lastscore.Value));
        Assert.True(missed.IsActive);

        Game.Wait(0.2f);
        Assert.False(missed.IsActive);
        // The pool hands out the last object stored, so getting this one back shows that it was
        // returned and not only hidden.
        Assert.Same(missed, pool.Borrow());
    }

    [Fact]
    public void AnEarlierLaserEndsALaterOne()
    {
        Fly();
        Assert.True(Touch("itemdan3"));
        Game.Wait(3);
        Touch("itemdan3");
        // The laser is still lit 4.9 seconds after the first pickup and out by 5.3, although the
        // second pickup is then only 2.3 seconds old. The guns stay silent while it burns.
        Game.Wait(1.9f);
        Assert.True(Plane.laser.IsActive);
        Assert.Empty(InFlight());

        Game.Wait(0.4f);

        Assert.False(Plane.laser.IsActive);
        Assert.NotEmpty(InFlight());
    }

    [Fact]
    public void TheHeavyShotIsSlowerAtHigherLevelsAndLeavesNothingBehind()
    {
        Fly(level: 8);
        Touch("itemdan6");
        Game.Wait(1);
        // The normal rate at this level is 0.12, so the heavy shot makes the ship wait almost six
        // times as long between volleys.
        Assert.Equal(0.712f, Plane.fireRate, 3);
        Assert.NotEmpty(InFlight(ShotPool.Dan6));

        Game.Wait(21);

        Assert.Equal(0.12f, Plane.fireRate, 3);
        Assert.Empty(InFlight(ShotPool.Dan6));
    }

    [Fact]
    public void ASecondMissilePickupCountsButDoesNotExtend()
    {
        Fly(prepare: () => Constants.levelMissile.Value = Constants.levelShield.Value = 9);
        Touch("itemdan5");
        // Item level 9 reads the row at index 4, and all of that row's missiles are out after the
        // single step that Touch takes.
        Assert.Equal(LoadJsonUpgradeItem.Current.upgradeMissile.upgrade[4].number, InFlight(ShotPool.rocket).Count);

        Game.Wait(6);
        Touch("itemdan5");
        // This is 10.1 seconds after the first pickup but only 4.1 after the second: the missiles
        // have stopped, yet both uses were counted.
        Game.Wait(4.1f);

        Assert.Equal((false, 2), (Plane.fireRocket, Constants.useRocket.Value));
    }

    [Fact]
    public void OverlappingSpeedPickupsEachTakeBackOnlyWhatTheyGave()
    {
        Fly(level: 7);
        Touch("itemspeedatt");
        Touch("itemspeedatt");
        Assert.Equal(8, Plane.level);
        // Each pickup divides the wait by 1.5, so two bring 0.13 down to about 0.058.
        Assert.Equal(0.13f / 1.5f / 1.5f, Plane.fireRate, 3);
        Assert.True(Plane.laser9[3].IsActive && Plane.laser9[4].IsActive);

        Game.Wait(15.1f);

        // The level was already at its maximum of 8 after two pickups. If each took a whole level
        // back, the ship would end at 6 instead of 7.
        Assert.Equal((7, 7f), (Plane.level, Plane.speedAttack));
    }

    [Fact]
    public void ALaserThatEndsDuringASpeedPowerUpLeavesNoSlowRateBehind()
    {
        // Level 4 is the last with the quick 0.16 rate; level 5 has 0.65. The laser runs out while
        // the speed power-up still holds, so a rate saved or restored at the wrong moment would
        // remain after both have ended.
        Fly(ship: 11, level: 4);
        Touch("itemspeedatt");
        Touch("itemdan3");

        Game.Wait(15.1f);

        Assert.Equal(0.16f, Plane.fireRate, 3);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(9, 4)]
    public void AShieldPickupLastsAsLongAsItsRowSays(int itemLevel, int rowRead)
    {
        Fly(prepare: () => Constants.levelShield.Value = itemLevel);
        var row = LoadJsonUpgradeItem.Current.upgradeShield.upgrade[rowRead];
        Touch("itemshield");
        // The two checks fall 0.1 seconds before and after the duration in the table row.
        Game.Wait(row.duration - 0.1f);
        Assert.Equal((true, row.defend, 1), (Plane.shield.IsActive, Constants.shield.Value, Constants.useShield.Value));

        Game.Wait(0.2f);

        Assert.Equal((false, 0), (Plane.shield.IsActive, Plane.shieldBarImage.FillAmount));
    }

    [Fact]
    public void TheDestroyAllFlagFallsEvenIfTheShipOrTheSceneEndsFirst()
    {
        Fly();
        // A wait of 5 is set so that the drop to 0 caused by the pickup can be seen.
        WaveManager.Current.timeNextWave = 5;
        Touch("itemdestroyall");
        Assert.Equal(
            (true, 1, 0f),
            (GameManager.isDestroyAll, Constants.useNukeBomb.Value, WaveManager.Current.timeNextWave)
        );
        // The flag is static and outlives the ship and the scene, so it must be cleared without
        // the ship's help here, and by the scene change further down.
        Plane.SetActive(false);
        Game.Wait(1.1f);
        Assert.False(GameManager.isDestroyAll);
        Assert.Equal((Vector2.Zero, 1), (Camera.Shake, Camera.Zoom));

        Plane.SetActive(true);
        Touch("itemdestroyall");
        Scenes.Load("Menu");
        Game.Step();
        Assert.False(GameManager.isDestroyAll);
    }

    [Theory]
    [InlineData("itemdan3")]
    [InlineData("itemdan5")]
    [InlineData("itemdan6")]
    [InlineData("itemshield")]
    [InlineData("itemspeedatt")]
    [InlineData("itemdestroyall")]
    [InlineData("boss1")]
    public void AShipRevivedInTheMiddleOfAnythingFiresSteersAndCanBeHurt(string tag)
    {
        Fly(level: 8);
        // Death comes 2, 40 or 290 frames after the thing is placed, to catch an effect at its
        // start, in progress and late. The same ship goes through all three, so leftovers add up.
        foreach (var frames in new[] { 2, 40, 290 })
        {
            var thing = Place(tag);
            Game.Step(2);
            thing.SetActive(false);
            Game.Step(frames - 2);
            DieAndFightOn();
        }
    }

    [Theory]
    [InlineData("Missile")]
    [InlineData("Support")]
    [InlineData("Shield")]
    public void AShipRevivedDuringAButtonsPowerUpFiresSteersAndCanBeHurt(string button)
    {
        Fly(level: 8);
        Game.Tap(button);
        var run = GamePlayEventListener.Current;
        // Exactly one of the three displays may run, which proves that the tap reached the
        // intended button.
        Assert.Single(new[] { run.rocket, run.support, run.shield }, shown => shown.IsRunning);
        Game.Step(40);
        DieAndFightOn();
    }

    void DieAndFightOn()
    {
        Die();
        Game.Wait(0.5f);
        GamePlayEventListener.Current.SaveMeCrystals();
        Game.Until(() => Plane.isFirstMove);

        // The wing ship may fire beside it, with shots of another tag.
        InFlight().ForEach(shot => shot.SetActive(false));
        Game.Until(() => InFlight().Exists(shot => shot.Tag == ListTag.TAG_DANTA));
        // Eight is the full volley of ship 1 at level 8, so the revived ship has kept its level.
        Assert.Equal(8, InFlight().Count(shot => shot.Tag == ListTag.TAG_DANTA));
        Assert.False(Plane.laser.IsActive || Plane.fireRocket);
        var x = Plane.Position.X;
        Game.Drag(new(240, 400), new(270, 400), 0.2f);
        // A drag of 30 across the screen moves the ship 0.3 in the field.
        Assert.Equal(x + 0.3f, Plane.Position.X, 2);
        var boss = Place("boss1");
        Game.Step(2);
        boss.SetActive(false);
        // Health is full again after the revival, so a loss of 50 comes from this one contact and
        // shows that no protection is left over.
        Assert.Equal(50, HpLost);
        Game.Wait(0.3f);
    }

    int CollectCoin(int size)
    {
        var before = Constants.currentCoin.Value;
        var coin = GameManager.Current.goldPool.Borrow();
        coin.SetInfo(Plane.Position);
        // SetInfo picks a size at random, so the wanted size has to be written after it.
        coin.size = size;
        Game.Until(() => !coin.IsActive);
        return Constants.currentCoin - before;
    }
}
