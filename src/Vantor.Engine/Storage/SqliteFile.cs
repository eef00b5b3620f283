using SQLitePCL;

namespace Vantor.Sqlite;

/// <summary>
/// An open SQLite file, spoken to through the native library's own calls. It binds and reads what the preferences
/// and the services store (integers, reals, texts, blobs and nulls) and nothing more, which spares the process a data
/// access framework's connection strings, type descriptors and their code. Not safe for use from two threads at once.
/// </summary>
public sealed class SqliteFile : IDisposable
{
    /// <summary>The primary result codes that callers tell apart.</summary>
    public const int Error = 1;
    public const int Corrupt = 11;
    public const int NotADatabase = 26;

    readonly sqlite3 connection;

    static SqliteFile() => Batteries_V2.Init();

    SqliteFile(sqlite3 connection) => this.connection = connection;

    /// <summary>Opens a file for reading and writing, creating it only when <paramref name="create"/> is set.</summary>
    /// <param name="busyTimeout">How long a statement waits for another connection's lock before it fails.</param>
    /// <exception cref="SqliteException">The file cannot be opened.</exception>
    public static SqliteFile Open(string path, bool create, TimeSpan busyTimeout)
    {
        var flags = raw.SQLITE_OPEN_READWRITE | (create ? raw.SQLITE_OPEN_CREATE : 0);
        var code = raw.sqlite3_open_v2(path, out var connection, flags, null);
        if (code != raw.SQLITE_OK)
        {
            var failure = SqliteException.Of(code, connection);
            connection.Dispose();
            throw failure;
        }
        raw.sqlite3_busy_timeout(connection, (int)busyTimeout.TotalMilliseconds);
        return new(connection);
    }

    /// <summary>
    /// Runs every statement of <paramref name="sql"/>, binding <paramref name="values"/> to the parameters named
    /// "@p0", "@p1" and so on, and answers the number of rows that the statements changed.
    /// </summary>
    /// <exception cref="SqliteException">A statement failed.</exception>
    public int Execute(string sql, params ReadOnlySpan<object?> values) =>
        Run(sql, values, static (SqliteRow _) => { }, out _);

    /// <summary>Like <see cref="Execute"/>, but hands each row of the first statement that yields rows to <paramref name="read"/>.</summary>
    /// <exception cref="SqliteException">A statement failed.</exception>
    public void Query(string sql, ReadOnlySpan<object?> values, RowReader read) => Run(sql, values, read, out _);

    /// <summary>The first column of the first row, null when there is no row or the column is null.</summary>
    /// <exception cref="SqliteException">A statement failed.</exception>
    public object? Scalar(string sql, params ReadOnlySpan<object?> values)
    {
        object? first = null;
        var seen = false;
        Query(
            sql,
            values,
            (SqliteRow row) =>
            {
                if (!seen)
                    (first, seen) = (row.GetValue(0), true);
            }
        );
        return first;
    }

    /// <summary>Begins a transaction, which rolls back when it is disposed before <see cref="Transaction.Commit"/>.</summary>
    /// <param name="immediate">Takes the write lock now rather than at the first write.</param>
    public Transaction Begin(bool immediate)
    {
        Execute(immediate ? "BEGIN IMMEDIATE" : "BEGIN");
        return new(this);
    }

    public void Dispose() => connection.Dispose();

