/*
 * Checks which triggers physics finds in contact, and who hears the beginning, the staying and the
 * end of a contact. Round makes a probed circle of radius 0.5; a test places some, steps the world
 * and compares the lines in Heard. Crowds are checked against a plain comparison of all pairs, in
 * which each pair counts twice because both sides hear it. The constructor lets the layers Shots
 * and Targets meet.
 */
namespace Vantor.Engine.Tests;

public sealed class ContactTests : EngineTest
{
    const int Shots = 1;
    const int Targets = 2;

    public ContactTests() => Physics.LetMeet(Shots, Targets);

    [Fact]
    public void BothSidesHearBeginStayAndEndAfterStarting()
    {
        Scene.AddChild(Round("target", Targets));
        Scene.AddChild(Round("bystander", Targets).At(0, 1.5f));
        // Two circles meet up to a distance of 1, so at 0.9 the shot touches the target but not
        // the bystander, and at -1.1 it has left both.
        var shot = Scene.AddChild(Round("shot", Shots).At(0, -0.9f));
        Heard.Clear();

        Step(2);
        shot.At(0, -1.1f);
        Step(2);
        Assert.Equal("shot start", Heard[2]);
        // Drops the three start lines, which come before any contact.
        Heard.RemoveRange(0, 3);
        AssertHeard(
            "shot begin target",
            "target begin shot",
            "shot stay target",
            "target stay shot",
            "shot end target",
            "target end shot"
        );
    }

    [Fact]
    public void AShotThatSwitchesItselfOffHitsOneTargetAndBeginsAnewWhenReused()
    {
        Scene.Holding(Round("target", Targets), Round("target", Targets));
        // On a begin the shot switches itself off; on any other event the reaction leaves its
        // state as it is. Both targets lie under it, so one hit for each time it is switched on
        // makes two in all.
        var shot = Scene.AddChild(
            Round(
                "shot",
                Shots,
                (what, probe) => probe.SetActive(!what.StartsWith("begin", StringComparison.Ordinal) && probe.IsActive)
            )
        );
        Step();
        shot.SetActive(true);
        Step();
        Assert.Equal(2, Heard.Count(what => what == "target begin shot"));
        Assert.DoesNotContain("target stay shot", Heard);
    }

    [Fact]
    public void AnEndNamesTheShotThatLeftThoughNewShotsWereSwitchedOnSinceItWent()
    {
        Scene.AddChild(Round("target", Targets));
        Scene.AddChild(
            Round(
                "shot",
                Shots,
                (what, probe) => probe.SetActive(probe.IsActive && !what.StartsWith("begin", StringComparison.Ordinal))
            )
        );
        Step();
        // The new shots lie out of reach. They are there to take over whatever place the first
        // shot left behind, and must not be named in its stead.
        for (var i = 0; i < 3; i++)
            Scene.AddChild(Round($"new {i}", Shots).At(0, 5));
        Heard.Clear();
        Step();
        // The shot is switched off and hears nothing, so only the target's line is left.
        Assert.Equal(["target end shot"], Heard.Where(what => what.Contains(" end ", StringComparison.Ordinal)));
    }

    [Fact]
    public void APersistentTriggerHearsTheEndOfAContactWithASceneThatIsGone()
    {
        var kept = Round("kept", Targets);
        kept.MakePersistent();
        Scene.AddChild(Round("shot", Shots));
        Step(2);
        Load(_ => { });
        // Load has already run a frame, whose lines are dropped here; the end is heard in the
        // frame after it.
        Heard.Clear();
        Step();
        AssertHeard("kept end shot");
        // A persistent object outlives its scene, so it has to be destroyed or later tests would
        // meet it.
        kept.Destroy();
        Step();
    }

    [Fact]
    public void ABehaviourAttachedDuringAContactHearsTheRestOfIt()
    {
        var target = Scene.AddChild(Round("target", Targets));
        var shot = Scene.AddChild(Round("shot", Shots));
        Step(2);
        target.Add(new Probe(Heard, null));
        Step();
        shot.At(0, 5);
        Heard.Clear();
        Step();
        // The target's line comes twice, once for each of its two probes.
        AssertHeard("shot end target", "target end shot", "target end shot");
    }

    [Theory]
    [InlineData(false, "wing begin shot")]
    [InlineData(true, "body begin shot")]
    public void AContactReachesItsOwnObjectOrTheAncestorItNames(bool named, string expected)
    {
        var body = Probed("body");
        body.AddChild(Probed("wing").With(new CircleTrigger(Targets, 0.5f) { Receiver = named ? body : null }));
        Scene.Holding(body, Round("shot", Shots));
        Step();
        // The shot is told of the wing in both cases; Receiver changes only who hears on the other
        // side.
        Assert.Equal(["shot begin wing", expected], Heard.Where(what => what.Contains("begin")));
    }

