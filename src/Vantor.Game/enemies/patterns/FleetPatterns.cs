using static Vantor.Game.Enemies.Bullets;

namespace Vantor.Game.Enemies;

/// <summary>
/// Patterns 10 to 19, which captains and sub-bosses borrow, and the mine's burst. They fire among common enemies and
/// beside each other, so each is one plain shape with long rests.
/// </summary>
static class FleetPatterns
{
    // csharpier-ignore
    public static readonly Pattern[] All =
    [
        new("Trident", 2.4f,
            new Volley(Orb, 2.3f) { Count = 3, Fan = 26, Salvos = (3, 0.16f) }),
        new("Lance", 2.2f,
            new Volley(Spike, 3.3f) { Aim = Aim.Once, Lag = 0.06f, Salvos = (5, 0.07f) }),
        new("Halo", 4.4f,
            new Volley(Ember, new(2.8f) { FinalSpeed = 1.5f }) { Turn = 15, Salvos = (2, 2.2f) }.Ring(12)),
        new("Arrowhead", 2.4f,
            new Volley(Shard, 2.5f) { Aim = Aim.Once, Count = 7, Fan = 3.5f, Taper = 0.06f }),
        new("Serpents", 3.2f,
            new Volley(Bead, new(2.1f) { Weave = 32 }) { Twin = true, Muzzle = new(0.2f, 0), Angle = 16, Salvos = (9, 0.11f) }),
        new("Pinwheel", 4.6f,
            new Volley(Star, 1.7f) { Turn = 15, Salvos = (12, 0.24f) }.Ring(3)),
        new("Scythes", 3.4f,
            new(Hoop, new(2.2f) { Curl = -62 }) { Twin = true, Angle = 62, Turn = -9, Salvos = (4, 0.16f) },
            new(Crescent, 2.4f) { At = 1.6f, Aim = Aim.Once }),
        new("Breach", 2.8f,
            new Volley(Ember, 1.7f) { Count = 17, Fan = 7, Gap = 5 }),
        new("Rake", 4.4f,
            new(Spike, 2.1f) { Angle = -50, Turn = 20, Count = 2, Abreast = 0.18f, Salvos = (6, 0.14f) },
            new(Spike, 2.1f) { At = 2, Angle = 40, Turn = -20, Count = 2, Abreast = 0.18f, Salvos = (5, 0.14f) }),
        new("Starfish", 4.6f,
            new Volley(Orb, new(1.7f) { Curl = 24 }) { Petals = (4, 0.22f) }.Ring(20),
            new(Needle, 3f) { At = 2.4f, Aim = Aim.Once, Count = 2, Abreast = 0.24f }),
        new("Mine burst", 0.1f,
            new Volley(Orb, new(2.8f) { FinalSpeed = 1.6f }).Ring(8)) { Loop = false },
    ];
}
