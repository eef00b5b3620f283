namespace Vantor.Game.Ship;

/// <summary>
/// What makes one ship fly and fight as it does: its rank skill, its guns and its wing ship's, its engines and its
/// own shots. Its numbers from the hangar (levels, prices, rank rows) are in its table in the table folders.
/// </summary>
public sealed record ShipDefinition
{
    /// <summary>Counted from 1, as in its table's file name and the profile's rows.</summary>
    public required int Number { get; init; }

    /// <summary>The skill whose strength, time and cooldown each rank row of its table gives.</summary>
    public required SkillKind Skill { get; init; }

    public required Timing Timing { get; init; }

    /// <summary>Its fire points and volleys. An armament without volleys has beams.</summary>
    public required Armament Guns { get; init; }

    public required Armament WingGuns { get; init; }

    /// <summary>The light of its guns, at the muzzles and in the hangar's likeness of its fire.</summary>
    public required Color ShotColor { get; init; }

    /// <summary>The engines under its hull, in pixels of its picture.</summary>
    public required ShipEngine[] Engines { get; init; }

    /// <summary>The shots that it brings to the pools. Another ship's volley may borrow them.</summary>
    public ShotTemplate[] Shots { get; init; } = [];

    /// <summary>
    /// Whether a run of it fires from a pool: one of its own shots, with what its shells burst into, or one that its
    /// volleys borrow from another ship.
    /// </summary>
    public bool FiresFrom(ShotPool pool)
    {
        // Plain loops: queries over the shots, which are values, would have their methods compiled as a fight loads.
        foreach (var shot in Shots)
        {
            if (shot.Pool == pool)
                return true;
        }
        return Volleys(Guns, pool) || Volleys(WingGuns, pool);
    }

    static bool Volleys(Armament guns, ShotPool pool)
    {
        foreach (var volley in guns.Volleys)
        {
            foreach (var shot in volley.Shots)
            {
                if (shot.Pool == pool)
                    return true;
            }
        }
        return false;
    }
}

/// <summary>An engine, in pixels of the ship's picture from its centre, y down. One off the centre line has a twin.</summary>
/// <param name="FromTier">The first tier of the hull that has it.</param>
public readonly record struct ShipEngine(float X, float Y, int FromTier = 1);

/// <summary>How a pool's shot is made: once for each copy in the pool.</summary>
public readonly record struct ShotTemplate(ShotPool Pool, Func<SceneObject> Build);

/// <summary>The twelve ships, from which every per-ship rule of a run reads.</summary>
public static partial class ShipDefinitions
{
    public static readonly ShipDefinition[] All =
    [
        Su25.Definition,
        RedHorn.Definition,
        SharpBlade.Definition,
        Nightcrawler.Definition,
        Nightmare.Definition,
        ThunderStorm.Definition,
        Warlock.Definition,
        Starfall.Definition,
        Angel.Definition,
        DeathKnight.Definition,
        Phoenix.Definition,
        DarkBuster.Definition,
    ];

    static readonly Dictionary<ShotPool, Func<SceneObject>> templates = All.SelectMany(ship => ship.Shots)
        .ToDictionary(shot => shot.Pool, shot => shot.Build);

    /// <summary>Ship 9's beams. A speed power-up lends numbers 3 and 4 to any ship at its top level.</summary>
    public static Muzzle[] BeamPoints => Angel.BeamPoints;

    public static ShipDefinition Of(int ship) => All[ship - 1];

    /// <summary>Whether the pool's shot is some ship's own, rather than one that any ship fires.</summary>
    public static bool IsBrought(ShotPool pool) => templates.ContainsKey(pool);

    /// <summary>Makes a shot that some ship brings, or nothing for the shots that belong to none.</summary>
    public static SceneObject? BuildShot(ShotPool pool) => templates.TryGetValue(pool, out var build) ? build() : null;

    /// <summary>How many of ship 9's beams burn at a level, and how often those that have gone out are lit again.</summary>
    public static (int Count, float Interval) BeamsAt(int level) => Angel.BeamsAt(level);
}
