/*
 * Keeps the online accounts in one table and serves login, update and three boards from it. Map
 * has to run before the routes can answer, as it creates the table and adds the starting players.
 * LogIn writes an account's name and login type, Update its figures, and either one inserts an
 * account that is absent. Board ranks the stored rows by the figure that its route passes in.
 */
namespace Vantor.Services.GameServer;

/// <summary>The online mode's accounts and their three boards.</summary>
sealed class GameServerRoutes(Database database) : IRouteFamily
{
    const int BoardLength = 50;
    const int GameServicesLogin = 1;

    /// <summary>For an account that is first heard of through an update.</summary>
    const string UnknownName = "Pilot";

    public void Map(IEndpointRouteBuilder routes)
    {
        // Account.Read takes columns by position, so their order here must match its indexes, from
        // username at 0 to coin at 7.
        database.Execute(
            $"""
            CREATE TABLE IF NOT EXISTS online_accounts(
                username TEXT PRIMARY KEY, displayname TEXT NOT NULL, typelogin INTEGER NOT NULL,
                level INTEGER DEFAULT 1, win INTEGER DEFAULT 0, lose INTEGER DEFAULT 0,
                crystal INTEGER DEFAULT 0, coin INTEGER DEFAULT 0)
            """
        );
        // All is lazy, and Sum is what runs the inserts, inside the transaction.
        database.InTransaction(() => StartingPlayers.All.Sum(AddIfNew));

        var server = routes.MapGroup("/vantor");
        server.MapGet("/login", LogIn);
        server.MapGet("/update", Update);
        server.MapGet("/rankevent", () => Board(account => account.Win));
        server.MapGet("/ranklevel", () => Board(account => account.Level));
        server.MapGet("/rankrich", () => Board(account => account.Coin));
    }

    /// <summary>
    /// Answers 1 for an added row and 0 for a username already present, whose figures survive a
    /// restart this way.
    /// </summary>
    int AddIfNew(Account account) =>
        database.Execute(
            $"""
            INSERT OR IGNORE INTO online_accounts VALUES ({account.Username}, {account.Displayname}, {account.Typelogin},
                {account.Level}, {account.Win}, {account.Lose}, {account.Crystal}, {account.Coin})
            """
        );

    IResult LogIn(string username, string? displayname, int typelogin)
    {
        if (username.Length == 0)
            return Results.BadRequest();
        // A new account comes back with level 1 and zeros, a known one with its stored figures, so
        // there is one row either way.
        var accounts = database.Query(
            $"""
            INSERT INTO online_accounts(username, displayname, typelogin) VALUES ({username}, {displayname
                ?? ""}, {typelogin})
            ON CONFLICT DO UPDATE SET displayname = excluded.displayname, typelogin = excluded.typelogin
            RETURNING *
            """,
            Account.Read
        );
        return Results.Json(accounts[0]);
    }

    // A client logs in once per installation, so it may be unknown here. Its "money" is only an echo of ours.
    IResult Update(string username, int level, int win, int lose, int crystal, int coin)
    {
        if (username.Length == 0)
            return Results.BadRequest();
        // The client's figures replace the stored ones even when they are lower; a known account
        // keeps its name and login type.
        database.Execute(
            $"""
            INSERT INTO online_accounts
            VALUES ({username}, {UnknownName}, {GameServicesLogin}, {level}, {win}, {lose}, {crystal}, {coin})
            ON CONFLICT DO UPDATE SET level = excluded.level, win = excluded.win, lose = excluded.lose,
                crystal = excluded.crystal, coin = excluded.coin
            """
        );
        return Results.Json(new { status = 1 });
    }

    IResult Board(Func<Account, int> figure)
    {
        var accounts = database.Query($"SELECT * FROM online_accounts ORDER BY rowid", Account.Read);
        // The sort is stable, so equal figures stay in rowid order: of two accounts with 3 wins,
        // the one with the lower rowid stands first.
        var best = accounts.OrderByDescending(figure).Take(BoardLength).ToList();
        return Results.Json(new { arr = best, count = best.Count });
    }
}
