/*
 * Checks the harness itself: each test has statics of its own, a row's code runs against them, a
 * restart keeps just the data folder, and a logged exception reaches the test as a DriveException.
 */
using Vantor.Engine;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Host;

public sealed class HarnessTests : GameTest
{
    public static TheoryData<TouchPhase, Func<long>> RowsWithCode => new() { { TouchPhase.Ended, () => Time.Frame } };

    [Theory]
    [InlineData(TouchPhase.Began)]
    [InlineData(TouchPhase.Moved)]
    public void EveryTestHasStaticsOfItsOwn(TouchPhase row)
    {
        // Both rows run this body. If statics or the data folder were shared, the second would
        // find the frame and the key that the first left.
        Assert.Equal(0, Time.Frame);
        Assert.False(Preferences.HasKey("row"));
        Preferences.SetString("row", row.ToString());
        World.Step();
    }

    [Theory]
    [MemberData(nameof(RowsWithCode))]
    public void ARowsCodeSeesTheTestsStatics(TouchPhase phase, Func<long> frame)
    {
        World.Step();
        // The row's lambda reads Time.Frame when called, so it gives 1 only if it is bound to the
        // same Time that World.Step advanced.
        Assert.Equal((TouchPhase.Ended, 1), (phase, frame()));
    }

    [Fact]
    public void ARestartKeepsTheDataFolderAndNothingElse()
    {
        Game.UntilScene("Menu");
        Preferences.SetInt("kept", 7);
        Time.Scale = 0;
        var quitAt = Game.Now;

        Restart(
            () =>
            {
                Assert.Equal(7, Preferences.GetInt("kept"));
                Assert.Equal(1, Time.Scale);
                Assert.Equal(quitAt.AddDays(1), Game.Now, TimeSpan.FromSeconds(1));
                Game.UntilScene("Menu");
                Preferences.SetInt("kept", 8);
            },
            away: TimeSpan.FromDays(1)
        );
        // Reads the 8 that was stored inside the first restart, so changes made after a restart
        // last as well.
        Restart(() => Assert.Equal(8, Preferences.GetInt("kept")));
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSave()
    {
        Stage(_ => { });
        // The game ends before its file is overwritten, so the next start is what meets the
        // damage.
        Quit();
        File.WriteAllText(Path.Combine(DataFolder, PreferenceStore.FileName), "damaged");

        Restart(() =>
        {
            Game.UntilText("saved data was damaged");
            Game.Tap("OK");
            Assert.Empty(Game.Screen().Texts);
        });
    }

    [Fact]
    public void ALoggedExceptionFailsTheStep()
    {
        Stage(_ => Scenes.Keeper.After(0.5f, () => throw new InvalidOperationException("broken")));
        Assert.Contains("broken", Assert.Throws<DriveException>(() => Game.Wait(1)).Message);
    }
}
