/*
 * Runs little-used behaviours by themselves for a set time and compares the outcome with values
 * worked out from their speed and duration. Fly comes first to provide the running scene, then Put
 * or Place adds the objects, and Game.Wait moves them all on the same clock.
 */
namespace Vantor.Game.Tests.Ship;

/// <summary>The behaviours that no template carries at present, so that no other test reaches them.</summary>
public sealed class SpareBehaviourTests : ShipTest
{
    [Fact]
    public void SpareShotsFlyAsTheyShould()
    {
        Fly();
        // The shot waits 0.5 seconds and runs for 1, so after 1 second it is halfway, at the
        // middle point (0, 1), and heads right, which is a rotation of -90.
        var onPath = Put(_ => new Bullet4Control(
            new("Across", [new(-2, 1), new(0, 1), new(2, 1)]),
            timeRun: 1,
            timeDelay: 0.5f
        ));
        var missile = Put(body => new RocketControl(body, speed: 4));
        var growing = Put(body => new TestBulletController(body));
        var tilted = Put(_ => new TestRotate());
        Game.Wait(1);

        Assert.True(Vector2.Distance(new(0, 1), onPath.Position) < 0.15f);
        Assert.Equal(0, Angles.Between(-90, onPath.Rotation), tolerance: 1f);
        Assert.Equal(4, missile.Get<Body>()!.Velocity.Y, tolerance: 0.05f);
        Assert.Equal((5, 2), (Math.Round(growing.Y), Math.Round(growing.Scale)));
        Assert.Equal((30, 5), (tilted.LocalRotation, Math.Round(tilted.Scale)));
        // After 1.6 seconds in all, a speed of 4 has carried the missile about 6.4 units up, past
        // the top of the field.
        Game.Wait(0.6f);
        Assert.False(missile.IsActive);
    }

    [Fact]
    public void AScriptedCoinGlidesToTheShipOnceItIsTold()
    {
        Fly();
        var coin = Scenes.Current.Place(new CoinControl());
        Game.Wait(1);
        Assert.Equal(Vector2.Zero, coin.Position);

        // Up to here the coin must rest at the origin. The wait covers the whole glide, as the end
        // point is compared exactly.
        coin.inside = true;
        Game.Wait(2.1f);

        Assert.Equal(Plane.Position, coin.Position);
    }

    [Fact]
    public void SmallMotionsMoveWhatTheyAreGiven()
    {
        Fly();
        var (bar, quad) = (new SceneObject(), new TiledPicture("backdrops/meadow/clouds", 1, 1));
        var health = Scenes.Current.Place(new HeathBarControll(bar));
        Put(_ => new QuadControl(quad, speed: 1.25f));
        var (turning, fading) = (Put(_ => new Rotate()), Put(_ => new FadeImage(duration: 2)));
        Game.Wait(1);
        health.TakeDamage();

        Assert.Equal(0.39f, bar.LocalScale.X, 3);
        // A speed of 1.25 picture heights per second wraps after a whole picture, which leaves
        // 0.25 after one second.
        Assert.Equal(-0.25f * quad.Sprite.Size.Y / Screen.PixelsPerUnit, quad.Scroll.Y, tolerance: 0.05f);
        // The width follows the cosine of the angle turned, here 100 degrees, so it is about -0.17
        // and the object appears mirrored.
        Assert.Equal(MathF.Cos(float.DegreesToRadians(100)), turning.LocalScale.X, tolerance: 0.05f);
        // The fade follows the game clock, not the object's age: at a clock of 3, half of it is
        // 1.5, which swings back to 0.5.
        Assert.Equal(Maths.PingPong(Time.Now / 2, 1), fading.Alpha, tolerance: 0.02f);
    }

    /// <summary>
    /// The body is made first because some behaviours take it in their constructor, and both must
    /// sit on the same object.
    /// </summary>
    static SceneObject Put(Func<Body, Behaviour> behaviour)
    {
        var body = new Body();
        return Scenes.Current.AddChild(new SceneObject().With(body).With(behaviour(body)));
    }
}
