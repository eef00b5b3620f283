using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Vantor.Game.Tests.Profile;

/// <summary>
/// A data folder's preferences.db as another program would read and write it: SQLite rows, and profile entries sealed
/// by the format alone. None of the game's code is used, so the game and this can only agree through the file.
/// </summary>
sealed class ProfileFile(string folder)
{
    public static readonly EntrySeal Current = FromSettings("password");
    public static readonly EntrySeal Old = FromSettings("oldPassword");

    readonly string connection = new SqliteConnectionStringBuilder
    {
        DataSource = Path.Combine(folder, "preferences.db"),
        Pooling = false,
    }.ConnectionString;

    /// <summary>Every row: text, integer (as long) or real (as double).</summary>
    public Dictionary<string, object> Rows()
    {
        Dictionary<string, object> rows = [];
        Run(
            "SELECT key, value FROM preferences",
            command =>
            {
                using var reader = command.ExecuteReader();
                while (reader.Read())
                    rows[reader.GetString(0)] = reader.GetValue(1);
            }
        );
        return rows;
    }

    /// <summary>The entries that <paramref name="seal"/> opens, by tag; null for a value that it cannot open.</summary>
    public Dictionary<string, string?> Entries(EntrySeal seal) =>
        Rows()
            .Select(row => (Tag: seal.Open(row.Key), row.Value))
            .Where(row => row.Tag is not null)
            .ToDictionary(row => row.Tag!, row => row.Value is string text ? seal.Open(text) : null);

    /// <summary>Seals and writes profile entries, creating the file when there is none.</summary>
    public void WriteEntries(EntrySeal seal, IEnumerable<(string Tag, string Text)> entries) =>
        Write(entries.Select(entry => (seal.Close(entry.Tag), (object)seal.Close(entry.Text))));

    public void Write(IEnumerable<(string Key, object Value)> rows) =>
        Run(
            "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)",
            command =>
            {
                command.ExecuteNonQuery();
                command.CommandText = "INSERT OR REPLACE INTO preferences VALUES ($key, $value)";
                foreach (var (key, value) in rows)
                {
                    command.Parameters.Clear();
                    command.Parameters.AddWithValue("$key", key);
                    command.Parameters.AddWithValue("$value", value);
                    command.ExecuteNonQuery();
                }
            }
        );

    /// <summary>The whole file as readable lines: entries as tag and value, other rows as key, type and value.</summary>
    public string Dump() =>
        string.Join(
            '\n',
            Rows()
                .Select(row =>
                    (Current.Open(row.Key), Old.Open(row.Key)) switch
                    {
                        ({ } tag, _) => $"current {tag} = {Current.Open((string)row.Value)}",
                        (_, { } tag) => $"old {tag} = {Old.Open((string)row.Value)}",
                        _ =>
                            $"{row.Key} = {row.Value.GetType().Name} {Convert.ToString(row.Value, CultureInfo.InvariantCulture)}",
                    }
                )
                .Order(StringComparer.Ordinal)
        );

    void Run(string sql, Action<SqliteCommand> work)
    {
        using var database = new SqliteConnection(connection);
        database.Open();
        using var transaction = database.BeginTransaction();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        work(command);
        transaction.Commit();
    }

    static EntrySeal FromSettings(string password)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        var profile = JsonNode.Parse(text, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })![
            "profile"
        ]!;
        return new((string)profile[password]!, (string)profile["salt"]!);
    }
}

/// <summary>
/// One generation's sealing of a text: the lower-case hex MD5 of its UTF-8 bytes, a dot, and the Base64 of their
/// AES-128-CBC encryption with PKCS#7 padding, under a key and IV that are the two halves of 32 bytes of PBKDF2 with
/// HMAC-SHA1 and 100 iterations.
/// </summary>
sealed class EntrySeal
{
    readonly byte[] key;
    readonly byte[] iv;

    public EntrySeal(string password, string salt)
    {
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(password),
            Encoding.UTF8.GetBytes(salt),
            100,
            HashAlgorithmName.SHA1,
            32
        );
        (key, iv) = (derived[..16], derived[16..]);
    }

    public string Close(string plain)
    {
        var bytes = Encoding.UTF8.GetBytes(plain);
        return $"{Md5(bytes)}.{Convert.ToBase64String(Transform(bytes, encrypt: true))}";
    }

    /// <summary>Null unless this seal made <paramref name="sealedText"/>.</summary>
    public string? Open(string sealedText)
    {
        if (sealedText.Split('.', StringSplitOptions.RemoveEmptyEntries) is not [var digest, var body])
            return null;
        try
        {
            var bytes = Transform(Convert.FromBase64String(body), encrypt: false);
            return Md5(bytes) == digest ? Encoding.UTF8.GetString(bytes) : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    byte[] Transform(byte[] input, bool encrypt)
    {
        using var aes = Aes.Create();
        (aes.Mode, aes.Padding) = (CipherMode.CBC, PaddingMode.PKCS7);
        using var transform = encrypt ? aes.CreateEncryptor(key, iv) : aes.CreateDecryptor(key, iv);
        return transform.TransformFinalBlock(input, 0, input.Length);
    }

    [SuppressMessage("Security", "CA5351", Justification = "The stored format carries MD5 digests.")]
    static string Md5(byte[] bytes) => string.Concat(MD5.HashData(bytes).Select(part => part.ToString("x2")));
}
