using Microsoft.Data.Sqlite;

namespace Vantor.Engine;

/// <summary>One SQLite file of preferences. Every operation is atomic, and none keeps the file open.</summary>
sealed class PreferenceFile(string path)
{
    const int BusyTimeoutSeconds = 2;
    const int MissingTable = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    public bool Exists => File.Exists(path);

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public Dictionary<string, object> Read()
    {
        Dictionary<string, object> values = [];
        Transact(
            path,
            SqliteOpenMode.ReadWrite,
            command =>
            {
                command.CommandText = "PRAGMA integrity_check(1)";
                if (command.ExecuteScalar() is not "ok")
                    throw new InvalidDataException("The integrity check failed.");
                command.CommandText = "SELECT key, value FROM preferences WHERE key IS NOT NULL";
                using var rows = command.ExecuteReader();
                while (rows.Read())
                    values[rows.GetString(0)] = FromColumn(rows.GetValue(1));
            }
        );
        return values;
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public void Apply(PreferenceChanges changes) =>
        Transact(
            path,
            SqliteOpenMode.ReadWrite,
            command =>
            {
                foreach (var (key, value) in changes)
                    Write(command, key, value);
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
            SqliteOpenMode.ReadWriteCreate,
            command =>
            {
                command.CommandText = "CREATE TABLE preferences(key TEXT PRIMARY KEY, value)";
                command.ExecuteNonQuery();
                foreach (var (key, value) in values)
                    Write(command, key, value);
            }
        );
        // A journal left by the old file would be played back into the new one.
        File.Delete(JournalOf(path));
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Keeps a damaged file under the first free name. It is copied, so that a crash never leaves no file at all.</summary>
    public void SetAside() => File.Copy(path, OwnerOnly.FreeName(path));

    static string JournalOf(string file) => $"{file}-journal";

    static void Transact(string file, SqliteOpenMode mode, Action<SqliteCommand> work)
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        };
        try
        {
            using var connection = new SqliteConnection(address.ConnectionString);
            connection.Open();
            using var transaction = connection.BeginTransaction(deferred: true);
            using var command = connection.CreateCommand();
            work(command);
            transaction.Commit();
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is MissingTable or Corrupt or NotADatabase)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    static void Write(SqliteCommand command, string key, object? value)
    {
        command.CommandText = value is null
            ? "DELETE FROM preferences WHERE key = $key"
            : "INSERT OR REPLACE INTO preferences VALUES ($key, $value)";
        command.Parameters.Clear();
        command.Parameters.AddWithValue("$key", key);
        // SQLite has no NaN; its own stand-in for one is NULL.
        command.Parameters.AddWithValue(
            "$value",
            value switch
            {
                null or float.NaN => DBNull.Value,
                PreferenceText text => text.ToString(),
                _ => value,
            }
        );
        command.ExecuteNonQuery();
    }

    static object FromColumn(object column) =>
        column switch
        {
            long integer => (int)Math.Clamp(integer, int.MinValue, int.MaxValue),
            double real => (float)real,
            DBNull => float.NaN,
            _ => column,
        };
}
