/*
 * Holds a fixed table of players and makes an Account of each row whenever All is enumerated.
 * GameServerRoutes inserts them as it maps its routes and skips usernames already stored, so a
 * row's position, from which its username is made, ties it to its stored account.
 */
namespace Vantor.Services.GameServer;

/// <summary>Invented players, from veterans to newcomers, so that no board is ever empty.</summary>
static class StartingPlayers
{
    /// <summary>
    /// A row's index is added to this to give the username: the first row is "300100", the second
    /// "300101" and the thirtieth "300129".
    /// </summary>
    const int FirstId = 300100;
    const int SocialLogin = 0;

    /// <summary>
    /// New rows belong at the end. One put higher up shifts the usernames below it, and a database
    /// that is already filled would then leave the new player out and add the last one again as
    /// "300130". Changed figures do not reach stored accounts either.
    /// </summary>
    static readonly (string Name, int Level, int Win, int Lose, int Crystal, int Coin)[] careers =
    [
        ("Juna Zorin", 21, 220, 391, 1536, 544470),
        ("Orrin Thorne", 24, 186, 254, 869, 250420),
        ("QuasarMantis", 21, 144, 299, 892, 419290),
        ("QuasarFox87", 18, 130, 192, 421, 223550),
        ("EmberFox", 15, 107, 164, 849, 446070),
        ("EmberBadger", 15, 89, 96, 722, 131600),
        ("IonYak", 15, 73, 129, 387, 254590),
        ("Yara Dunmere", 12, 61, 103, 401, 144120),
        ("Tuấn Vask", 11, 51, 49, 132, 214510),
        ("ZenithLynx", 11, 44, 79, 214, 55960),
        ("TurboYak", 11, 38, 44, 173, 63820),
        ("Aldo Mistry", 10, 30, 71, 92, 114180),
        ("CobaltHeron", 8, 26, 52, 165, 43310),
        ("Mato Teague", 6, 21, 18, 126, 76490),
        ("TurboPuffin59", 6, 18, 25, 75, 49210),
        ("PixelBadger30", 7, 15, 31, 86, 34170),
        ("Cato Lorne", 6, 12, 16, 104, 41520),
        ("Halle Belmar", 5, 10, 9, 46, 16030),
        ("Brisa Teague", 5, 9, 8, 36, 22490),
        ("IonPuffin18", 5, 7, 6, 62, 10240),
        ("Liora Vask", 4, 6, 12, 32, 16180),
        ("Faro Dunmere", 4, 5, 8, 17, 22120),
        ("Quill Vask", 3, 4, 9, 37, 12910),
        ("TurboMoth", 4, 3, 6, 23, 4730),
        ("Mai Ravik", 3, 3, 4, 32, 4830),
        ("Willa Zorin", 3, 2, 5, 25, 7330),
        ("Soren Hesper", 3, 2, 5, 21, 7580),
        ("Mai Dunmere", 2, 1, 1, 24, 3550),
        ("Ivo Eskel", 2, 1, 2, 10, 2330),
        ("Pia Zorin", 2, 1, 3, 9, 1660),
    ];

    public static IEnumerable<Account> All =>
        careers.Select(
            (career, index) =>
                new Account(
                    $"{FirstId + index}",
                    career.Name,
                    SocialLogin,
                    career.Level,
                    career.Win,
                    career.Lose,
                    career.Crystal,
                    career.Coin
                )
        );
}
