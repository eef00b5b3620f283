/*
 * Plays the four boss fights through the running game and checks their phases, damage rules,
 * lasers, health bars and memory use. Each test calls Meet, which loads the play scene and returns
 * the boss, then steps frames and reads the boss, the ship and the statics in Constants. Tests
 * that measure a single cause move the ship away with StandAside and put a Probe on the target,
 * while the long fights steer the ship with Chase. Meet overwrites shared statics and a stat row,
 * so a test must set its own values after that call. Frame counts take 60 frames to the second.
 */
using Vantor.Game.Tests.Host;

namespace Vantor.Game.Tests.Enemies;

public sealed class BossTests : BossFightTest
{
    /// <summary>The sets of patterns that fire in turn as each boss goes through its phases.</summary>
    static readonly string[] patternsByPhase = ["0", "1 > 1,2,3", "4,5,6 > 4,6 > 4", "8 > 9 > 7"];

    public static TheoryData<int> AllShips => [.. Enumerable.Range(1, Constants.ShipCount)];

    // Hit points are cut to keep the fights short; every one of them is shot off through real contacts.
    [Theory]
    [MemberData(nameof(AllShips))]
    public void EveryShipTakesEveryBossThroughItsPhasesAndWinsTheLevel(int ship)
    {
        for (var number = 1; number <= 4; number++)
        {
            // Alternates the two level formats: ship 1 meets boss 1 at level 2, which runs on
            // WaveManager, and boss 2 at level 18, which runs on the old line lists.
            var boss = Meet(number, ship, level: (ship + number) % 2 == 0 ? 2 : 18);
            var phases = new List<string>();
            Assert.True(boss.warningBanner.IsActive);
            Assert.False(Plane.isFire || Constants.isMoveMap);

            for (var frame = 0; boss.IsActive; frame++)
            {
                Assert.True(frame < 60 * 150, $"Boss {number} still stands after {string.Join(" > ", phases)}.");
                // Records a set of patterns only when it differs from the last one recorded.
                // Frames with nothing firing are skipped, so a pause within a phase adds no second
                // entry.
                if (string.Join(',', Firing) is not "" and var firing && phases.LastOrDefault() != firing)
                    phases.Add(firing);
                // For the first 12 seconds the boss is refilled every frame, which holds its
                // opening phase long enough to be recorded. After that the current target is
                // capped at 1000, and a Boss4Wing is capped from the start. The cap only lowers
                // health, so the ship still has to shoot off the rest.
                if (frame > 60 * 12 || Prey(boss) is Boss4Wing)
                    Prey(boss).heath = Math.Min(Prey(boss).heath, 1000);
                else
                    boss.heath = boss.totalHealth;
                Assert.False(Constants.won);
                Chase(boss);
                Game.Step();
            }

            Assert.Equal(patternsByPhase[number - 1], string.Join(" > ", phases));
            Assert.Empty(Firing);
            Assert.Equal((0, 1, 0), (Constants.countBoss, Constants.totalHit.Value, Constants.lastscore.Value));
            Game.Until(() => Constants.won, seconds: 7);
            // The next Meet begins by waiting for the menu, so the won level has to be left here.
            Scenes.Load("Menu");
            Game.Step();
        }
    }

    // The last boss's wings have a fixed health, whatever the level and the ship, so they are fought at full strength.
    [Theory]
    [MemberData(nameof(AllShips))]
    public void EveryShipAtItsBestBringsDownTheLastBossWithinMinutes(int ship)
    {
        const int MostSeconds = 6 * 60;
        var boss = Meet(4, ship, level: 53, shipLevel: Ships.MaxLevel);
        // Ends on the boss's fall or after 21,600 frames, whichever comes first; the assertion
        // below tells the two apart.
        for (var frame = 0; boss.IsActive && frame < 60 * MostSeconds; frame++)
        {
            Chase(boss);
            Game.Step();
        }
        Assert.False(boss.IsActive, $"The boss is in phase {Constants.boss4State} after {MostSeconds} s.");
    }

