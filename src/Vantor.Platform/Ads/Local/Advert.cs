namespace Vantor.Platform;

/// <summary>An invented game that the stand-in networks advertise. Its pictures are under "adverts/ID/".</summary>
/// <param name="Pose">The hero's place and tilt at a moment of its one-beat loop, from 0 to 1.</param>
sealed record Advert(
    string Id,
    string Title,
    string Slogan,
    Color Ink,
    float ScrollSpeed,
    Func<float, Advert.HeroPose> Pose
)
{
    static readonly Advert[] All =
    [
        new("dumpling-dash", "Dumpling Dash", "Hop out of the steamer!", Color.Hex(0x8A1F3D), 210, Hopping),
        new("lantern-reef", "Lantern Reef", "Light up the deep.", Color.Hex(0x072B57), 110, Swimming),
        new("turbo-turnips", "Turbo Turnips", "The fastest roots on the farm.", Color.Hex(0x4B1D78), 460, Racing),
    ];

    static int shown;

    public Sprite Icon => Picture("icon");

    /// <summary>The games take turns.</summary>
    public static Advert Next() => All[shown++ % All.Length];

    public Sprite Picture(string name) => $"adverts/{Id}/{name}";

    public void OpenStorePage() => Phone.Os.OpenUrl(Links.StorePage($"com.tessel.{Id.Replace("-", "")}"));

    static HeroPose Hopping(float beat) => new(new(-70, 110 - 620 * beat * (1 - beat)), 14 * Maths.Wave(beat, 1));

    static HeroPose Swimming(float beat) =>
        new(new(-70, 10 + 45 * Maths.Wave(beat, 1)), -9 * Maths.Wave(beat + 0.25f, 1));

    static HeroPose Racing(float beat) =>
        new(
            new(-60 - 26 * Maths.Wave(beat + 0.25f, 1), 118 + 3 * Maths.Wave(beat, 0.125f)),
            3 * Maths.Wave(beat, 0.5f)
        );

    /// <summary>Pixels from the middle of the screen, and degrees.</summary>
    public readonly record struct HeroPose(Vector2 Position, float Tilt);
}
