using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Enemies;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Game.Tests.Ship;

public sealed class SkillTests : ShipTest
{
    static UpgradeRank RankC => LoadJsonUpgrade.Current.CurrentPlane!.rank[1];

    [Theory]
    [InlineData(2, 0, false, false)]
    [InlineData(3, 1, true, false)]
    [InlineData(10, 1, false, true)]
    public void APassiveSkillWorksFromRankC(int ship, int rank, bool addsGold, bool heals)
    {
        Fly(ship, rank: rank);
        Touch("bomb");

        Skill.StealHp();

        Assert.Equal((addsGold, heals), (Skill.extraGold > 0, HpLost < FullHp / 2));
        Assert.Equal(rank > 0, Skill.slot.Children.Count > 0);
        Assert.False(Game.CanTap("Skill"));
    }

    [Fact]
    public void TheHealComesOnItsCooldownButNeverToAFallenShip()
    {
        Fly(ship: 7, rank: 1);
        Touch("bomb");
        Game.Wait(RankC.cooldown);
        Assert.Equal(FullHp * (0.5f + RankC.value), Plane.energy, 1);

        Plane.energy = 0;
        Plane.SetActive(false);
        Game.Wait(RankC.cooldown);

        Assert.Equal(0, Plane.energy);
        Assert.True(Skill.IsCoolingDown);
    }

    [Fact]
    public void TheBoostComesAfterACooldownAndThenGoes()
    {
        Fly(ship: 1, rank: 1);
        Assert.Equal(7, Plane.speedAttack);

        Game.Wait(RankC.cooldown);
        Assert.Equal(7 * (1 + RankC.value), Plane.speedAttack, 3);

        Game.Wait(RankC.time);
        Assert.Equal(7, Plane.speedAttack);
    }

    [Fact]
    public void SkillRocketsAllCrossTheFieldAndASecondTapWaitsForTheCooldown()
    {
        Fly(ship: 4, rank: 1);
        Game.Tap("Skill");
        Game.Tap("Skill");
        var rockets = InFlight(ShotPool.bulletSkillRocket);
        Assert.Equal(RankC.value, rockets.Count);

        Game.Wait(2);

        Assert.All(rockets, rocket => Assert.True(!rocket.IsActive && rocket.Y > 3.8f));
    }

    [Fact]
    public void TheNoDamageShieldStopsEverythingForItsTime()
    {
        Fly(ship: 8, rank: 1);
        Game.Tap("Skill");
        Place("boss4");
        foreach (var tag in new[] { "dandich", "dandich2", "enemy", "bomb", "bigrocket" })
            Assert.False(Touch(tag));

        Game.Until(() => !Skill.shieldNoDmg.IsActive, RankC.time);
        Assert.Equal(0, HpLost);

        Game.Step();
        Assert.Equal(150, HpLost);
    }

    [Fact]
    public void TheDestroyFieldOpensForItsTime()
    {
        Fly(ship: 12, rank: 1);
        Game.Tap("Skill");
        Game.Wait(RankC.time - 0.3f);
        Assert.Equal((true, (int)RankC.value), (Skill.destroySkill.IsActive, Skill.dmgReceive));

        Game.Wait(0.4f);

        Assert.False(Skill.destroySkill.IsActive);
    }

    [Fact]
    public void TheTutorialIsFlownInShipOneAndItsAllyHoldsFireWhileItsFieldIsOpen()
    {
        Fly(ship: 5, stage: Constants.TutorialLevel);
        Assert.Equal((1, false, 25), (Constants.currentPlane.Value, Plane.isFire, Skill.dmgReceive));
        TutorialManager.instance?.SetActive(false);
        var ally = Scenes.Current.Spawn(AISupportController.Build);
        ally.SetActive(true);
        Game.Until(() => InFlight(ShotPool.bullet12Child).Count > 0, 3);

        typeof(Spawner<WaveManager>).GetProperty(nameof(WaveManager.numberWave))!.SetValue(WaveManager.Current, 6);
        Game.Wait(1.6f);
        Assert.Equal((true, false), (ally.skillDestroy.IsActive, ally.isAttack));

        Game.Wait(5);
        Assert.Equal((false, true), (ally.skillDestroy.IsActive, ally.isAttack));
    }
}