    int Run(string sql, ReadOnlySpan<object?> values, RowReader read, out bool readRows)
    {
        var changed = 0;
        readRows = false;
        var rest = sql;
        while (rest.Length > 0)
        {
            Check(raw.sqlite3_prepare_v2(connection, rest, out var statement, out rest));
            // A stretch of blanks or comments compiles to no statement.
            if (statement.IsInvalid)
            {
                statement.Dispose();
                continue;
            }
            using (statement)
            {
                Bind(statement, values);
                var yieldsRows = !readRows && raw.sqlite3_column_count(statement) > 0;
                int code;
                while ((code = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
                {
                    if (yieldsRows)
                        read(new SqliteRow(statement));
                }
                if (code != raw.SQLITE_DONE)
                    Check(code);
                readRows |= yieldsRows;
                if (raw.sqlite3_stmt_readonly(statement) == 0)
                    changed += raw.sqlite3_changes(connection);
            }
        }
        return changed;
    }

    void Bind(sqlite3_stmt statement, ReadOnlySpan<object?> values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            var index = raw.sqlite3_bind_parameter_index(statement, $"@p{i}");
            if (index == 0)
                continue;
            Check(
                values[i] switch
                {
                    null or DBNull => raw.sqlite3_bind_null(statement, index),
                    string text => raw.sqlite3_bind_text(statement, index, text),
                    bool truth => raw.sqlite3_bind_int64(statement, index, truth ? 1 : 0),
                    int number => raw.sqlite3_bind_int64(statement, index, number),
                    long number => raw.sqlite3_bind_int64(statement, index, number),
                    float real => raw.sqlite3_bind_double(statement, index, real),
                    double real => raw.sqlite3_bind_double(statement, index, real),
                    byte[] bytes => raw.sqlite3_bind_blob(statement, index, bytes),
                    var other => throw new ArgumentException($"SQLite cannot store a {other.GetType().Name}."),
                }
            );
        }
    }

    void Check(int code)
    {
        if (code is not (raw.SQLITE_OK or raw.SQLITE_ROW or raw.SQLITE_DONE))
            throw SqliteException.Of(code, connection);
    }

    /// <summary>An open transaction of one file.</summary>
    public sealed class Transaction(SqliteFile file) : IDisposable
    {
        bool done;

        public void Commit()
        {
            file.Execute("COMMIT");
            done = true;
        }

        public void Dispose()
        {
            // SQLite may have rolled back already, on a failure such as a full disk.
            if (!done && raw.sqlite3_get_autocommit(file.connection) == 0)
                file.Execute("ROLLBACK");
            done = true;
        }
    }
}

/// <summary>Reads one row that a statement has stepped to.</summary>
public delegate void RowReader(SqliteRow row);

/// <summary>The row at which a statement stands, valid only inside the call that is handed it.</summary>
public readonly struct SqliteRow(sqlite3_stmt statement)
{
    public int FieldCount => raw.sqlite3_column_count(statement);

    public bool IsNull(int column) => raw.sqlite3_column_type(statement, column) == raw.SQLITE_NULL;

    public long GetInt64(int column) => raw.sqlite3_column_int64(statement, column);

    public int GetInt32(int column) => checked((int)GetInt64(column));

    public double GetDouble(int column) => raw.sqlite3_column_double(statement, column);

    public string GetString(int column) => raw.sqlite3_column_text(statement, column).utf8_to_string() ?? "";

    /// <summary>The column as SQLite holds it: a long, a double, a string, a byte array, or null.</summary>
    public object? GetValue(int column) =>
        raw.sqlite3_column_type(statement, column) switch
        {
            raw.SQLITE_INTEGER => GetInt64(column),
            raw.SQLITE_FLOAT => GetDouble(column),
            raw.SQLITE_TEXT => GetString(column),
            raw.SQLITE_BLOB => raw.sqlite3_column_blob(statement, column).ToArray(),
            _ => null,
        };
}

/// <summary>A failed SQLite call, with the library's message.</summary>
public sealed class SqliteException(string message, int code) : Exception(message)
{
    /// <summary>The primary result code, such as <see cref="SqliteFile.Corrupt"/>.</summary>
    public int Code { get; } = code & 0xFF;

    public static SqliteException Of(int code, sqlite3? connection)
    {
        var detail =
            connection is null || connection.IsInvalid ? null : raw.sqlite3_errmsg(connection).utf8_to_string();
        return new($"SQLite Error {code}: '{detail ?? raw.sqlite3_errstr(code).utf8_to_string()}'.", code);
    }
}
