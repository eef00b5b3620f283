/*
 * Turns an armament and a level into launched shots. Fire picks the volley, takes each shot from
 * the shared pools through ObjectPoolerManager and lights one of its own flashes at the same spot.
 * The flashes are built once and reused, so firing makes no new ones.
 */
namespace Vantor.Game.Ship;

/// <summary>Fires volleys from where its object is, with a flash at each muzzle.</summary>
public sealed class Guns : Behaviour
{
    /// <summary>
    /// No volley may hold more shots than this, since shot i uses flash i and an eleventh would run
    /// past the array.
    /// </summary>
    public const int LargestVolley = 10;

    readonly MuzzleFlash[] flashes = [.. Enumerable.Range(0, LargestVolley).Select(_ => MuzzleFlash.Build())];

    public static Guns Build()
    {
        var guns = new Guns();
        return new SceneObject(nameof(Guns)).Holding(guns.flashes.Select(flash => flash.Owner)).Add(guns);
    }

    /// <summary>
    /// Nothing is fired when no volley has been reached, as for ship 10 at level 0 or ship 9 at any
    /// level.
    /// </summary>
    public void Fire(Armament armament, int level, Color light)
    {
        if (armament.VolleyAt(level) is not { } volley)
            return;
        // A volley's own points replace the ship's, and its shots' indices then count in that
        // other array.
        var points = volley.Points ?? armament.Points;
        for (var i = 0; i < volley.Shots.Length; i++)
        {
            var shot = volley.Shots[i];
            var muzzle = points[shot.Point];
            ObjectPoolerManager.Launch(shot.Pool, Position + muzzle.Offset, shot.Turned ? muzzle.Angle : 0, shot.Scale);
            flashes[i].Show(Position + muzzle.Offset, light);
        }
    }

    sealed class MuzzleFlash(Picture glow) : ShortLived
    {
        protected override float Lifetime => 0.085f;

        public static MuzzleFlash Build()
        {
            var glow = Fx.Glow(Color.White, 0.42f);
            return new SceneObject(nameof(MuzzleFlash))
                .Hidden()
                .Holding(glow, new Picture("field/fx/glint") { Additive = true, Size = new(0.22f, 0.34f) })
                .Add(new MuzzleFlash(glow));
        }

        /// <summary>
        /// Only the glow takes the ship's light; the glint on top keeps its own colour.
        /// </summary>
        public void Show(Vector2 muzzle, Color light)
        {
            glow.Color = light.WithAlpha(0.75f);
            ShowAt(muzzle);
        }

        protected override void Animate() => Owner.Scale = 1 - 0.7f * Phase(0, Lifetime);
    }
}
