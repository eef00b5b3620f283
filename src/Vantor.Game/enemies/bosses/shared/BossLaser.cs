/*
 * Turns the shared game clock into an on/off rhythm, so lasers with equal beats burn in step
 * without talking to each other. Run, needed every frame, picks one of three states: burning,
 * warning or idle. The beam object carries both trigger and picture, so switching it on or off
 * changes harm and looks together.
 */
namespace Vantor.Game.Enemies;

/// <summary>
/// A beam straight down, which burns for 0.6 of a beat in every two beats of the game's clock while the fight is on.
/// A thin line and a swelling flare give it away beforehand.
/// </summary>
public sealed class BossLaser : SceneObject
{
    const float BurningShare = 0.3f;
    const float WarningSeconds = 1.2f;
    const float OpeningSeconds = 0.1f;
    const float Length = 9;
    const float Width = 0.56f;
    const float HitWidth = 0.26f;

    static readonly AudioClip sound = "sfx/laser";

    readonly float beat;
    readonly Picture aim = Ray(0.1f);
    readonly Picture ray = Ray(Width);
    readonly Picture flare = new("field/bullets/laser-flare") { Additive = true };
    readonly SceneObject beam = new("Beam") { Tag = ListTag.TAG_DANDICH3 };
    float warned;
    float burnt;

    public BossLaser(float beat)
        : base(nameof(BossLaser))
    {
        (this.beat, SortingOrder) = (beat, Order.EnemyBullets);
        // The trigger is centred half a length down to match the picture, which hangs from its
        // top. At 0.26 against 0.56 it is narrower than the drawn ray.
        beam.Hidden()
            .With(new BoxTrigger(FieldLayer.EnemyShots, HitWidth, Length) { Offset = new(0, -Length / 2) })
            .WhenShown(() => Audio.Play(sound))
            .Holding(ray, Fx.Glow(Theme.Alert.WithAlpha(0.7f), 1.7f));
        this.Holding(aim.Hidden(), beam, flare.Hidden());
    }

    public bool IsBurning => beam.IsActive;

    /// <summary>One frame of its rhythm.</summary>
    public void Run()
    {
        var burns = Constants.isFire && BurnsAt(Time.Now);
        // Inside a burning window with isFire off, the laser shows its warning instead.
        var warns = !burns && (BurnsAt(Time.Now) || BurnsAt(Time.Now + WarningSeconds));
        warned = warns ? MathF.Min(1, warned + Time.Delta / WarningSeconds) : 0;
        burnt = burns ? burnt + Time.Delta : 0;
        beam.SetActive(burns);
        aim.SetActive(warns);
        flare.SetActive(burns || warns);

        var flicker = Maths.Wave(Time.Now, 0.09f);
        aim.Alpha = 0.35f + 0.45f * warned + 0.15f * flicker;
        ray.LocalScale = new(Ease.OutBack.Apply(burnt / OpeningSeconds) * (1 + 0.1f * flicker), 1);
        flare.Scale = (burns ? 1.3f : 0.2f + 0.8f * warned) * (1 + 0.1f * flicker);
        flare.LocalRotation = Time.Now * 240;
    }

    static Picture Ray(float width) => new("field/bullets/laser") { Size = new(width, Length), Pivot = Anchor.Top };

    /// <summary>
    /// PingPong runs 0 to 1 and back over two beats, so the window straddles its turn at 0: with a
    /// beat of 2, from 3.4 to 4.6 seconds.
    /// </summary>
    bool BurnsAt(float time) => Maths.PingPong(time / beat, 1) < BurningShare;
}
