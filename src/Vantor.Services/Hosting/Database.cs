using System.Globalization;
using Vantor.Sqlite;

namespace Vantor.Services;

/// <summary>
/// The services' SQLite file. Statements are interpolated strings whose every hole is bound as a parameter, so no
/// value can change what the SQL does.
/// </summary>
public sealed class Database : IDisposable
{
    const string FileName = "services.db";

    // A statement waits this long for another connection's lock, as long as a command waited before.
    static readonly TimeSpan BusyTimeout = TimeSpan.FromSeconds(30);

    readonly Lock gate = new();
    readonly SqliteFile connection;

    Database(string path)
    {
        connection = SqliteFile.Open(path, create: true, BusyTimeout);
        try
        {
            Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            if (Scalar<string>($"PRAGMA integrity_check(1)") != "ok")
                throw new SqliteException("The database is damaged.", SqliteFile.Corrupt);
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
        catch (SqliteException error)
            when (error.Code is SqliteFile.Error or SqliteFile.Corrupt or SqliteFile.NotADatabase)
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
    public int Execute(FormattableString sql)
    {
        lock (gate)
            return connection.Execute(Numbered(sql), sql.GetArguments());
    }

    /// <summary>The first column of the first row, or the type's default when there is none.</summary>
    public T? Scalar<T>(FormattableString sql) =>
        Query(sql, (SqliteRow row) => row.IsNull(0) ? default : ValueOf<T>(row, 0)).FirstOrDefault();

    public List<T> Query<T>(FormattableString sql, RowReader<T> read)
    {
        var rows = new List<T>();
        lock (gate)
            connection.Query(Numbered(sql), sql.GetArguments(), (SqliteRow row) => rows.Add(read(row)));
        return rows;
    }

    /// <summary>Runs several statements as one, with no other request in between.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.Begin(immediate: true);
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

    // Each hole of the statement becomes a parameter, "@p0" and so on, to which its value is bound.
    static string Numbered(FormattableString sql)
    {
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = $"@p{i}";
        return string.Format(CultureInfo.InvariantCulture, sql.Format, names);
    }

    static T ValueOf<T>(SqliteRow row, int column) =>
        typeof(T) == typeof(string) ? (T)(object)row.GetString(column)
        : typeof(T) == typeof(long) || typeof(T) == typeof(long?) ? (T)(object)row.GetInt64(column)
        : typeof(T) == typeof(int) || typeof(T) == typeof(int?) ? (T)(object)row.GetInt32(column)
        : typeof(T) == typeof(double) || typeof(T) == typeof(double?) ? (T)(object)row.GetDouble(column)
        : throw new NotSupportedException($"A column cannot be read as a {typeof(T).Name}.");
}

/// <summary>Makes a record of the row at which a query stands.</summary>
public delegate T RowReader<out T>(SqliteRow row);
