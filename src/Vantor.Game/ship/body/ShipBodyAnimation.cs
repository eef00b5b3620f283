namespace Vantor.Game.Ship;

/// <summary>The body of the ship in a run. It banks into turns, flares as it climbs and grows with the ship's level.</summary>
public sealed class ShipBodyAnimation : Behaviour
{
    /// <summary>Far smaller than the hull, so that a near miss is a miss.</summary>
    const float HitRadius = 0.17f;

    const int AfterburnerLevel = 5;

    /// <summary>The speed, in units a second, at which it leans all the way.</summary>
    const float FullLeanSpeed = 5;
    const float LeanResponse = 0.2f;
    const float BankDegrees = 9;
    const float BankNarrowing = 0.24f;
    const float BlinkSeconds = 0.16f;

    public readonly CircleTrigger trigger = new(FieldLayer.Player, HitRadius);

    readonly int number;
    readonly ShipBody look;
    readonly Picture shadow = new() { Color = Color.Black.WithAlpha(0.26f) };
    int shownTier;
    Vector2 lastPosition;
    Vector2 lean;
    Countdown blink;

    ShipBodyAnimation(int number) => (this.number, look) = (number, ShipBody.Build(number, 1, ShipBody.RunSize));

    static MyPlaneController Plane => MyPlaneController.Current;

    /// <summary>A hidden body whose contacts reach <paramref name="ship"/>.</summary>
    public static ShipBodyAnimation Build(int number, SceneObject ship)
    {
        var body = new ShipBodyAnimation(number);
        body.trigger.Receiver = ship;
        return new SceneObject($"Body{number}") { Tag = ListTag.TAG_PLAYER }
            .Hidden()
            .Holding(body.shadow.At(0.2f, -0.34f).Sorted(Order.Shadows), body.look.Owner)
            .With(body.trigger)
            .Add(body);
    }

    /// <summary>Flashes the hull white.</summary>
    public void Blink() => blink.Start(BlinkSeconds);

    protected override void OnEnabled() => (lastPosition, lean) = (Position, Vector2.Zero);

    protected override void OnStart()
    {
        ShowTier();
        if (number == Ships.Angel)
            Plane.laser9[0].Thickness =
                Plane.level >= 7 ? 1.8f
                : Plane.level >= 4 ? 1.2f
                : 1;
    }

    protected override void OnFrame()
    {
        ShowTier();
        if (Time.Delta <= 0)
            return;
        var push = (Position - lastPosition) / Time.Delta / FullLeanSpeed;
        lastPosition = Position;
        lean = Vector2.Lerp(lean, Vector2.Clamp(push, -Vector2.One, Vector2.One), LeanResponse);

        look.Owner.LocalScale = new Vector2(1 - BankNarrowing * MathF.Abs(lean.X), 1) * ShipBody.RunSize;
        shadow.LocalScale = look.Owner.LocalScale * 0.72f;
        shadow.LocalRotation = look.Owner.LocalRotation = -BankDegrees * lean.X;
        var cruise = Plane.level >= AfterburnerLevel || Constants.IsTutorial ? 1.25f : 1;
        look.Thrust = cruise + lean.Y * (lean.Y > 0 ? 1 : 0.5f);
        look.hull.Flash = blink.Remaining / BlinkSeconds;
    }

    void ShowTier()
    {
        if (shownTier == ShipBody.TierOf(Plane.level))
            return;
        shownTier = ShipBody.TierOf(Plane.level);
        look.Show(number, Plane.level);
        shadow.Sprite = look.hull.Sprite;
        Blink();
    }
}
