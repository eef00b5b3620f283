/*
 * Once shown, the ally flies in, and on each frame it moves, fires if its interval has passed, and
 * may start a field cycle. The flag isAttack ties these together: a delayed call raises it when
 * the flight in is over, an open field lowers it, and a win lowers it for good. The cycle runs as
 * a routine beside the frames and holds isActiveSkill from start to end, so that two never
 * overlap.
 */
namespace Vantor.Game.Ship;

/// <summary>The tutorial's ally. It fires dark-buster shells, and opens a destroy field on two of the waves.</summary>
public sealed class AISupportController : SharedBehaviour<AISupportController>
{
    const float SettleSeconds = 2.5f;
    const float FireRate = 0.4f;
    const float FieldDelay = 1.5f;
    const float FieldSeconds = 5;
    const float RestSeconds = 3;

    const float EntryHeight = -5;
    const float SwayReach = 0.35f;
    const float SwayPeriod = 5;

    static readonly Vector2 Station = new(1.4f, -1.9f);
    static readonly Armament armament = new(
        [new(0, 0.45f)],
        ShipVolley.From(0, ShipVolley.Fanned(ShotPool.bullet12_3, 0))
    );

    /// <summary>The ally fires.</summary>
    public bool isAttack;

    /// <summary>While it is shown, the tutorial's enemies keep taking the rank skill's field damage.</summary>
    public readonly SceneObject skillDestroy = DestroyField.Build();

    readonly Guns guns = Guns.Build();
    float nextFire;
    float age;

    /// <summary>A field cycle is running.</summary>
    bool isActiveSkill;

    /// <summary>A hidden ally, which flies in from below when it is shown.</summary>
    public static AISupportController Build()
    {
        var ally = new AISupportController();
        return new SceneObject("Ally")
            .Hidden()
            .At(Station.X, EntryHeight)
            .Sorted(Order.Player - 1)
            .Holding(
                ally.skillDestroy,
                EngineFlame.Build(-0.19f, -0.39f, 0.6f),
                EngineFlame.Build(0.19f, -0.39f, 0.6f),
                new Picture("field/wings/ally"),
                ally.guns.Owner
            )
            .Add(ally);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        Art.Preload([DestroyField.Look]);
        After(SettleSeconds, () => isAttack = true);
    }

    protected override void OnFrame()
    {
        Fly();
        // Checked on each frame ahead of the shot, because a field that closes after the win sets
        // isAttack again.
        if (Constants.won)
            isAttack = false;
        if (isAttack && Time.Now > nextFire)
        {
            nextFire = Time.Now + FireRate;
            guns.Fire(armament, 1, ShipDefinitions.Of(Ships.DarkBuster).ShotColor);
        }
        // With no wave manager the value is null, which matches neither wave. While wave 6 or 8
        // lasts the cycles follow one another, about 9.5 seconds each: 1.5 of delay, 5 open and 3
        // of rest.
        if (!isActiveSkill && WaveManager.instance?.numberWave is 6 or 8)
            StartRoutine(FieldCycle());
    }

    void Fly()
    {
        age += Time.Delta;
        var height = float.Lerp(EntryHeight, Station.Y, Ease.Out.Apply(age / SettleSeconds));
        Position = new(Station.X + SwayReach * Maths.Wave(age, SwayPeriod), height);
    }

    IEnumerator<Wait> FieldCycle()
    {
        // Raised before the first wait, or the next frame would start a second cycle.
        isActiveSkill = true;
        yield return Wait.Seconds(FieldDelay);
        OpenField(true);
        yield return Wait.Seconds(FieldSeconds);
        OpenField(false);
        yield return Wait.Seconds(RestSeconds);
        isActiveSkill = false;
    }

    void OpenField(bool open)
    {
        skillDestroy.SetActive(open);
        isAttack = !open;
    }
}
