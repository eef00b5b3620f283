namespace Vantor.Services.Social;

sealed record Person(string Id, string Name)
{
    public string FirstName => Name.Split(' ')[0];
}

/// <summary>The invented people of the social network.</summary>
static class People
{
    const int AvatarCount = 12;
    const int FirstFriendId = 100200;

    // A board's score carries the level and the ship in its last four digits.
    static readonly (int Score, int Level, int Ship)[] bests =
    [
        (184250, 58, 11),
        (131900, 49, 9),
        (96420, 41, 10),
        (71080, 36, 7),
        (52340, 29, 8),
        (38760, 24, 6),
        (24150, 19, 5),
        (15930, 14, 4),
        (9480, 9, 3),
        (5210, 6, 2),
        (2140, 4, 1),
        (860, 2, 1),
    ];

    static readonly string[] names =
    [
        "Ilsa Varrow",
        "Minh Thảo Lữ",
        "Corwin Ashby",
        "Noor Halvani",
        "Teo Marchetto",
        "Yuna Kessel",
        "Bram Oduya",
        "Petra Linqvar",
        "Đức Khải Mạc",
        "Sable Okoro",
        "Jory Fennick",
        "Amara Quell",
        "Lio Brandt",
        "Hana Voskov",
        "Rafe Calloway",
        "Suri Anandi",
        "Odile Ferrant",
        "Kato Wrenn",
        "Bảo Ngọc Tôn",
        "Emrys Tallow",
        "Zadie Moreno",
        "Anselm Roark",
        "Ines Davray",
        "Tomo Ishvar",
        "Wren Hollis",
        "Dario Pell",
        "Maeve Sorrel",
        "Kiran Thale",
        "Greta Olmsby",
        "Ugo Santrelle",
    ];

    /// <summary>Whoever plays on this computer.</summary>
    public static Person Player { get; } = new("100102", "Robin Skylark");

    public static Person[] Friends { get; } =
    [.. names.Select((name, index) => new Person($"{FirstFriendId + index}", name))];

    public static IEnumerable<(Person Person, int Score)> FriendsWhoPlay =>
        Friends.Zip(bests, (friend, best) => (friend, best.Score * 10000 + best.Level * 100 + best.Ship));

    public static IEnumerable<Person> InvitableFriends => Friends.Skip(bests.Length);

    /// <summary>The sprite for any id, a bot's too; always the same one for the same id.</summary>
    public static string AvatarOf(string id) =>
        $"people/avatar-{id.Aggregate(0, (sum, character) => (sum * 10 + character) % AvatarCount) + 1:00}";
}
