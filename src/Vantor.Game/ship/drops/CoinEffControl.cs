/*
 * Runs a pooled gold coin from drop to return. SetInfo rolls its size, places it and activates it;
 * OnEnabled then restores its physics, and OnFrame feels for the ship and turns the face.
 * Deactivating it, for whatever reason, sends it back to goldPool through OnDisabled.
 */
namespace Vantor.Game.Ship;

/// <summary>A dropped coin: it spins and falls until the ship comes near, then flies to it.</summary>
public sealed class CoinEffControl : Behaviour
{
    const float PullRadius = 2;
    const float PullSpeed = 8;
    const float Scatter = 0.5f;
    const float Radius = 0.3f;
    const float Gravity = 0.42f;
    const float AirDrag = 1.8f;
    const float TutorialFloor = -5;

    const float smallSize = 0.35f;
    const float normalSize = 0.5f;
    const float bigSize = 0.7f;

    const float FaceScale = 1.7f;
    const float SpinPeriod = 0.9f;
    const float GlintPeriod = 1.35f;
    /// <summary>
    /// The narrowest the face gets, as a share of its full width, so that a coin seen edge-on does
    /// not vanish.
    /// </summary>
    const float EdgeWidth = 0.16f;

    /// <summary>The denomination: 1 small, 2 normal, 3 big.</summary>
    public int size = 1;

    readonly Body rBody = new();
    readonly Picture face = new("field/pickups/coin");
    readonly Picture glint = new Picture("field/fx/glint") { Additive = true }.At(0.1f, 0.12f);

    /// <summary>The coin has locked on to the ship.</summary>
    bool isTarget;
    float phase;

    public static CoinEffControl Build()
    {
        var coin = new CoinEffControl();
        return new SceneObject("Coin") { Tag = ListTag.TAG_ITEMGOLD }
            .Hidden()
            .Sorted(Order.Pickups)
            .Holding(coin.face, coin.glint)
            .With(coin.rBody)
            .With(new CircleTrigger(FieldLayer.Pickups, Radius))
            .Add(coin);
    }

    /// <summary>Rolls the coin's size and drops it near a point.</summary>
    public void SetInfo(Vector2 newPos)
    {
        (size, Owner.Scale) = Chance.Range(0, 101) switch
        {
            < 40 => (1, smallSize),
            <= 80 => (2, normalSize),
            _ => (3, bigSize),
        };
        Owner.LocalRotation = Chance.Range(0, 360);
        Position = newPos + Chance.InsideUnitCircle * Scatter;
        // Activated last, once size, scale and position are set.
        SetActive(true);
    }

    /// <summary>
    /// Gravity and drag are set on each use because FeelPull zeroes them on a coin that has locked
    /// on.
    /// </summary>
    protected override void OnEnabled()
    {
        (rBody.GravityScale, rBody.Drag) = (Gravity, AirDrag);
        phase = Chance.Value * GlintPeriod;
        Spin();
        if (!Constants.IsTutorial)
            rBody.AddForce(Chance.InsideUnitCircle);
    }

    protected override void OnFrame()
    {
        if (!Constants.isGamePaused && MyPlaneController.instance is { } ship)
            FeelPull(ship);
        Spin();
        if (Constants.IsTutorial && Position.Y < TutorialFloor)
            SetActive(false);
    }

    protected override void OnDisabled()
    {
        // Without this a reused coin would chase the ship from wherever it dropped.
        isTarget = false;
        GameManager.Instance?.goldPool.Store(this);
    }

    void FeelPull(MyPlaneController ship)
    {
        if (!isTarget)
        {
            // The lock is not tested again, so a ship that moves out of range is still followed.
            // Steering starts on the next frame.
            isTarget = DistanceTo(ship) <= PullRadius;
            return;
        }
        var heading = DirectionTo(ship);
        // With velocity rewritten each frame and gravity and drag at 0, the coin closes in at a
        // steady PullSpeed.
        Owner.Rotation = Angles.Of(heading);
        (rBody.Velocity, rBody.GravityScale, rBody.Drag) = (heading * PullSpeed, 0, 0);
    }

    // The face stays upright however the coin is turned, so that its mark can be read.
    void Spin()
    {
        var time = Time.Now + phase;
        var width = MathF.Max(EdgeWidth, MathF.Abs(Maths.Wave(time, SpinPeriod)));
        face.Rotation = 0;
        face.LocalScale = new Vector2(width, 1) * FaceScale;
        // The glint shows only near the crest of its wave: at 0.8 or below the scale is 0, at 0.9
        // it is 0.6 and at 1 it is 1.2.
        glint.Scale = MathF.Max(0, Maths.Wave(time, GlintPeriod) - 0.8f) * 6;
    }
}
