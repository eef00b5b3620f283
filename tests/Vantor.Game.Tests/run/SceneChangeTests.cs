/*
 * Checks that scene changes end in the right scene with the picture clear, even when loads overlap
 * or time is stopped. Three tests share one fader, placed by StageFader along with the scenes A
 * and B, and finish in ArrivesClearIn, which checks the arrival and the fader together.
 */
namespace Vantor.Game.Tests.Run;

public sealed class SceneChangeTests : GameTest
{
    readonly SceneFading fader = new();

    [Theory]
    [InlineData("vi", StringManager.Vn_Slogan1)]
    [InlineData("fr", StringManager.Slogan1)]
    public void StartUpReachesTheHangarAndLoadingShowsATipOfTheLanguage(string language, string slogan)
    {
        Start(new() { Language = language }).UntilScene("Menu", seconds: 2);
        Assert.Equal(slogan, Constants.listSlogan![0]);

        // The loading scene must move on by itself even when the scene before it left time
        // stopped.
        Time.Scale = 0;
        Scenes.Load("Loading");
        Game.UntilText("LOADING");
        Assert.Contains(Constants.listTip!, Game.Shows);
        Game.UntilScene("Menu", seconds: 2);
    }

    [Fact]
    public void ARequestDuringTheFadeBackStillLoads()
    {
        StageFader().UntilScene("Stage");
        fader.LoadLevel("A");
        Game.UntilScene("A");
        // Five frames after arriving, the fade back is still going on, which is the moment the
        // second request must survive.
        Game.Step(5);
        Assert.True(fader.IsFading);

        fader.LoadLevel("B");
        ArrivesClearIn("B");
    }

    [Fact]
    public void AnOvertakenLoadStillFadesBack()
    {
        StageFader().UntilScene("Stage");
        fader.LoadLevelAsync("A");
        // The load of A must be under way, so that B overtakes it and not just the fade before it.
        Game.Until(() => Scenes.IsLoading);

        Scenes.Load("B");
        ArrivesClearIn("B");
    }

    [Fact]
    public void NeitherAPauseNorAnotherLoadStrandsAFadeToBlack()
    {
        StageFader().UntilScene("Stage");
        fader.LoadLevel("A");
        Game.Step(3);

        Time.Scale = 0;
        // The load of B comes in the middle of the fade to A, and the fader's own target must
        // still win. Time must be running again at the end.
        Scenes.Load("B");
        ArrivesClearIn("A");
        Assert.Equal(1, Time.Scale);
    }

    Workbench.Driver StageFader()
    {
        Scenes.Register("A", _ => { });
        // B brings a fader of its own, and the check on arrival shows that it does not replace the
        // first.
        Scenes.Register("B", scene => scene.Place(new SceneFading()));
        return Stage(scene => scene.Place(fader));
    }

    void ArrivesClearIn(string scene)
    {
        Game.UntilScene(scene, seconds: 1);
        Game.Wait(0.5f);
        Assert.False(fader.IsFading);
        Assert.Same(fader, SceneFading.Instance);
    }
}
