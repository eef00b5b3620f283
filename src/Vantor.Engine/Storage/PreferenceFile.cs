using Vantor.Sqlite;

namespace Vantor.Engine;

/// <summary>One SQLite file of preferences. Every operation is atomic, and none keeps the file open.</summary>
sealed class PreferenceFile(string path)
{
    static readonly TimeSpan BusyTimeout = TimeSpan.FromSeconds(2);

    public bool Exists => File.Exists(path);

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public Dictionary<string, object> Read()
    {
        Dictionary<string, object> values = [];
        Transact(
            path,
            create: false,
            file =>
            {
                if (file.Scalar("PRAGMA integrity_check(1)") is not "ok")
                    throw new InvalidDataException("The integrity check failed.");
                file.Query(
                    "SELECT key, value FROM preferences WHERE key IS NOT NULL",
                    [],
                    (SqliteRow row) => values[row.GetString(0)] = FromColumn(row.GetValue(1))
                );
            }
        );
        return values;
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public void Apply(PreferenceChanges changes) =>
        Transact(
            path,
            create: false,
            file =>
            {
                foreach (var (key, value) in changes)
                    Write(file, key, value);
            }
        );

    /// <summary>Builds a whole new file beside this one and moves it into place, so that no half-made file is ever seen.</summary>
    public void Replace(IReadOnlyDictionary<string, object> values)
    {
        var draft = $"{path}.new";
        File.Delete(JournalOf(draft));
        // SQLite gives its journal the mode of the file that it finds, so the draft is made first, empty.
        OwnerOnly.CreateFresh(draft).Dispose();
        Transact(
            draft,
            create: true,
            file =>
            {
                file.Execute("CREATE TABLE preferences(key TEXT PRIMARY KEY, value)");
                foreach (var (key, value) in values)
                    Write(file, key, value);
            }
        );
        // A journal left by the old file would be played back into the new one.
        File.Delete(JournalOf(path));
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Keeps a damaged file under the first free name. It is copied, so that a crash never leaves no file at all.</summary>
    public void SetAside() => File.Copy(path, OwnerOnly.FreeName(path));

    static string JournalOf(string file) => $"{file}-journal";

    static void Transact(string path, bool create, Action<SqliteFile> work)
    {
        try
        {
            using var file = SqliteFile.Open(path, create, BusyTimeout);
            using var transaction = file.Begin(immediate: false);
            work(file);
            transaction.Commit();
        }
        catch (SqliteException failure)
            when (failure.Code is SqliteFile.Error or SqliteFile.Corrupt or SqliteFile.NotADatabase)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    static void Write(SqliteFile file, string key, object? value)
    {
        if (value is null)
            file.Execute("DELETE FROM preferences WHERE key = @p0", key);
        else
            // SQLite has no NaN; its own stand-in for one is NULL.
            file.Execute(
                "INSERT OR REPLACE INTO preferences VALUES (@p0, @p1)",
                key,
                value switch
                {
                    float.NaN => null,
                    PreferenceText text => text.ToString(),
                    _ => value,
                }
            );
    }

    static object FromColumn(object? column) =>
        column switch
        {
            long integer => (int)Math.Clamp(integer, int.MinValue, int.MaxValue),
            double real => (float)real,
            null => float.NaN,
            _ => column,
        };
}