    /// <summary>
    /// The beam reaches 2 units either way and 0.1 to each side, and the others add about 0.1. At
    /// 45 degrees it runs through -1, 1 and not through 1, 1. A sideways distance of 0.3 is too
    /// far, but 2.05 along the beam still touches its end.
    /// </summary>
    [Theory]
    [InlineData(45, -1, 1, true)]
    [InlineData(45, 1, 1, false)]
    [InlineData(0, 0.3f, 2, false)]
    [InlineData(90, 2.05f, 0, true)]
    public void ABeamMeetsOnlyWhatLiesAlongIt(float degrees, float x, float y, bool meets)
    {
        Scene.AddChild(Probed("beam").Turned(degrees).With(new BoxTrigger(Shots, 0.2f, 4)));
        Scene.AddChild(Probed("circle").At(x, y).With(new CircleTrigger(Targets, 0.1f)));
        Scene.AddChild(Probed("box").At(x, y).With(new BoxTrigger(Targets, 0.2f, 0.2f)));
        Step();
        Assert.Equal((meets, meets), (Heard.Contains("circle begin beam"), Heard.Contains("box begin beam")));
    }

    [Fact]
    public void TheSweepFindsExactlyThePairsThatComparingAllWould()
    {
        Chance.Seed(1);
        var all = Enumerable
            .Range(0, 200)
            .Select(i => Round($"n{i}", i % 2 == 0 ? Shots : Targets).At(Chance.Range(-9f, 9f), Chance.Range(-9f, 9f)))
            .ToList();
        Scene.Holding(all);
        Step();

        // The layers alternate by index, so an odd sum means one shot and one target. Both orders
        // of a pair are listed.
        var expected =
            from a in all.Index()
            from b in all.Index()
            where (a.Index + b.Index) % 2 == 1 && Vector2.Distance(a.Item.Position, b.Item.Position) <= 1
            select $"{a.Item.Name} begin {b.Item.Name}";
        // Both sides are sorted, because this test makes no demand on the order.
        Assert.Equal(expected.Order(), Heard.Where(what => what.Contains("begin")).Order());
    }

    [Fact]
    public void TheGridFindsExactlyThePairsThatComparingAllWouldInTheSameOrderOnEveryRun()
    {
        var (first, firstPairs) = BeginningsOfAMixedCrowd();
        var (second, _) = BeginningsOfAMixedCrowd();

        Assert.Equal(firstPairs.Order(), first.Order());
        // Compared unsorted: the seed builds the same crowd twice, and the order of the contacts
        // must be the same as well.
        Assert.Equal(first, second);
    }

    [Fact]
    public void ACrowdThatLiesCloseFindsTheSamePairsAsComparingAllInTheSameOrderOnEveryRun()
    {
        // Without the distant pairs and the long beam, the crowd covers only a small field, which
        // is the other case that the search has to handle.
        var (first, firstPairs) = BeginningsOfAMixedCrowd(farOnes: false);
        var (second, _) = BeginningsOfAMixedCrowd(farOnes: false);

        Assert.Equal(firstPairs.Order(), first.Order());
        Assert.Equal(first, second);
    }

    [Fact]
    public void EachSideOfAPackedCrowdHearsEveryBeginStayAndEndOnce()
    {
        // Ten thousand contacts at once, more than a crowd needs before physics reads its contacts ahead.
        const int Side = 100;
        var shots = Enumerable.Range(0, Side).Select(i => Round($"s{i}", Shots)).ToList();
        var targets = Enumerable.Range(0, Side).Select(i => Round($"t{i}", Targets)).ToList();
        Scene.Holding(shots.Concat(targets));
        Step();
        // The first frame brings the starts and the begins; only what follows is compared.
        Heard.Clear();

        Step();
        shots.ForEach(shot => shot.At(0, 5));
        Step();
        // Each kind must give 20,000 lines: 100 shots by 100 targets, heard from both sides.
        foreach (var kind in new[] { "stay", "end" })
        {
            var expected =
                from shot in shots
                from target in targets
                from line in new[] { $"{shot.Name} {kind} {target.Name}", $"{target.Name} {kind} {shot.Name}" }
                select line;
            Assert.Equal(expected.Order(), Heard.Where(what => what.Contains($" {kind} ")).Order());
        }
    }

