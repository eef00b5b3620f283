using System.Text.Json.Serialization;
using Vantor.Sqlite;

namespace Vantor.Services.GameServer;

/// <summary>An online account. Its JSON form serves as the reply to a login and as a row of a board.</summary>
sealed record Account(
    string Username,
    string Displayname,
    int Typelogin,
    [property: JsonPropertyName("lelvel")] int Level,
    int Win,
    int Lose,
    int Crystal,
    int Coin
)
{
    public int Money => Coin;

    public int TypeUser => Typelogin;

    /// <summary>Always 1: a refusal is an HTTP status.</summary>
    public int Status { get; } = 1;

    public static Account Read(SqliteRow row) =>
        new(
            row.GetString(0),
            row.GetString(1),
            row.GetInt32(2),
            row.GetInt32(3),
            row.GetInt32(4),
            row.GetInt32(5),
            row.GetInt32(6),
            row.GetInt32(7)
        );
}
