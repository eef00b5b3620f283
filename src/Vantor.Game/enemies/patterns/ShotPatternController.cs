namespace Vantor.Game.Enemies;

/// <summary>The run's bullet patterns. Actors start and stop them by their index; one outside the list is ignored.</summary>
public sealed class ShotPatternController : SharedBehaviour<ShotPatternController>
{
    /// <summary>The one pattern that does not loop: what a mine bursts into.</summary>
    public const int MineBurst = 20;

    const float StartDelay = 0.1f;
    const float SoundInterval = 0.18f;
    const int PremadeBullets = 256;

    static readonly AudioClip shotSound = "sfx/enemy-shot";

    /// <summary>Off while unused. Bosses adopt theirs as children; other actors move the one that they hold.</summary>
    public readonly SceneObject[] patternObjects;

    public readonly BulletPool bullets = new(FieldLayer.EnemyShots, PremadeBullets)
    {
        Bounds = Rect.Around(Vector2.Zero, Screen.Size / Screen.PixelsPerUnit + new Vector2(0.8f)),
    };

    readonly Particles muzzleFlash = new("field/bullets/laser-flare")
    {
        Additive = true,
        Trail = true,
        Life = (0.13f, 0.13f),
        Size = (0.65f, 0.8f),
        Growth = 0.4f,
    };

    Countdown quiet;

    ShotPatternController() => patternObjects = [.. BossPatterns.All.Concat(FleetPatterns.All).Select(BuildPattern)];

    public static ShotPatternController Build()
    {
        var selector = new ShotPatternController();
        return new SceneObject("ShotPatterns")
            .Sorted(Order.EnemyBullets)
            .Holding([.. selector.patternObjects, selector.muzzleFlash, selector.bullets])
            .Add(selector);
    }

    /// <summary>Starts a pattern from its first shot, a moment from now.</summary>
    public void Shot(int index)
    {
        if (PatternAt(index) is not { } pattern)
            return;
        pattern.SetActive(false);
        pattern.SetActive(true);
        pattern.Get<Emitter>()?.Fire(StartDelay);
    }

    public void StopShot(int index) => PatternAt(index)?.SetActive(false);

    public void StopAllShots()
    {
        foreach (var pattern in patternObjects)
            pattern.SetActive(false);
    }

    protected override void OnWake() => instance = this;

    static Vector2? ShipPosition() => MyPlaneController.instance?.Position;

    SceneObject? PatternAt(int index) => index >= 0 && index < patternObjects.Length ? patternObjects[index] : null;

    SceneObject BuildPattern(Pattern pattern)
    {
        var emitter = new Emitter(pattern, bullets) { Target = ShipPosition };
        emitter.Fired += ShowSalvo;
        return new SceneObject(pattern.Name).Hidden().With(emitter);
    }

    void ShowSalvo(Vector2 muzzle)
    {
        muzzleFlash.Position = muzzle;
        muzzleFlash.Emit(1);
        if (quiet.Remaining > 0)
            return;
        quiet.Start(SoundInterval);
        Audio.Play(shotSound);
    }
}
