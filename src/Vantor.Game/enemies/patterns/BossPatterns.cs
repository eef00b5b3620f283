using static Vantor.Game.Enemies.Bullets;

namespace Vantor.Game.Enemies;

/// <summary>Patterns 0 to 9. Each is a few movements with a breath between them; muzzles match the bosses' guns.</summary>
static class BossPatterns
{
    static readonly Vector2 tyrantCannon = new(0, -1.16f);
    static readonly Vector2 tyrantWingGun = new(0.95f, -0.74f);
    static readonly Vector2 tyrantTalon = new(1.26f, -1.16f);
    static readonly Vector2 oracleMouth = new(0, -0.88f);
    static readonly Vector2 oracleCore = new(0, 0.14f);
    static readonly Vector2 sovereignMouth = new(0, -1.56f);
    static readonly Vector2 sovereignCore = new(0, 0.1f);

    // csharpier-ignore
    public static readonly Pattern[] All =
    [
        // Boss 1: fans between claw streams, then aimed wing guns, then rings from the core.
        new("Furnace", 11,
            new(Orb, 2f) { At = 0.4f, Muzzle = tyrantCannon, Count = 7, Fan = 21, Salvos = (3, 0.22f) },
            new(Spike, 2.8f) { At = 1.4f, Muzzle = tyrantTalon, Twin = true, Angle = 38, Turn = -8, Salvos = (6, 0.16f) },
            new(Orb, 2f) { At = 2.8f, Muzzle = tyrantCannon, Count = 6, Fan = 23, Salvos = (3, 0.22f) },
            new(Ember, 3f) { At = 5, Muzzle = tyrantWingGun, Twin = true, Aim = Aim.Once, Salvos = (4, 0.14f) },
            new(Crescent, 2.8f) { At = 6.4f, Muzzle = tyrantCannon, Aim = Aim.Once, Salvos = (2, 0.25f) },
            new Volley(Ember, new(2.8f) { FinalSpeed = 1.5f }) { At = 7.8f, Turn = 10, Salvos = (3, 0.8f) }.Ring(18)),

        // Boss 2: her body opens flowers and sheds curling dust, while one gun snipes and the other sweeps.
        new("Nightbloom", 9,
            new Volley(Orb, 1.6f) { At = 0.5f, Petals = (5, 0.2f), Turn = 36, Salvos = (2, 1.9f) }.Ring(25),
            new Volley(Hoop, new(1.7f) { Curl = 45 }) { At = 5, Twin = true, Turn = 20, Salvos = (2, 1.4f) }.Ring(8)),
        new("Sting", 4.5f,
            new Volley(Shard, 3.1f) { At = 1.5f, Aim = Aim.Once, Lag = 0.05f, Salvos = (4, 0.1f) }),
        new("Silk", 4.5f,
            new Volley(Cinder, new(2.2f) { Weave = 26 }) { At = 3.3f, Angle = -8, Salvos = (8, 0.1f) }),

        // Boss 3: a wheel of four spokes that turns one way and back; its wings throw arrowheads and hoops.
        new("Sunwheel", 12,
            new Volley(Ember, 1.7f) { At = 0.4f, Muzzle = oracleCore, Turn = 14, Salvos = (12, 0.3f) }.Ring(4),
            new(Needle, 3.2f) { At = 4.8f, Muzzle = oracleMouth, Aim = Aim.Once, Count = 3, Fan = 24 },
            new Volley(Star, 1.7f) { At = 6.2f, Muzzle = oracleCore, Turn = -12, Salvos = (9, 0.4f) }.Ring(5),
            new(Globe, 2.2f) { At = 10.6f, Muzzle = oracleMouth, Aim = Aim.Once, Count = 3, Fan = 30 }),
        new("Dart", 4,
            new Volley(Shard, 2.5f) { At = 1.2f, Aim = Aim.Once, Count = 5, Abreast = 0.13f, Taper = 0.04f }),
        new("Pendulum", 4,
            new Volley(Hoop, 1.8f) { At = 2.4f, Angle = -44, Turn = 15, Salvos = (4, 0.3f) }),

        // Boss 4's heart: two spirals that cross, then walls with a gap, then a lance.
        new("Eclipse", 15,
            new Volley(Orb, 1.7f) { At = 0.3f, Muzzle = sovereignCore, Twin = true, Angle = 20, Turn = 17, Salvos = (13, 0.32f) }.Ring(3),
            new(Ember, 1.6f) { At = 6, Muzzle = sovereignMouth, Count = 19, Abreast = 0.28f, Gap = 5, Salvos = (3, 1.7f) },
            new(Needle, 3.4f) { At = 12.2f, Muzzle = sovereignMouth, Aim = Aim.Once, Lag = 0.06f, Salvos = (3, 0.12f) },
            new Volley(Globe, 1.7f) { At = 13, Muzzle = sovereignCore }.Ring(12)),

        // Its battery, the first boss weapon that a new pilot meets: slow shells and a loose spray.
        new("Battery", 6,
            new(Globe, 2f) { At = 0.5f, Aim = Aim.EverySalvo, Salvos = (3, 0.7f) },
            new(Cinder, 1.9f) { At = 3.2f, Angle = 22, Count = 4, Fan = 24, Salvos = (3, 0.25f) }),

        // Its bastion: two swaying streams make a lane to follow, and a broadside ends it.
        new("Bastion", 8,
            new(Spike, 2.3f) { At = 0.3f, Count = 2, Fan = 36, Sway = 20, Salvos = (20, 0.2f) },
            new(Orb, 1.9f) { At = 5.4f, Muzzle = new(0.45f, 0.15f), Twin = true, Angle = 8, Count = 4, Fan = 26, Salvos = (2, 0.22f) }),
    ];
}
