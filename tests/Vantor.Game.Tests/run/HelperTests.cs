/*
 * Checks a snapping scroll list, the scale and height arithmetic of the screen adaptation, and the
 * lifetime of a singleton. The list and singleton tests build a bare stage and step it before
 * looking at results, while the adaptation test calls its methods directly with no stage at all.
 */
namespace Vantor.Game.Tests.Run;

public sealed class HelperTests : GameTest
{
    [Theory]
    [InlineData(0, -130, 200)]
    [InlineData(300, 130, 100)]
    [InlineData(1100, -300, 1200)]
    public void AListLetGoOfSlowlyRestsOnTheRowThatItWasHeadingFor(float start, float drag, float rest)
    {
        // Twenty rows of 100 make 2000, so the last case, which drags from 1100 towards 1400,
        // stops at 1200. The first drags 0 to 130 and goes on to 200.
        var rows = Enumerable.Range(0, 20).Select(_ => new Widget().High(100));
        var list = new ScrollView(Ui.Column(rows).Spaced(0)).Fill();
        list.Add(new AutoPickRow { scrollView = list });
        Stage(scene => scene.AddChild(new Canvas("List", 0).Holding(list))).Step(2);
        list.Offset = start;

        Game.Drag(new(240, 400), new(240, 400 + drag), 2);
        Game.Wait(3);
        Assert.Equal(rest, list.Offset, tolerance: 1f);
    }

    [Fact]
    public void AdaptationFollowsTheAspectRatio()
    {
        Assert.Equal(0.01f, new Adaptation().UnitsPerPixel(new(480, 800)), tolerance: 1e-6f);
        Assert.Equal(0.016667f, new Adaptation().UnitsPerPixel(Vector2.One), tolerance: 1e-6f);
        Assert.Equal(0.02f, new Adaptation { isRound = true }.UnitsPerPixel(Vector2.One));
        Assert.Equal(-1f, new AdaptationPosition { f = true }.HeightOn(new(9, 19.5f)), tolerance: 1e-4f);
    }

    [Fact]
    public void ASingletonIsMadeOnceOutlivesScenesAndEndsWithAnyCopy()
    {
        Stage(_ => { }).Step(2);
        var made = Manager.Instance;
        Scenes.Load("Stage");
        Game.Step(2);
        Assert.Same(made, Manager.Instance);
        Assert.True(made is { IsActive: true, Owner.Name: "~Manager" });

        // The first copy is not destroyed here, yet Instance must be null one step after the
        // second copy's owner goes.
        Scenes.Current.Place(new Manager()).Owner.Destroy();
        Game.Step();
        Assert.Null(Manager.Instance);
    }

    sealed class Manager : Singleton<Manager>;
}
