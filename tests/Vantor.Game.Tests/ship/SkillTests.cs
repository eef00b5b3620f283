/*
 * Flies a ship at a chosen rank and checks that its skill acts at the right moment, for the right
 * length and with the strength in its upgrade row. Fly has to come first in a test, because Plane,
 * Skill and RankC refer to the flight it sets up; Touch, Place and InFlight then bring hits,
 * enemies and rockets into play. Expected values are mostly read from the upgrade row, so they
 * follow a change of balance, while a few literals, such as the shot speed of 7, are tied to the
 * game's data.
 */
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
    /// <summary>
    /// Rank C is index 1, the same number that Fly takes as rank. It is looked up through the
    /// current plane at each use, so it means something only after Fly has chosen the ship.
    /// </summary>
    static UpgradeRank RankC => LoadJsonUpgrade.Current.CurrentPlane!.rank[1];

    [Theory]
    [InlineData(2, 0, false, false)]
    [InlineData(3, 1, true, false)]
    [InlineData(10, 1, false, true)]
    public void APassiveSkillWorksFromRankC(int ship, int rank, bool addsGold, bool heals)
    {
        Fly(ship, rank: rank);
        Touch("bomb");

        // Also called for the ships that have no steal, whose HP must then stay where the bomb
        // left it.
        Skill.StealHp();

        // The bomb takes half of the full HP, so a loss below that half proves that something was
        // given back.
        Assert.Equal((addsGold, heals), (Skill.extraGold > 0, HpLost < FullHp / 2));
        Assert.Equal(rank > 0, Skill.slot.Children.Count > 0);
        Assert.False(Game.CanTap("Skill"));
    }

    [Theory]
    [InlineData(1, SkillKind.AttackSpeed)]
    [InlineData(2, SkillKind.ExtraGold)]
    [InlineData(3, SkillKind.ExtraGold)]
    [InlineData(4, SkillKind.Rockets)]
    [InlineData(5, SkillKind.AttackSpeed)]
    [InlineData(6, SkillKind.Rockets)]
    [InlineData(7, SkillKind.RestoreHp)]
    [InlineData(8, SkillKind.NoDamage)]
    [InlineData(9, SkillKind.NoDamage)]
    [InlineData(10, SkillKind.HpSteal)]
    [InlineData(11, SkillKind.HpSteal)]
    [InlineData(12, SkillKind.DestroyField)]
    public void EveryShipUsesItsOwnSkillFromRankC(int ship, SkillKind kind)
    {
        Fly(ship, rank: 1);
        Assert.Equal(kind, Skill.typeSkill);
        var row = RankC;
        var isPassive = kind is SkillKind.ExtraGold or SkillKind.HpSteal;
        // A skill that comes round must take time to, and a timed one must end before it comes again.
        Assert.True(isPassive || row.cooldown > 0);
        // The factor leaves a margin of 2 percent: with a cooldown of 10 the skill must last less
        // than 9.8. The second half lets through skills without a duration.
        Assert.True(row.time < row.cooldown * 0.98f || row.time == 0);
        // This rests on the declared order of SkillKind: a kind from Rockets onwards must have a
        // button unless it is passive, and a kind before Rockets must not.
        Assert.Equal(!isPassive && kind >= SkillKind.Rockets, Game.CanTap("Skill"));

        Touch("bomb");
        // Read after the bomb, so that a heal has room to show, and before the tap, so that a
        // boost is measured against the plain speed.
        var (hp, shotSpeed) = (Plane.energy, Plane.speedAttack);
        if (Game.CanTap("Skill"))
            Game.Tap("Skill");
        Game.Wait(0.1f);
        Skill.StealHp();
        // Extra gold shows only when a coin is collected, so one is put on the ship and awaited
        // until it is gone.
        var coin = GameManager.Current.goldPool.Borrow();
        coin.SetInfo(Plane.Position);
        coin.size = 3;
        Game.Until(() => !coin.IsActive);
        // These two kinds have no button and act only after a full cooldown, so the clock must run
        // that long before there is anything to see.
        if (kind is SkillKind.AttackSpeed or SkillKind.RestoreHp)
            Game.Wait(row.cooldown);

        // In the last arm, for NoDamage, the order counts: the hit is tried only while the shield
        // is up, and the HP is compared after the hit.
        var effect = kind switch
        {
            SkillKind.RestoreHp or SkillKind.HpSteal => Plane.energy > hp,
            SkillKind.AttackSpeed => Plane.speedAttack > shotSpeed,
            SkillKind.ExtraGold => Constants.currentCoin > 5,
            SkillKind.Rockets => InFlight(ShotPool.bulletSkillRocket).Count == (int)row.value,
            SkillKind.DestroyField => Skill.destroySkill.IsActive,
            _ => Skill.shieldNoDmg.IsActive && !Touch("dandich") && Plane.energy == hp,
        };
        Assert.True(effect);
    }

    [Fact]
    public void TheHealComesOnItsCooldownButNeverToAFallenShip()
    {
        Fly(ship: 7, rank: 1);
        Touch("bomb");
        Game.Wait(RankC.cooldown);
        // The heal is a share of the full HP on top of the half the bomb left: with a value of 0.1
        // and 200 HP, the ship goes from 100 to 120.
        Assert.Equal(FullHp * (0.5f + RankC.value), Plane.energy, 1);

        // The ship goes down right after a heal, so the next wait spans one whole cooldown, in
        // which a living ship would be healed again.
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
        // The value is a fraction added to the base speed: 0.5 would give 7 * 1.5 = 10.5.
        Assert.Equal(7 * (1 + RankC.value), Plane.speedAttack, 3);

        Game.Wait(RankC.time);
        // Compared without a tolerance, so the boost must hand back the very speed it found, not
        // one left slightly off by rounding.
        Assert.Equal(7, Plane.speedAttack);
    }

    [Fact]
    public void SkillRocketsAllCrossTheFieldAndASecondTapWaitsForTheCooldown()
    {
        Fly(ship: 4, rank: 1);
        Game.Tap("Skill");
        // This tap falls within the cooldown and must add nothing: with a value of 6 there are 6
        // rockets, not 12.
        Game.Tap("Skill");
        var rockets = InFlight(ShotPool.bulletSkillRocket);
        Assert.Equal(RankC.value, rockets.Count);

        Game.Wait(2);

        // Being inactive is not enough, as a rocket that vanished halfway would be too; its last
        // height must lie above 3.8, where steering stops the ship.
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

        // The limit makes a shield that outlasts its time fail here.
        Game.Until(() => !Skill.shieldNoDmg.IsActive, RankC.time);
        Assert.Equal(0, HpLost);

        Game.Step();
        // The first step without the shield costs 150 HP, which shows that the shield was what
        // held the damage back.
        Assert.Equal(150, HpLost);
    }

    [Fact]
    public void TheDestroyFieldOpensForItsTime()
    {
        Fly(ship: 12, rank: 1);
        Game.Tap("Skill");
        // The two waits look 0.3 seconds before the end and 0.1 seconds after it: for a time of 5,
        // at 4.7 and 5.1.
        Game.Wait(RankC.time - 0.3f);
        Assert.Equal((true, (int)RankC.value), (Skill.destroySkill.IsActive, Skill.dmgReceive));

        Game.Wait(0.4f);

        Assert.False(Skill.destroySkill.IsActive);
    }

    [Fact]
    public void TheTutorialIsFlownInShipOneAndItsAllyHoldsFireWhileItsFieldIsOpen()
    {
        Fly(ship: 5, stage: Constants.TutorialLevel);
        // Ship 5 was asked for, but the tutorial level must override the choice.
        Assert.Equal((1, false, 25), (Constants.currentPlane.Value, Plane.isFire, Skill.dmgReceive));
        TutorialManager.instance?.SetActive(false);
        var ally = Scenes.Current.Spawn(AISupportController.Build);
        ally.SetActive(true);
        Game.Until(() => InFlight(ShotPool.bullet12Child).Count > 0, 3);

        // The property is taken from the generic base that declares it, since reflection through
        // the derived type would not find a private setter.
        typeof(Spawner<WaveManager>).GetProperty(nameof(WaveManager.numberWave))!.SetValue(WaveManager.Current, 6);
        Game.Wait(1.6f);
        Assert.Equal((true, false), (ally.skillDestroy.IsActive, ally.isAttack));

        Game.Wait(5);
        Assert.Equal((false, true), (ally.skillDestroy.IsActive, ally.isAttack));
    }
}
