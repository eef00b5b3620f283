/*
 * Maps provider logins to studio accounts and issues access tokens for them. SignIn and
 * RedeemLinkCode both end in Admit, which binds the login to an account and returns a new token.
 * LinkProvider and IssueLinkCode need such a token already. To move to another device, the
 * signed-in one calls IssueLinkCode, and the other redeems the code with its own login within ten
 * minutes. Each check of a login or code shares a transaction with the write that depends on it.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Primitives;

namespace Vantor.Services.StudioSdk;

/// <summary>Studio accounts: sign-in by provider key, linking further providers, and handing over by link code.</summary>
sealed class AuthRoutes(Database database, TimeProvider time, ServiceSettings settings) : IRouteFamily
{
    /// <summary>
    /// These codes travel in the failure envelope and tell the client which refusal it met. A
    /// missing or expired access token gives a plain 401 instead.
    /// </summary>
    const int BadProvider = 1001;
    const int BadLinkCode = 1002;
    const int ProviderTaken = 1003;

    const int CodeLength = 8;
    const int CodeLifetimeSeconds = 10 * 60;

    // A code is read off one screen and typed into another, so it has no look-alike characters.
    const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    readonly AccessTokens tokens = new(database, time);

    long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public void Map(IEndpointRouteBuilder routes)
    {
        // The primary key of sdk_logins gives each login one account at most, while an account may
        // have several logins. AUTOINCREMENT keeps the id of a deleted account from being used
        // again.
        database.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS sdk_accounts(user_id INTEGER PRIMARY KEY AUTOINCREMENT);
            CREATE TABLE IF NOT EXISTS sdk_logins(
                provider INTEGER, key_digest BLOB, user_id INTEGER, PRIMARY KEY (provider, key_digest));
            CREATE TABLE IF NOT EXISTS sdk_link_codes(user_id INTEGER PRIMARY KEY, digest BLOB, expires INTEGER)
            """
        );

        var sdk = routes.MapSdk(settings);
        sdk.MapGet("/auth/token", SignIn);
        sdk.MapPost("/auth/provider/link", LinkProvider);
        sdk.MapGet("/auth/code", IssueLinkCode);
        sdk.MapPost("/auth/code/verify", RedeemLinkCode);
    }

    IResult SignIn(HttpRequest request)
    {
        if (Login.From(request.Query["provider"], request.Query["provider_key"]) is not { } login)
            return RefuseProvider();

        // Lookup, new account and binding run as one unit, so an account is not left without the
        // login that it was created for.
        return database.InTransaction(() =>
        {
            var user =
                OwnerOf(login) ?? database.Scalar<long>($"INSERT INTO sdk_accounts DEFAULT VALUES RETURNING user_id");
            return Admit(login, user);
        });
    }

    async Task<IResult> LinkProvider(HttpRequest request)
    {
        if (tokens.UserOf(request) is not { } user)
            return Results.Unauthorized();
        var form = await request.FormOrEmpty();
        if (Login.From(form["provider"], form["provider_key"]) is not { } login)
            return RefuseProvider();

        return database.InTransaction(() =>
        {
            // A login that is free, or already bound to this user, is accepted, so repeating the
            // call does no harm. Unlike a link code, this route does not take a login away from
            // another account.
            if (OwnerOf(login) is { } owner && owner != user)
                return SdkServer.Failure(ProviderTaken, "This provider key belongs to another account");
            Bind(login, user);
            return SdkServer.Success();
        });
    }

    // This reply has no envelope, whose "code" the client would take for the link code.
    IResult IssueLinkCode(HttpRequest request)
    {
        if (tokens.UserOf(request) is not { } user)
            return Results.Unauthorized();

        var code = RandomNumberGenerator.GetString(CodeAlphabet, CodeLength);
        // The user id is the primary key, so a new code replaces the user's earlier one, which can
        // then no longer be redeemed.
        database.Execute(
            $"REPLACE INTO sdk_link_codes VALUES ({user}, {AccessTokens.Digest(code)}, {Now + CodeLifetimeSeconds})"
        );
        return Results.Json(new { code, expires_in = CodeLifetimeSeconds });
    }

    async Task<IResult> RedeemLinkCode(HttpRequest request)
    {
        var form = await request.FormOrEmpty();
        if (Login.From(form["provider"], form["provider_key"]) is not { } login)
            return RefuseProvider();

        var digest = AccessTokens.Digest(form["code"].ToString());
        // One statement checks the code, deletes it and returns its account, so a code works once.
        // Admit then moves the login even if it had an account: if a login of account 5 redeems a
        // code of account 2, it signs in to account 2 from then on.
        return database.InTransaction(() =>
            database.Scalar<long?>(
                $"DELETE FROM sdk_link_codes WHERE digest = {digest} AND expires > {Now} RETURNING user_id"
            )
                is { } user
                ? Admit(login, user)
                : SdkServer.Failure(BadLinkCode, "The link code is unknown, used or expired")
        );
    }

    IResult Admit(Login login, long user)
    {
        Bind(login, user);
        return SdkServer.Success(
            new
            {
                token = tokens.Issue(user),
                expires_in = AccessTokens.LifetimeSeconds,
                user_id = user,
            }
        );
    }

    long? OwnerOf(Login login) =>
        database.Scalar<long?>(
            $"SELECT user_id FROM sdk_logins WHERE provider = {login.Provider} AND key_digest = {login.KeyDigest}"
        );

    /// <summary>
    /// REPLACE overwrites the login's row, so it can change owner. Callers that must not allow this
    /// check OwnerOf first.
    /// </summary>
    void Bind(Login login, long user) =>
        database.Execute($"REPLACE INTO sdk_logins VALUES ({login.Provider}, {login.KeyDigest}, {user})");

    static IResult RefuseProvider() => SdkServer.Failure(BadProvider, "A provider and its key are required");

    /// <summary>
    /// The digest is an array, which record equality compares by reference. Logins are therefore
    /// matched in SQL and not with ==.
    /// </summary>
    sealed record Login(int Provider, byte[] KeyDigest)
    {
        const int LastProvider = 4;

        /// <summary>
        /// Gives null unless the provider is a number from 1 to 4 and there is exactly one key,
        /// which is not empty. A key sent twice fails the list pattern.
        /// </summary>
        public static Login? From(StringValues provider, StringValues key) =>
            int.TryParse(provider, out var number)
            && number is >= 1 and <= LastProvider
            && key is [{ Length: > 0 } text]
                ? new(number, AccessTokens.Digest(text))
                : null;
    }
}
