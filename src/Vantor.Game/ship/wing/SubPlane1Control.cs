/*
 * Trails the player's ship with a damped position, and on each frame moves first, then runs the
 * beam cycle if it has beams, then fires if its interval has passed. Fire rate, level and position
 * are read from the player's ship when needed, while the wing ship's own number selects its guns,
 * shot colour, picture and beams. Switching it off also darkens the beams and stops their
 * countdowns.
 */
namespace Vantor.Game.Ship;

/// <summary>A wing ship: it keeps station beside the player's ship and fires with it while the support lasts.</summary>
/// <param name="idBulletSP">The number of the ship that it serves.</param>
public sealed class SubPlane1Control(int idBulletSP) : Behaviour
{
    const int TrailLevel = 3;
    const int ShieldLevel = 5;
    const int SideBeamLevel = 5;
    const float BeamSeconds = 2;
    const float BeamRestSeconds = 0.5f;

    const float FollowSeconds = 0.07f;

    /// <summary>Beyond this x of the ship's, it crosses to the other side to stay on the screen.</summary>
    const float SwapSidesAt = 1.45f;

    static readonly Vector2 Station = new(0.8f, -0.15f);

    readonly Guns guns = Guns.Build();
    readonly Picture hull = new($"field/wings/wing-{idBulletSP:00}");
    readonly SceneObject effectTrail = Fx.Trail("glow", Theme.Blue.WithAlpha(0.45f), 0.4f, drift: 3)
        .At(0, -0.3f)
        .Hidden();
    readonly SceneObject shield = new Picture("field/shots/shield").Scaled(0.5f).Hidden();

    /// <summary>The middle beam, then the side ones; only ship 6's wing ship has any.</summary>
    readonly Beam[] beams = idBulletSP == Ships.ThunderStorm ? [.. StormBeams()] : [];

    float nextFire;
    Countdown beamBurn;
    Countdown beamRest;
    float side = -1;
    Vector2 place;
    Vector2 velocity;

    static MyPlaneController Plane => MyPlaneController.Current;

    public static SceneObject Build(int ship)
    {
        var wing = new SubPlane1Control(ship);
        // The hover clips move only this inner object, so the guns and beams, which are held
        // beside it, do not bob with the hull.
        var craft = new SceneObject("Craft").Holding(EngineFlame.Build(0, -0.16f, 0.4f), wing.hull);
        return new SceneObject($"WingShip{ship}")
            .Hidden()
            .Holding(wing.effectTrail, wing.guns.Owner, craft, wing.shield)
            .Holding(wing.beams.Select(beam => beam.Owner))
            .With(new Animator(Hover("anim1", craft, 1.6f), Hover("anim2", craft, 0.9f)))
            .With(new FourLevelAnimCharacter("anim1", "anim2", "anim2", "anim2"))
            .With(wing);
    }

    /// <summary>
    /// Starting on the ship itself lets it glide out to its station, instead of in from wherever it
    /// was last switched off.
    /// </summary>
    protected override void OnEnabled() => Position = place = Plane.Position;

    protected override void OnStart()
    {
        effectTrail.SetActive(Constants.GetLevelSupport() >= TrailLevel);
        shield.SetActive(Constants.GetLevelSupport() >= ShieldLevel);
    }

    protected override void OnFrame()
    {
        KeepStation();
        if (beams.Length > 0)
            CycleBeams();
        // A win stops the shots only; the steps above still run, so it keeps station and a burning
        // beam lasts its time.
        if (Constants.won || Time.Now <= nextFire)
            return;
        nextFire = Time.Now + Plane.subFireRate;
        var ship = ShipDefinitions.Of(idBulletSP);
        guns.Fire(ship.WingGuns, Plane.level, ship.ShotColor);
    }

    protected override void OnDisabled()
    {
        LightBeams(0);
        beamBurn.Stop();
        beamRest.Stop();
    }

    static Clip Hover(string name, SceneObject craft, float seconds) =>
        new Clip(name, seconds).MoveY(craft, -0.025f, 0.025f, -0.025f);

    // Muzzle by muzzle: a query over the muzzles, which are values, would have its methods compiled as a fight loads.
    static IEnumerable<Beam> StormBeams()
    {
        yield return StormBeam(new(0, 0.2f));
        foreach (var muzzle in Muzzle.Pair(0.13f, 0.16f, 4))
            yield return StormBeam(muzzle);
    }

    static Beam StormBeam(Muzzle muzzle)
    {
        var beam = Beam.Build("beam-storm", ListTag.TAG_DANTA26, muzzle);
        // The flip sits on the strip, whose length and width are set through its size, so it
        // mirrors the picture and leaves the trigger alone.
        beam.strip.Add(new Bullet6());
        return beam;
    }

    void KeepStation()
    {
        var leader = Plane.Position;
        // With side at -1 and the ship at x -1.5, the product 1.5 passes the limit and side
        // becomes 1. It then stays there until the ship passes 1.45 on the right, so it does not
        // flicker at the edge.
        if (leader.X * side > SwapSidesAt)
            side = -side;
        Position = place = Maths.SmoothDamp(
            place,
            leader + Station * new Vector2(side, 1),
            ref velocity,
            FollowSeconds
        );
        // Banks against the sideways speed that the damping has just updated, reaching the full 18
        // degrees at 6 units a second. Only the picture turns, so the guns keep their aim.
        hull.LocalRotation = Math.Clamp(-velocity.X * 3, -18, 18);
    }

    void CycleBeams()
    {
        if (beamBurn.Elapsed())
        {
            LightBeams(0);
            beamRest.Start(BeamRestSeconds);
        }
        else if (!beamBurn.IsRunning && beamRest.Remaining <= 0 && !Constants.won)
        {
            // The middle beam comes first in the array, so a count of 1 lights it alone. The level
            // is read here, so reaching level 5 during a burn adds the side beams at the next one.
            LightBeams(Plane.level >= SideBeamLevel ? beams.Length : 1);
            beamBurn.Start(BeamSeconds);
        }
    }

    void LightBeams(int count)
    {
        for (var i = 0; i < beams.Length; i++)
            beams[i].SetActive(i < count);
    }
}
