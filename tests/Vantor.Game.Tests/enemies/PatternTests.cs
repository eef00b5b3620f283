/*
 * Tests the shot patterns apart from the enemies that normally fire them: start delay, looping,
 * hit areas, and whether a player can dodge them. Each test enters level 2, starts patterns by
 * index through ShotPatternController, and inspects the shared bullet pool as frames pass. The
 * longer tests switch WaveManager off, so that no wave adds bullets of its own.
 */
namespace Vantor.Game.Tests.Enemies;

public sealed class PatternTests : FieldTest
{
    static ShotPatternController Patterns => ShotPatternController.Current;

    [Fact]
    public void APatternStartsATenthOfASecondAfterItsCallUnlessItIsStopped()
    {
        Enter(2);
        Assert.Equal(21, Patterns.patternObjects.Count(pattern => !pattern.ActiveSelf));
        // Indices just outside the 21 patterns must be ignored by both calls.
        foreach (var outside in new[] { -1, 21 })
        {
            Patterns.Shot(outside);
            Patterns.StopShot(outside);
        }
        Patterns.Shot(10);
        Patterns.Shot(ShotPatternController.MineBurst);
        Patterns.Shot(ShotPatternController.MineBurst);
        // Five frames are about 0.083 seconds, so pattern 10 is stopped before its tenth of a
        // second is up. Three more frames pass that mark, and only the mine burst's 8 bullets
        // appear.
        Game.Step(5);
        Patterns.StopShot(10);
        Assert.Equal(0, Patterns.bullets.InFlight);
        Game.Step(3);
        Assert.Equal(8, Patterns.bullets.InFlight);
        Game.Wait(4);
        Assert.Equal(0, Patterns.bullets.InFlight);
    }

    [Fact]
    public void AllButTheMineBurstLoopAndEveryBulletHurtsByItsTagsHitArea()
    {
        Enter(2);
        WaveManager.Current.SetActive(false);
        foreach (var (index, pattern) in Patterns.patternObjects.Index())
        {
            Scenes.Current.AddChild(pattern).Position = new(0, 2);
            Patterns.Shot(index);
        }
        HashSet<string> tags = [];
        for (var second = 0; second < 40; second++)
        {
            Game.Wait(1);
            foreach (var bullet in Patterns.bullets.Children.Where(each => each.IsActive))
            {
                var isRound = bullet.Tag == ListTag.TAG_DANDICH;
                tags.Add(bullet.Tag);
                // A bullet carries both triggers and enables the one that suits its tag. A missing
                // trigger would give null and fail here too.
                Assert.Equal(isRound, bullet.Get<CircleTrigger>()?.Enabled);
                Assert.Equal(!isRound, bullet.Get<BoxTrigger>()?.Enabled);
            }
        }

        Assert.Equal([ListTag.TAG_DANDICH, ListTag.TAG_DANDICH2], tags.Order());
        // After 40 seconds the emitters still firing must be exactly those below MineBurst.
        Assert.Equal(
            Enumerable.Range(0, ShotPatternController.MineBurst),
            Patterns.patternObjects.Index().Where(each => each.Item.Get<Emitter>()!.IsFiring).Select(each => each.Index)
        );
    }

    // Floods a grid over the lower field with every place that a slow ship can reach with room to spare.
    [Theory]
    [InlineData("0", 1f)]
    [InlineData("1 2 3", 2.2f)]
    [InlineData("4 5 6", 1.8f)]
    [InlineData("7", 2f)]
    [InlineData("8", 1f)]
    [InlineData("9", 0.6f)]
    [InlineData("10 11 12", 2f)]
    [InlineData("13 14 15", 2f)]
    [InlineData("16 17", 1f)]
    [InlineData("18 19 20", 1f)]
    public void PatternsThatFireTogetherThreatenAStillShipAndLeaveASlowOneAWayThrough(string indices, float height)
    {
        const float Cell = 0.1f;
        const float Clearance = 0.36f;
        // One cell of 0.1 in four frames makes a ship speed of 1.5 units a second.
        const int FramesPerCell = 4;
        Enter(2);
        WaveManager.Current.SetActive(false);
        var home = MyPlaneController.Current.Position = new(0, -2.5f);
        // Without its collider the ship cannot use up bullets that the search has to avoid.
        MyPlaneController.Current.colliderPlayer!.Enabled = false;
        // The spreads draw on the run's chances; seeded here, they do not hang on how the scene was built.
        Chance.Seed(Options.Seed);
        foreach (var (place, index) in indices.Split(' ').Select(int.Parse).Index())
        {
            // Places 0, 1 and 2 give sides 0, -1 and 1, so a trio fires from x = 0, -1.3 and 1.3.
            var side = place == 0 ? 0 : place * 2 - 3;
            Scenes.Current.AddChild(Patterns.patternObjects[index]).Position = new(side * 1.3f, height);
            Patterns.Shot(index);
        }

        // Cells are tenths of a unit, so (0, -25) is the ship's home at (0, -2.5).
        HashSet<(int X, int Y)> reached = [(0, -25)];
        var nearestToHome = float.MaxValue;
        for (var frame = 0; frame < 60 * 30; frame += FramesPerCell)
        {
            Game.Step(FramesPerCell);
            // The highest cell lies at y = -1.8 and the clearance is 0.36, so bullets above -1
            // cannot block any cell.
            var bullets = Patterns
                .bullets.Children.Where(each => each.IsActive)
                .Select(each => each.Position)
                .Where(at => at.Y < -1)
                .ToList();
            // Each round keeps the cells reached so far, adds their four neighbours, and drops
            // those outside the box or too near a bullet. A lost cell can be regained only from a
            // surviving neighbour, so an empty set means that every route was cut off.
            reached =
            [
                .. reached
                    .SelectMany(at =>
                        new[] { at, (at.X - 1, at.Y), (at.X + 1, at.Y), (at.X, at.Y - 1), (at.X, at.Y + 1) }
                    )
                    .Distinct()
                    .Where(at => at is (>= -20 and <= 20, >= -32 and <= -18))
                    .Where(at =>
                        bullets.TrueForAll(bullet =>
                            Vector2.Distance(bullet, new Vector2(at.Item1, at.Item2) * Cell) > Clearance
                        )
                    ),
            ];
            Assert.True(reached.Count > 0, $"No way through after {frame / 60f} s.");
            // Appending the previous minimum keeps Min from throwing when no bullet is low enough.
            nearestToHome = bullets.Select(bullet => Vector2.Distance(bullet, home)).Append(nearestToHome).Min();
        }
        // A ship that never moved must have had a bullet pass within 0.2 of its centre.
        Assert.InRange(nearestToHome, 0, 0.2f);
    }
}
