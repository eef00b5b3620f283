/*
 * Checks what contact with bullets, enemies, beams and blasts costs the ship, and how the bubble,
 * the display and the end of a run respond. Things are told apart by their tag. Blow measures one
 * touch and Stay half a second of contact, and both refill the ship first, so that their results
 * do not depend on earlier calls. Spawn puts real enemies on the field for the test that needs
 * them.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Enemies;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Game.Tests.Ship;

public sealed class DamageTests : ShipTest
{
    [Fact]
    public void EachBlowCostsWhatItsTagSays()
    {
        Fly(stage: 18);
        // Level 18 adds 5. No enemy has fired yet.
        Assert.Equal((25, true), Blow("dandich"));

        // Waking one pooled bullet for a moment provides the current bullet, whose damage the loop
        // below sets.
        var bullet = ObjectPoolerManager.Current.DanDichPooler.GetPooledObject();
        bullet.At(0, 3).SetActive(true);
        bullet.SetActive(false);
        // The lead is the bullet's damage above the ship's defence. Below 0 the blow costs 20, and
        // from 0 to 10 it costs 30, both with the level's 5 added. Above 10 the lead itself is the
        // cost, so 11 costs less than 10 does.
        foreach (var (lead, cost) in new[] { (-1, 25), (0, 35), (10, 35), (11, 11), (80, 80) })
        {
            EnemyBullet1.Current.damage = Defence + lead;
            Assert.Equal((cost, true), Blow("dandich"));
        }

        Assert.Equal((80, true), Blow("dandich2"));
        // The two values lie on either side of a jump: the cost is 6 at 109 and 100 at 110.
        Plane.def = 109;
        Assert.Equal((6, true), Blow("dandich2"));
        Plane.def = 110;
        Assert.Equal((100, true), Blow("dandich2"));
        // The second value tells whether the thing is used up by the touch. Enemies and bombs
        // stay, while bullets and the rocket go.
        Assert.Equal((25, false), Blow("enemy"));
        Assert.Equal((500, false), Blow("bomb"));
        Assert.Equal((1000, true), Blow("bigrocket"));
        Assert.True(Plane.saveMePanel.IsActive);
    }

    [Fact]
    public void TheFieldsOwnThreatsHurtByTheirTags()
    {
        Fly(stage: 2);
        // The ship's own shots could destroy the enemies before they touch it.
        Plane.isFire = false;
        Spawn((1, 1, 12), (51, 3, 10), (SpawnCode.Rocket, 3, 0));
        var enemy = Scenes.FindAll<EnemyControl>().First(each => each.Position.X < 0);

        Plane.energy = FullHp;
        Plane.Position = enemy.Position;
        Game.Step(2);
        // A collision costs both sides: the ship loses 20 and the enemy does not survive.
        Assert.Equal((20, true), ((int)HpLost, enemy.currentHP <= 0));

        // A common enemy's shot, aimed from above as it leaves.
        (Plane.energy, Plane.Position) = (FullHp, new(0, -2));
        var shot = ObjectPoolerManager.Current.DanDichPooler.GetPooledObject();
        shot.Position = Plane.Position + new Vector2(0.5f, 2);
        shot.SetActive(true);
        EnemyBullet1.Current.damage = Defence + 5;
        Game.Until(() => !shot.IsActive, 2);
        Assert.Equal(30, HpLost);

        Plane.energy = FullHp;
        var node = Scenes.FindAll<TrapElement>().First();
        Plane.Position = node.Position;
        Game.Step(2);
        Assert.Equal((500, true), ((int)HpLost, node.isDie));

        Plane.energy = FullHp;
        var rocket = Scenes.FindAll<BigRocket>().FirstOrDefault();
        // The rocket may appear only after some time, so the search is repeated until one is
        // found, for 4 seconds at most.
        Game.Until(() => (rocket ??= Scenes.FindAll<BigRocket>().FirstOrDefault()) is not null, 4);
        // The ship is put one unit below the rocket, so that the rocket reaches it by its own
        // movement.
        Plane.Position = rocket!.Position + new Vector2(0, -1);
        Game.Until(() => !Plane.IsActive, 2);
        Assert.True(Plane.saveMePanel.IsActive);
    }

    [Fact]
    public void AShotOverAWingMissesAndOneOnTheCockpitHits()
    {
        Fly();
        Plane.isFire = false;
        // The width of the drawn ship in world units. A shot at 0.3 of it from the centre is still
        // over the picture, whose edge is at 0.5, and yet must miss.
        var hull = ShipBody.SpriteOf(1, 1).Size.X / Screen.PixelsPerUnit * ShipBody.RunSize;

        var overWing = Place(ListTag.TAG_DANDICH, offset: new(hull * 0.3f, 0));
        Game.Step(2);
        Assert.Equal((true, 0), (overWing.IsActive, HpLost));

        // The same shot is moved to the ship's centre line, so only its place decides between miss
        // and hit.
        overWing.X = Plane.Position.X;
        Game.Step(2);
        Assert.False(overWing.IsActive);
        Assert.True(HpLost > 0);
    }

    [Fact]
    public void ALastingContactHurtsFiveTimesASecondAndOnlyABeamMindsTheBubble()
    {
        Fly();
        // Five ticks a second give three in half a second, at about 0, 0.2 and 0.4.
        Assert.Equal(3 * 30, Stay("dandich3"));

        RaiseBubble();
        var costs = new[]
        {
            ("laser", 100),
            ("subboss", 40),
            ("captian", 50),
            ("boss1", 50),
            ("boss2", 70),
            ("boss3", 100),
            ("boss4", 150),
        };
        // These contacts cost the ship their full price with the bubble up, and leave it up for
        // the check after the loop. The tag stands on both sides so that a failure names it.
        foreach (var (tag, cost) in costs)
            Assert.Equal((tag, 3 * cost), (tag, Stay(tag)));

        // The bubble takes the first of the three ticks, and the ship is not immune afterwards.
        Assert.Equal(2 * 30, Stay("dandich3"));
        Assert.False(Plane.shield.IsActive);
    }

    [Fact]
    public void TheBubblePaysForHitsUntilItIsSpent()
    {
        Fly();
        RaiseBubble(points: 62);

        Assert.Equal((0, true), Blow("dandich"));
        Assert.Equal((0, true), Blow("dandich2"));
        Assert.Equal((0, false), Blow("enemy"));
        // The three hits took 50 of the 62 points and none of the ship's energy.
        Assert.Equal(12, Constants.shield.Value);
        Assert.Equal(12 / 62f, Plane.shieldBarImage.FillAmount, 3);

        // This hit costs more than the 12 points left. The bubble is spent, but the rest is not
        // passed on to the ship.
        Assert.Equal((0, true), Blow("dandich2"));
        Assert.False(Plane.shield.IsActive);
        Assert.Equal(0, Plane.shieldBarImage.FillAmount);
    }

    [Fact]
    public void ABeamOnTheBubblesRimDrainsItWithoutReachingTheShip()
    {
        Fly();
        RaiseBubble();

        // Far enough from the centre to touch the bubble but not the ship inside it.
        var beam = Place("dandich3", offset: new(0.45f, 0));
        Game.Step(3);
        beam.X += 1;
        Game.Step();

        // Three steps on the rim and one after the beam has moved away take 100 points in all,
        // which leaves 900.
        Assert.Equal(1000 - 30 - 2 * 20 - 30, Constants.shield.Value);
        Assert.Equal(0, HpLost);
    }

    [Theory]
    [InlineData("bomb")]
    [InlineData("bigrocket")]
    public void ABlastOnlyPopsTheBubble(string tag)
    {
        Fly();
        RaiseBubble();

        // The bubble is gone after one blast although it had points to spare, and the ship loses
        // nothing.
        Assert.Equal(0, Blow(tag).Cost);
        Assert.False(Plane.shield.IsActive);
    }

    [Fact]
    public void TheDisplayFollowsHpAndCracksOnceAtHalf()
    {
        Fly();
        Assert.Equal(1, Plane.healthBarImage.FillAmount);

        Touch("bomb");
        Assert.Equal(("500", 0.5f), (Plane.textHealth.Value, Plane.healthBarImage.FillAmount));
        Assert.True(Plane.crackView.IsActive && Plane.effectHPLost.IsActive);

        // By now the first cracks have gone, and a second bomb must not bring them back.
        Game.Wait(5);
        Touch("bomb");
        Assert.False(Plane.crackView.IsActive);

        Game.Wait(15.1f);
        Touch("itemenery");
        Assert.Equal(("500", 0.5f), (Plane.textHealth.Value, Plane.healthBarImage.FillAmount));
        // After the longer wait and the item, the ship stands at half again and the cracks may
        // show once more.
        Assert.True(Plane.crackView.IsActive);
    }

    [Fact]
    public void AHitAfterTheWinDoesNotKill()
    {
        Fly();
        Constants.won = true;

        // The rocket's touch costs a full ship all it has, so only the win already set can keep it
        // alive.
        Touch("bigrocket");
        Game.Step(2);

        Assert.True(Plane.IsActive);
        Assert.False(Plane.saveMePanel.IsActive);
    }

    [Fact]
    public void AnOnlineShipFallsWhenTheClockRunsOutAndGetsNoOffer()
    {
        Fly();
        Constants.isplayonline.Value = 1;
        // The clock is emptied by hand, and one step must be enough to bring the ship down without
        // the offer.
        OnlineManager.getInstance().timePlay = 0;

        Game.Step();

        Assert.False(Plane.IsActive);
        Assert.False(Plane.saveMePanel.IsActive);
    }

    (int Cost, bool UsedUp) Blow(string tag)
    {
        // The refill makes the loss that of this one touch, whatever came before.
        Plane.energy = FullHp;
        var usedUp = Touch(tag);
        return ((int)HpLost, usedUp);
    }

    /// <summary>What half a second of a contact costs.</summary>
    int Stay(string tag)
    {
        Plane.energy = FullHp;
        var thing = Place(tag);
        Game.Wait(0.5f);
        thing.SetActive(false);
        // Longer than the 0.2 seconds between ticks, so that no part of this contact carries over
        // to the next call.
        Game.Wait(0.3f);
        return (int)HpLost;
    }

    void Spawn(params (int Code, int Column, int Row)[] spawns)
    {
        WaveManager.Current.SetActive(true);
        var wave = Enemies.FieldTest.Wave(path: 0, speed: 0, spawns);
        // The level's own waves are removed and the wait set to 0, so the given wave starts in the
        // next step.
        LoadJson.Current.levelNew.wave.Clear();
        LoadJson.Current.levelNew.wave.Add(wave);
        WaveManager.Current.timeNextWave = 0;
        Game.Step();
    }
}