    /// <summary>
    /// The lead is the ship's attack minus the boss's defence. With "danta", a lead of 5 costs 5
    /// points, while leads of 0 and -1 cost 30 and 20, so the cost does not simply rise with the
    /// lead.
    /// </summary>
    [Theory]
    [InlineData("danta", 0, 30)]
    [InlineData("danta", -1, 20)]
    [InlineData("danta", 5, 5)]
    [InlineData("danta2", 0, 12)]
    [InlineData("dan5", 0, 50)]
    [InlineData("dan3", 0, 300)]
    [InlineData("bullet9", 7, 42)]
    [InlineData("danta26", 0, 90)]
    [InlineData("dan6", 0, 0)]
    public void HalfASecondOfContactCosts(string tag, int lead, int points)
    {
        var boss = Meet(1);
        StandAside();
        // Until firstMove is set the boss is still entering, and a "danta" probe would do nothing
        // to it.
        Game.Until(() => boss.firstMove);
        (Plane.att, Constants.dmgSupport.Value, Constants.dmgRocket.Value) = (boss.def + lead, 50, 50);
        var shot = Probe(tag, boss.Position);
        Game.Wait(0.5f);

        Assert.Equal(points, boss.totalHealth - boss.heath);
        // Shots with these three tags are used up by the contact; the others are still active
        // after the half second.
        Assert.Equal(tag is not ("danta" or "danta2" or "dan5"), shot.IsActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OnlyBeamsHurtAnEnteringBossAndItsDeathGivesTheShipItsGunsBack(int number)
    {
        var boss = Meet(number, health: 200);
        Game.Wait(2.5f);
        var shot = Probe("danta", boss.Position);
        Game.Step(2);
        Assert.True(shot.IsActive && boss.heath == 200);

        // The same spot that left "danta" without effect now kills with "dan3". That firstMove is
        // still false afterwards proves the boss died during its entrance.
        Probe("dan3", boss.Position);
        Game.Wait(0.5f);
        Assert.False(boss.IsActive || boss.firstMove);
        Assert.True(Plane.isFire && Constants.isMoveMap);
    }

    /// <summary>
    /// Waits first until a drawn frame holds one of the boss's pictures; without that, the final
    /// check would also pass if they had never been drawn.
    /// </summary>
    [Fact]
    public void AFallenBossesPicturesGoOnceTheResultIsUp()
    {
        using var frames = new DrawnFrames();
        var boss = Meet(1, health: 200);
        bool Held() => boss.Pictures.Any(frames.Holds);
        Game.Until(Held);

        Game.Wait(2.5f);
        Probe("dan3", boss.Position);
        Game.Until(() => !boss.IsActive);
        Constants.won = true;
        Game.UntilText("VICTORY");
        Game.Step(2);

        Assert.False(Held());
    }

    [Fact]
    public void TheEmpressBurnsOnHerRhythmSwallowsShotsWithHerGunsAndShedsHerWingsOnce()
    {
        var boss = (Boss2Control)Meet(2, health: 1000);
        StandAside();
        Game.Until(() => boss.firstMove);
        var burning = 0;
        // Counts burning frames over 6 seconds: about 108 of 360, or 1.8 seconds.
        for (var frame = 0; frame < 360; frame++, Game.Step())
            burning += boss.laser.IsBurning ? 1 : 0;
        Assert.InRange(burning, 106, 110);

        Game.Until(() => MathF.Abs(boss.Position.X) < 1);
        // This offset from the boss's centre lands on a gun, which uses up the shot while the body
        // keeps its 1000 points.
        var shot = Probe("danta", boss.Position + new Vector2(1.04f, -0.5f));
        Game.Step();
        Assert.True(!shot.IsActive && boss.heath == 1000);

        // Leaves 30% of the health, enough to trigger the shedding. Health stays at 300 for the
        // following half second, so a repeated shedding would show as more than 20 coins.
        boss.heath = 300;
        Game.Step(2);
        Assert.True(boss.HasShedWings && !Constants.isFire && !boss.laser.IsBurning);
        Game.Wait(0.5f);
        Assert.True(Constants.isFire);
        Assert.Equal(20, Live<CoinEffControl>().Count);
    }

    [Fact]
    public void TheOracleIsShieldedUntilBothWingsFallThenLeapsAndBurnsTheShip()
    {
        var boss = (Boss3Control)Meet(3);
        StandAside();
        Game.Until(() => Constants.isFire);
        // With one wing gone and the other standing, the body must still use up the shot without
        // losing health.
        boss.wingSmall1.heath = 0;
        var shot = Probe("danta", boss.Position);
        Game.Step(2);
        Assert.True(!shot.IsActive && boss.heath == boss.totalHealth);

        boss.wingSmall2.heath = 0;
        Game.Wait(1.1f);
        Assert.True(boss.Position.Y > 6 && !Plane.isFire && !Constants.isFire);
        Game.Wait(3);
        Assert.True(boss.Position.Y < 2 && Plane.isFire && Constants.isFire);

        // Stray bullets could also drain the ship, so the field is emptied before it returns. The
        // 30 points lost can then be put down to the beam above it.
        ShotPatternController.Current.StopAllShots();
        Game.Until(() => ShotPatternController.Current.bullets.InFlight == 0);
        Game.Until(() => boss.laser1.IsBurning && boss.laser2.IsBurning);
        (Plane.Enabled, Plane.Position) = (true, new(boss.laser1.X, -3));
        Game.Step(3);
        Assert.Equal(30, Plane.totalEnergy - Plane.energy);
    }

    /// <summary>
    /// Burns are tied to Time.Now, not to the start of the phase: they begin at moments such as
    /// 14.8 and 22.8, and the first of these ends at 17.2.
    /// </summary>
    [Fact]
    public void TheOracleBurnsTwoPointFourSecondsInEveryEightOnTheGamesClock()
    {
        const float BurnSeconds = 2.4f;
        const float PeriodSeconds = 8;
        const float FirstMoment = 6.8f;
        var boss = (Boss3Control)Meet(3, health: 1_000_000);
        StandAside();
        Game.Until(() => Constants.isFire);
        boss.wingSmall1.heath = boss.wingSmall2.heath = 0;
        Game.Until(() => Constants.boss3State == 4 && Constants.isFire, seconds: 6);

        var (starts, ends) = (new List<float>(), new List<float>());
        // Compares each frame with the one before to catch both edges. It stops at the third
        // start, so the last burn is not measured.
        for (var was = boss.laser1.IsBurning; starts.Count < 3; was = boss.laser1.IsBurning)
        {
            Game.Step();
            Assert.Equal(boss.laser1.IsBurning, boss.laser2.IsBurning);
            if (boss.laser1.IsBurning != was)
                (boss.laser1.IsBurning ? starts : ends).Add(Time.Now);
        }

        Assert.All(starts, start => Assert.Equal(FirstMoment, start % PeriodSeconds, tolerance: Time.Step));
        Assert.Equal(PeriodSeconds, starts[2] - starts[1], tolerance: Time.Step);
        // Pairs each end with the latest start before it. Last throws if there is none, so the
        // recording has to begin while the lasers are dark.
        var lengths = ends.Select(end => end - starts.Last(start => start < end));
        Assert.All(lengths, length => Assert.Equal(BurnSeconds, length, tolerance: Time.Step));
    }

    [Fact]
    public void ABarStandsOnlyForAPartInTheField()
    {
        var boss = (Boss4Control)Meet(4, level: 1);
        StandAside();
        Game.Until(() => boss.leftWing.IsActive);
        Game.Wait(1);
        Assert.Equal(["SOVEREIGN'S BATTERY"], BarsInSight());

        // Between phases the boss withdraws above the field, and each bar waits for its part to come back.
        (BossPart Fallen, string Next)[] phases =
        [
            (boss.leftWing, "SOVEREIGN'S BASTION"),
            (boss.rightWing, "ECLIPSE SOVEREIGN"),
        ];
        foreach (var (fallen, next) in phases)
        {
            fallen.heath = 0;
            // Checks the empty state at the top of the withdrawal, then waits for the return tween
            // to finish before expecting the next bar.
            Game.Until(() => boss.Position.Y > 9.5f);
            Assert.Empty(BarsInSight());
            Game.Until(() => boss.Position.Y < 4 && !Tween.IsTweening(boss.Owner));
            Assert.Equal([next], BarsInSight());
        }
    }

    /// <summary>
    /// The 5000 passed to Meet appears in neither row: the body ends up with 3000 at level 1 and
    /// 50,000 at level 18.
    /// </summary>
    [Theory]
    [InlineData(1, 3000, 3000)]
    [InlineData(18, 50_000, 300_000)]
    public void TheSovereignsBodyIsOutOfReachUntilBothTurretsFall(int level, int bodyHealth, int wingHealth)
    {
        var boss = (Boss4Control)Meet(4, level: level, health: 5000);
        StandAside();
        foreach (var wing in new[] { boss.leftWing, boss.rightWing })
        {
            Game.Until(() => wing.IsActive);
            Game.Wait(4.2f);
            var shot = Probe("danta", boss.Position with { X = Math.Max(boss.Position.X, -2.5f) });
            Game.Step();
            Assert.True(shot.IsActive && MathF.Abs(wing.Position.X) < 2);
            Assert.Equal(wingHealth, wing.heath);
            // Removes the unspent probe so that it cannot hit anything in the next phase.
            shot.SetActive(false);
            wing.heath = 0;
        }
        Game.Wait(4.2f);
        Assert.Equal((bodyHealth, new Vector2(0, 2)), (boss.heath, boss.Position));
    }

    [Fact]
    public void AFightAllocatesNothingOnceItsPoolsHaveGrown()
    {
        var boss = Meet(1, ship: 5, health: 5_000_000);
        Plane.Position = new(0, -3);
        // A minute of warm-up lets the pools reach their full size; growth after this point would
        // count as allocation.
        Game.Wait(60);

        var (before, health) = (GC.GetAllocatedBytesForCurrentThread(), boss.heath);
        for (var frame = 0; frame < 22 * 60; frame++)
            World.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that shots kept landing during the measured 22 seconds, so the zero does not come
        // from an idle scene.
        Assert.True(boss.heath < health - 1000);
    }

    /// <summary>The names on the boss bars that a player can see.</summary>
    static string[] BarsInSight() =>
        [
            .. HitTest
                .Widgets()
                .Where(seen => seen.Widget.Name == "BossHealth" && seen.Alpha > 0)
                .Select(seen => seen.Widget.Tree().OfType<Text>().First().Value),
        ];
}
