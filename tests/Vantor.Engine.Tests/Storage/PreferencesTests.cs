/*
 * Checks that preferences survive closing and reopening their store, including after damage to the
 * file or a failed write. Each test gets its own temporary folder and a store attached to the
 * static Preferences, which all reads and writes go through. A write belongs to the current frame
 * until CommitFrame ends it, and only finished frames may come back after a restart. Most tests
 * use Restart, which commits first; those about unfinished frames close and reopen the store by
 * hand.
 */
using Vantor.Sqlite;

namespace Vantor.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vantor-").FullName;
    PreferenceStore store;

    public PreferencesTests() => Preferences.Attach(store = PreferenceStore.Open(folder));

    string LiveFile => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose()
    {
        // Detached first, so that Preferences does not point at a closed store. The folder goes
        // last, when the store no longer holds files in it.
        Preferences.Attach(null);
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesKeepTheirTypeAcrossARestart()
    {
        Preferences.SetInt("int", -7);
        Preferences.SetFloat("whole float", 2f);
        Preferences.SetFloat("not a number", float.NaN);
        Preferences.SetString("digits", "12");
        Preferences.SetString("text", "Lần đầu'; --");
        Preferences.SetInt("deleted", 1);
        // Puts the value and its deletion in different frames, so the deletion has to undo a write
        // that was already committed.
        Preferences.CommitFrame();
        Preferences.DeleteKey("deleted");

        // Each is stored as SQLite's own kind of value, which other readers of the file see.
        Restart(whileClosed: () =>
        {
            using var file = SqliteFile.Open(LiveFile, create: false, TimeSpan.Zero);
            string[][] kinds =
            [
                ["int", "integer"],
                ["whole float", "real"],
                ["not a number", "null"],
                ["digits", "text"],
            ];
            foreach (var kind in kinds)
                Assert.Equal(kind[1], file.Scalar("SELECT typeof(value) FROM preferences WHERE key = @p0", kind[0]));
        });

        Assert.Equal(-7, Preferences.GetInt("int"));
        Assert.Equal(2f, Preferences.GetFloat("whole float"));
        Assert.Equal(float.NaN, Preferences.GetFloat("not a number"));
        Assert.Equal("Lần đầu'; --", Preferences.GetString("text"));
        // A value of another type gives the default: the stored 2 is not converted to an integer,
        // nor is the text 12 parsed.
        Assert.Equal(5, Preferences.GetInt("whole float", 5));
        Assert.Equal(5, Preferences.GetInt("digits", 5));
        Assert.Equal("none", Preferences.GetString("int", "none"));
        Assert.False(Preferences.HasKey("deleted"));
        Assert.False(store.TryTakeProblem(out _));
    }

    [Fact]
    public void DeleteAllKeepsOnlyLaterWrites()
    {
        Preferences.SetInt("before", 1);
        // Brings the first value to the disk, so DeleteAll must remove a stored row and not just a
        // pending write.
        Restart();
        Preferences.DeleteAll();
        Preferences.SetInt("after", 2);
        Restart();
        Assert.Equal(["after"], Preferences.Keys);
    }

    [Fact]
    public void AnUnfinishedFrameIsNeverStored()
    {
        Preferences.SetInt("gold", 100);
        Preferences.CommitFrame();
        Preferences.SetInt("gold", 0);
        // Save does not end the frame, so the 0 stays uncommitted. Restart would commit it, which
        // is why the store is reopened by hand.
        Preferences.Save();
        store.Dispose();

        Preferences.Attach(store = PreferenceStore.Open(folder));
        Assert.Equal(100, Preferences.GetInt("gold"));
    }

    [Fact]
    public void ATextWrittenFromASpanKeepsEachFramesOwnValueOnItsWayToTheDisk()
    {
        // Room for four characters: "3" fits, while the later text of twelve does not and must
        // still be stored whole.
        Preferences.KeepRoom("stock", 4);
        Preferences.SetString("stock", "3".AsSpan());
        Preferences.CommitFrame();
        Assert.Equal("3", Preferences.GetString("stock"));
        Restart();
        Assert.Equal("3", Preferences.GetString("stock"));

        // Longer than the room kept; the frame is left unfinished, so the last whole one stays.
        Preferences.SetString("stock", "twelve, then".AsSpan());
        Preferences.CommitFrame();
        // Readers see this at once, but it must not alter the committed text that may still be on
        // its way to the disk.
        Preferences.SetString("stock", "2".AsSpan());
        Assert.Equal("2", Preferences.GetString("stock"));
        store.Dispose();
        Preferences.Attach(store = PreferenceStore.Open(folder));
        Assert.Equal("twelve, then", Preferences.GetString("stock"));

        Preferences.SetString("stock", "a string again");
        Restart();
        Assert.Equal("a string again", Preferences.GetString("stock"));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("overwritten")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyTakesItsPlace(string damage)
    {
        Preferences.SetInt("gold", 100);
        byte[] damaged = [];
        Restart(() =>
        {
            // The truncated case keeps the first 5000 bytes, so the file still begins like a
            // database. The bytes are remembered to compare with the file set aside.
            damaged = damage switch
            {
                "emptied" => [],
                "truncated" => File.ReadAllBytes(LiveFile)[..5000],
                _ => "not a database at all"u8.ToArray(),
            };
            File.WriteAllBytes(LiveFile, damaged);
        });

        Assert.Equal(100, Preferences.GetInt("gold"));
        Assert.Equal(StorageProblemKind.Restored, TakeProblem());
        // A second restart shows that the restored file is good in itself: no new problem is
        // reported and the value is still there.
        Restart();
        Assert.Null(TakeProblem());
        Assert.Equal(100, Preferences.GetInt("gold"));
        Assert.Equal(damaged, File.ReadAllBytes($"{LiveFile}.damaged-1"));
    }

    [Fact]
    public void WithNoGoodCopyTheGameStartsAfreshAndSaysSo()
    {
        Preferences.SetInt("gold", 100);
        Restart(() =>
        {
            // Spoils every .db file in the folder, so no copy is left to restore from.
            foreach (var file in Directory.GetFiles(folder, "*.db"))
                File.WriteAllText(file, "not a database at all");
        });
        Assert.Empty(Preferences.Keys);
        Assert.Equal(StorageProblemKind.Lost, TakeProblem());
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTriedAgain()
    {
        Preferences.SetInt("older", 1);
        Assert.True(Preferences.Flush());
        // A folder in the file's place stops even an administrator from writing.
        File.Move(LiveFile, $"{LiveFile}.away");
        Directory.CreateDirectory(LiveFile);

        Preferences.SetInt("gold", 100);
        // Both attempts fail, yet they leave a single problem to take. The value stays pending and
        // is written by Restart once the file is back.
        Assert.False(Preferences.Flush());
        Assert.False(Preferences.Flush());
        Assert.Equal(StorageProblemKind.WriteFailed, TakeProblem());
        Assert.Null(TakeProblem());

        Directory.Delete(LiveFile);
        File.Move($"{LiveFile}.away", LiveFile);
        Restart();
        Assert.Equal((1, 100), (Preferences.GetInt("older"), Preferences.GetInt("gold")));
    }

    /// <summary>
    /// The store opened by the constructor still holds the folder.
    /// </summary>
    [Fact]
    public void ASecondCopyIsRefused() => Assert.Throws<DataFolderInUseException>(() => PreferenceStore.Open(folder));

    /// <summary>
    /// Taking a problem removes it, so a second call gives null unless another has arisen.
    /// </summary>
    StorageProblemKind? TakeProblem() => store.TryTakeProblem(out var problem) ? problem.Kind : null;

    /// <summary>
    /// Ends the frame before closing, so everything written so far counts as finished. The callback
    /// runs while no store has the file open, which makes it the place to inspect or damage it.
    /// </summary>
    void Restart(Action? whileClosed = null)
    {
        Preferences.CommitFrame();
        store.Dispose();
        whileClosed?.Invoke();
        Preferences.Attach(store = PreferenceStore.Open(folder));
    }
}
