/*
 * Builds the weather that Backdrop may add to a level, each call giving a new scene object with
 * two particle sources. Water pairs brief splashes with fast streaks, and Cinders pairs slow ash
 * with quicker embers. The four sources share the Sky area.
 */
namespace Vantor.Game.Enemies;

/// <summary>The two rains. Their particles are born all over the screen, so a run starts in full weather.</summary>
public static class Rain
{
    const float Down = 180;
    /// <summary>
    /// GroundStep is a distance per frame; dividing by the length of a frame turns it into a speed
    /// per second.
    /// </summary>
    const float GroundSpeed = MapController.GroundStep / Time.Step;
    static readonly Vector2 Sky = new(6, 10);

    /// <summary>
    /// Rate times the longest Life stays under the capacity, for the raindrops 260 * 0.45 = 117 of
    /// 128, so check it when raising either.
    /// </summary>
    public static SceneObject Water() =>
        new SceneObject("rainEffect").Holding(
            new Particles("field/weather/splash")
            {
                Rate = 26,
                Area = Sky,
                Life = (0.3f, 0.4f),
                Gravity = new(0, -6 * GroundSpeed),
                Spread = 0,
                Size = (0.25f, 0.35f),
                Growth = 3.3f,
                Color = Color.White.WithAlpha(0.7f),
            },
            new Particles("field/weather/raindrop", capacity: 128)
            {
                Rate = 260,
                Area = Sky,
                Life = (0.3f, 0.45f),
                // The streaks point down in their picture, so they fly backwards along an upward heading.
                Speed = (-12, -9),
                Direction = -10,
                Spread = 2,
                Size = (0.9f, 1.5f),
                FadeIn = 0.2f,
                Color = Color.White.WithAlpha(0.75f),
            }
        );

    /// <summary>
    /// The embers' negative speed reverses their heading: 12 becomes 192, which is 12 degrees off
    /// Down. The ash has a positive speed and so aims at Down itself.
    /// </summary>
    public static SceneObject Cinders() =>
        new SceneObject("rainEffect2").Holding(
            new Particles("field/weather/ash", capacity: 64)
            {
                Rate = 20,
                Area = Sky,
                Life = (2, 3),
                Speed = (1, 1.8f),
                Direction = Down,
                Spread = 40,
                Size = (0.6f, 1.2f),
                Spin = 200,
                FadeIn = 0.2f,
            },
            new Particles("field/weather/ember", capacity: 64)
            {
                Rate = 38,
                Area = Sky,
                Life = (1, 1.6f),
                Speed = (-3.5f, -2),
                Direction = 12,
                Spread = 14,
                Size = (0.7f, 1),
                FadeIn = 0.2f,
            }
        );
}
