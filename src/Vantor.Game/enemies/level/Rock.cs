namespace Vantor.Game.Enemies;

/// <summary>A background rock. It first comes in from one side, and keeps that drift whenever it is released again.</summary>
public sealed class Rock : Behaviour
{
    const float LifeSeconds = 10;
    const float StartDistance = 3.5f;
    const float DegreesPerFrame = 0.5f;

    /// <summary>Hazy, so that it is not taken for a stone.</summary>
    static readonly Color Haze = new(0.7f, 0.72f, 0.8f, 0.7f);
    static readonly Vector2 StepPerFrame = new(0.02f, -0.01f);

    /// <summary>1 when it drifts to the right, -1 to the left.</summary>
    int direction;

    public static Rock Build(Sprite sprite) =>
        new Picture(sprite).Hidden().Tinted(Haze).Scaled(0.7f).With(new DestroyObject(LifeSeconds)).Add(new Rock());

    protected override void OnStart()
    {
        direction = Chance.Range(0, 2) == 1 ? 1 : -1;
        Position = new(-direction * StartDistance, Chance.Range(-3f, 3.4f));
    }

    protected override void OnFrame()
    {
        if (Constants.isGamePaused)
            return;
        Position += StepPerFrame * new Vector2(direction, 1) * Time.Steps;
        Owner.LocalRotation -= direction * DegreesPerFrame * Time.Steps;
    }
}
