/*
 * Issues random tokens for accounts and finds the account behind a token that a request presents.
 * The constructor creates the table, so each route family can build its own instance, and a token
 * issued by one is accepted by another on the same database.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vantor.Services.StudioSdk;

/// <summary>The studio accounts' access tokens. Only their digests are stored.</summary>
sealed class AccessTokens
{
    /// <summary>
    /// 2,592,000 seconds, or 30 days. Sign-in also reports this number to the client.
    /// </summary>
    public const int LifetimeSeconds = 30 * 24 * 60 * 60;

    const int TokenLength = 48;

    readonly Database database;
    readonly TimeProvider time;

    public AccessTokens(Database database, TimeProvider time)
    {
        this.database = database;
        this.time = time;
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS sdk_tokens(digest BLOB PRIMARY KEY, user_id INTEGER, expires INTEGER)"
        );
    }

    long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public string Issue(long userId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        // Expired rows are cleared here, whenever a token is issued. The bound is the exact
        // opposite of the one in UserOf, so a token that is still accepted is not deleted.
        database.Execute($"DELETE FROM sdk_tokens WHERE expires <= {Now}");
        database.Execute($"INSERT INTO sdk_tokens VALUES ({Digest(token)}, {userId}, {Now + LifetimeSeconds})");
        return token;
    }

    /// <summary>The account whose unexpired token the request carries, or null.</summary>
    public long? UserOf(HttpRequest request)
    {
        var digest = Digest(request.Headers["X-Auth-Token"].ToString());
        return database.Scalar<long?>($"SELECT user_id FROM sdk_tokens WHERE digest = {digest} AND expires > {Now}");
    }
}
