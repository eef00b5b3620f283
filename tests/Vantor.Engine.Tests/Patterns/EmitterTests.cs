/*
 * Fires patterns of bullets from an emitter into a pool and checks their timing, aim, spacing and
 * reuse. Mount places an emitter that shares the test's pool and target, and Once also fires a
 * single short pattern that does not loop. Bullets appear only as frames are stepped, after which
 * Flying lists those in the air.
 */
namespace Vantor.Engine.Tests;

public sealed class EmitterTests : EngineTest
{
    const int Layer = 9;

    static readonly BulletKind round = new(Sprite.Solid, "round") { Radius = 0.1f };
    static readonly BulletKind boxy = new(Sprite.Solid, "boxy") { Box = new(0.1f, 0.3f) };

    /// <summary>
    /// Field initialisers run before the base constructor loads the new scene, so the pool is added
    /// to that scene only in the constructor below.
    /// </summary>
    readonly BulletPool pool = new(Layer, premade: 4) { Bounds = Rect.Around(Vector2.Zero, new(8)) };
    Vector2? target;

    public EmitterTests() => Scene.AddChild(pool);

    /// <summary>
    /// The pool keeps spent and premade bullets as inactive children, so these are filtered out.
    /// </summary>
    List<SceneObject> Flying => [.. pool.Children.Where(bullet => bullet.IsActive)];

    [Fact]
    public void SalvosKeepTheirTimesAndStartOverAfterAStop()
    {
        var emitter = Mount(new("", 1, new Volley(round, 1f) { At = 0.25f, Salvos = (2, 0.5f) }));
        var (frames, start) = (new List<long>(), Time.Frame + 1);
        emitter.Fired += _ => frames.Add(Time.Frame - start);

        emitter.Fire();
        Step(20);
        emitter.Fire();
        Step(60);
        // At 0.25 seconds is frame 15, the second salvo follows 30 frames later, and the pattern
        // starts over after 60. The second Fire, 20 frames in, must not disturb this.
        Assert.Equal([15, 45, 75], frames);

        emitter.SetActive(false);
        // Firing while switched off must come to nothing, even after switching on again.
        emitter.Fire();
        emitter.SetActive(true);
        Step(60);
        (start, Time.Scale) = (Time.Frame + 31, 0);
        // Thirty frames pass with time stopped and must not use up the delay. Counted from the
        // first running frame, the salvo comes after 6 frames of delay and 15 of waiting, hence
        // 21.
        emitter.Fire(delay: 0.1f);
        Step(30);
        Time.Scale = 1;
        Step(30);
        Assert.Equal([15, 45, 75, 21], frames);
    }

    [Fact]
    public void AnAimedTwinFiresFromBothMuzzlesAtTheTargetHoweverItsCarrierIsTurned()
    {
        target = new(0, -2);
        // The muzzles lie at 1 and -1 beside the carrier, both the square root of 5 away from the
        // target, so at that speed the bullets arrive after one second.
        var emitter = Once(
            new(round, MathF.Sqrt(5))
            {
                Muzzle = new(1, 0),
                Twin = true,
                Aim = Aim.Once,
            }
        );
        emitter.Owner.Rotation = 70;
        Step(61);

        Assert.Equal(2, Flying.Count);
        Assert.All(Flying, bullet => Assert.True(Vector2.Distance(bullet.Position, target.Value) < 0.01f));
        Assert.False(emitter.IsFiring);
    }

    [Fact]
    public void AWallHasOneGapAwayFromItsEnds()
    {
        Once(
            new(round, 1f)
            {
                Count = 13,
                Abreast = 0.5f,
                Gap = 3,
            }
        );
        Step();

        var places = Flying.Select(bullet => MathF.Round(bullet.X, 2)).Order().ToList();
        Assert.Equal((10, -3, 3), (places.Count, places[0], places[^1]));
        // Thirteen places half a unit apart reach from -3 to 3. Three missing neighbours leave one
        // space of four halves, which is 2.
        Assert.Equal([2], places.Zip(places.Skip(1), (a, b) => b - a).Where(space => space != 0.5f));
    }

    [Fact]
    public void BulletsOutliveTheirEmitterAndComeBackArmed()
    {
        var emitter = Once(new(round, 4f));
        Step();
        var bullet = Assert.Single(Flying);
        emitter.SetActive(false);
        // Switched off by hand, so that reuse has to switch it on again.
        bullet.Get<CircleTrigger>()!.Enabled = false;
        Step(55);
        // At speed 4 the bullet has gone about 3.7 units by now, and ten frames more take it past
        // the pool's bounds.
        Assert.True(bullet.IsActive);
        Step(10);
        Assert.Equal(0, pool.InFlight);

        foreach (var kind in new[] { round, boxy })
        {
            Once(new(kind, 1f));
            Step();
            // The same object is checked for both kinds, so this relies on the pool handing out
            // again the bullet that came back last.
            Assert.Equal(kind.Tag, bullet.Tag);
            Assert.Equal(kind == round, bullet.Get<CircleTrigger>()!.Enabled);
            Assert.Equal(kind == boxy, bullet.Get<BoxTrigger>()!.Enabled);
            bullet.SetActive(false);
        }
    }

    [Fact]
    public void FiringAllocatesNothingOnceThePoolHasGrown()
    {
        target = new(1, -3);
        var spiral = new Volley(round, new(3) { Curl = 40, Weave = 10 }) { Turn = 9, Salvos = (10, 0.1f) }.Ring(12);
        Mount(
                new(
                    "",
                    1,
                    spiral,
                    new(boxy, 4f)
                    {
                        Aim = Aim.EverySalvo,
                        Twin = true,
                        Salvos = (4, 0.2f),
                    }
                )
            )
            .Fire();
        Step(600);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Makes sure that the quiet measurement was taken while many bullets were flying.
        Assert.True(pool.InFlight > 100);
    }

    /// <summary>
    /// The lambda reads the field whenever it is asked, so a test may change the target later.
    /// </summary>
    Emitter Mount(Pattern pattern) => Scene.Place(new Emitter(pattern, pool) { Target = () => target });

    Emitter Once(Volley volley)
    {
        var emitter = Mount(new("", 0.1f, volley) { Loop = false });
        emitter.Fire();
        return emitter;
    }
}