    [Fact]
    public void SwitchingOnEveryTriggerThatExistsOnALayerGrowsNothing()
    {
        // Layers of their own, which no other test has grown; the first crowd warms what is not the layer's own.
        const int WarmUp = 14,
            Measured = 15,
            Count = 500;
        var (first, second) = (Crowd(WarmUp, Count), Crowd(Measured, Count));
        // Switching on the first crowd and stepping once grows everything that is shared between
        // layers, so that the second crowd shows only the cost of its own layer.
        first.ForEach(each => each.SetActive(true));
        Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var each in second)
            each.SetActive(true);
        Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Switched-off triggers far apart, as a pool makes them ahead.</summary>
    List<SceneObject> Crowd(int layer, int count)
    {
        // The circles stand 2 apart with a radius of 0.5, so none touch. They carry no probes,
        // whose lines would allocate and spoil the measurement.
        var crowd = Enumerable
            .Range(0, count)
            .Select(i => new SceneObject($"{layer}:{i}").At(2 * i, 3 * layer).With(new CircleTrigger(layer, 0.5f)))
            .ToList();
        crowd.ForEach(each => each.SetActive(false));
        Scene.Holding(crowd);
        return crowd;
    }

    /// <summary>
    /// Circles and turned boxes of many sizes, laid on a lattice of quarter units so that many bounds end exactly on
    /// the edges of the unit cells that the largest target makes; with <paramref name="farOnes"/>, a few pairs far off
    /// the screen and a beam far longer than the field, so that the grid cannot give each cell a bucket.
    /// </summary>
    (List<string> Heard, List<string> Expected) BeginningsOfAMixedCrowd(bool farOnes = true)
    {
        // Seeding anew and loading an empty scene make a second call build the same crowd, without
        // the first one in the way.
        Chance.Seed(7);
        Load(_ => { });
        var all = new List<(SceneObject Item, Trigger Trigger)>();
        for (var i = 0; i < 300; i++)
        {
            var layer = i % 3 == 0 ? Shots : Targets;
            var size = layer == Targets && i % 7 == 1 ? 1 : Chance.Range(1, 5) / 4f;
            Trigger trigger = i % 4 == 0 ? new BoxTrigger(layer, size, size / 2) : new CircleTrigger(layer, size / 2);
            // Whole numbers divided by 4 put each centre on the lattice of quarter units.
            var at = new Vector2(Chance.Range(-24, 24), Chance.Range(-32, 32)) / 4;
            // Only the boxes are turned, by multiples of 45 degrees.
            var item = Probed($"n{i}").At(at.X, at.Y).Turned(i % 4 == 0 ? Chance.Range(0, 8) * 45 : 0).With(trigger);
            all.Add((item, trigger));
        }
        Vector2[] farOff = farOnes ? [new(1e6f, -1e6f), new(-3e7f, 5e5f)] : [];
        foreach (var far in farOff)
        {
            all.Add((Probed($"far shot {far.X}").At(far.X, far.Y).With(new CircleTrigger(Shots, 0.5f)), null!));
            // Two radii of 0.5 reach across the distance of 0.75. Out at -3e7 a float moves in
            // steps of 2, so the distance is rounded away and both circles share one place.
            all.Add(
                (Probed($"far target {far.X}").At(far.X + 0.75f, far.Y).With(new CircleTrigger(Targets, 0.5f)), null!)
            );
        }
        if (farOnes)
            all.Add((Probed("beam").Turned(30).With(new BoxTrigger(Shots, 0.2f, 5000)), null!));
        // The distant circles and the beam were added without their trigger, which is looked up
        // here because the comparison below needs it for every item.
        all = [.. all.Select(each => (each.Item, each.Item.Get<Trigger>()!))];
        Scene.Holding(all.Select(each => each.Item));
        Heard.Clear();
        Step();

        // Nothing moves during the step, so places read after it are those that physics saw.
        var expected =
            from a in all
            from b in all
            where a.Trigger.Layer != b.Trigger.Layer && a.Trigger.Place().Overlaps(b.Trigger.Place())
            select $"{a.Item.Name} begin {b.Item.Name}";
        // Guards the test itself: without a distant pair that really meets, the far case would go
        // unchecked.
        if (farOnes)
            Assert.Contains(expected, pair => pair.StartsWith("far shot", StringComparison.Ordinal));
        // The heard lines keep their order, and both lists are copies, so the next call's clearing
        // of Heard does not touch them.
        return ([.. Heard.Where(what => what.Contains("begin"))], [.. expected]);
    }

    /// <summary>
    /// Two of these meet when their centres are at most 1 apart, which the distances in the tests
    /// rely on.
    /// </summary>
    SceneObject Round(string name, int layer, Action<string, Probe>? react = null) =>
        Probed(name, react).With(new CircleTrigger(layer, 0.5f));
}
