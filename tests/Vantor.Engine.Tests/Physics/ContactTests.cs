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
        var shot = Scene.AddChild(Round("shot", Shots).At(0, -0.9f));
        Heard.Clear();

        Step(2);
        shot.At(0, -1.1f);
        Step(2);
        Assert.Equal("shot start", Heard[2]);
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

    [Theory]
    [InlineData(false, "wing begin shot")]
    [InlineData(true, "body begin shot")]
    public void AContactReachesItsOwnObjectOrTheAncestorItNames(bool named, string expected)
    {
        var body = Probed("body");
        body.AddChild(Probed("wing").With(new CircleTrigger(Targets, 0.5f) { Receiver = named ? body : null }));
        Scene.Holding(body, Round("shot", Shots));
        Step();
        Assert.Equal(["shot begin wing", expected], Heard.Where(what => what.Contains("begin")));
    }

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

        var expected =
            from a in all.Index()
            from b in all.Index()
            where (a.Index + b.Index) % 2 == 1 && Vector2.Distance(a.Item.Position, b.Item.Position) <= 1
            select $"{a.Item.Name} begin {b.Item.Name}";
        Assert.Equal(expected.Order(), Heard.Where(what => what.Contains("begin")).Order());
    }

    SceneObject Round(string name, int layer, Action<string, Probe>? react = null) =>
        Probed(name, react).With(new CircleTrigger(layer, 0.5f));
}
