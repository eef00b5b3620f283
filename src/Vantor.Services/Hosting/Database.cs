using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vantor.Services;

/// <summary>
/// The services' SQLite file. Statements are interpolated strings whose every hole is bound as a parameter, so no
/// value can change what the SQL does.
/// </summary>
public sealed class Database : IDisposable
{
    const string FileName = "services.db";
    const int UnknownFormat = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    readonly Lock gate = new();
    readonly SqliteConnection connection;

    Database(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            if (Scalar<string>($"PRAGMA integrity_check(1)") != "ok")
                throw new SqliteException("The database is damaged.", Corrupt);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Opens the folder's database. A damaged file is set aside and a new one begun.</summary>
    internal static Database Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new(MadeOwnerOnly(path));
        }
        catch (SqliteException error) when (error.SqliteErrorCode is UnknownFormat or Corrupt or NotADatabase)
        {
            File.Move(path, $"{path}.damaged-{Guid.NewGuid():N}");
            return new(MadeOwnerOnly(path));
        }
    }

    // The player's data is the player's alone. SQLite gives its journals the mode of the file that it finds, so an
    // absent file is made first, empty and owner-only.
    static string MadeOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return path;
        }
        const UnixFileMode Folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!, Folder);
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            UnixCreateMode = Owner,
        };
        using (new FileStream(path, options)) { }
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) & Owner);
        return path;
    }

    /// <summary>Runs a statement and answers the number of rows that it changed.</summary>
    public int Execute(FormattableString sql) => Run(sql, command => command.ExecuteNonQuery());

    /// <summary>The first column of the first row, or the type's default when there is none.</summary>
    public T? Scalar<T>(FormattableString sql) =>
        Query(sql, row => row.IsDBNull(0) ? default : row.GetFieldValue<T>(0)).FirstOrDefault();

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read) =>
        Run(
            sql,
            command =>
            {
                using var reader = command.ExecuteReader();
                var rows = new List<T>();
                while (reader.Read())
                    rows.Add(read(reader));
                return rows;
            }
        );

    /// <summary>Runs several statements as one, with no other request in between.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    T Run<T>(FormattableString sql, Func<SqliteCommand, T> run)
    {
        lock (gate)
        {
            using var command = connection.CreateCommand();
            var names = new object[sql.ArgumentCount];
            for (var i = 0; i < names.Length; i++)
                names[i] = command.Parameters.AddWithValue($"@p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
            command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
            return run(command);
        }
    }
}
