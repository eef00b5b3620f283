namespace Vantor.Game.Run;

/// <summary>Sets its object's height by how much taller the screen is than the design.</summary>
public sealed class AdaptationPosition : Behaviour
{
    const float DesignTallness = ScreenAutoScale.DEFAULT_HEIGHT / ScreenAutoScale.DEFAULT_WIDTH;

    /// <summary>Moves down instead of up.</summary>
    public bool f;

    public float HeightOn(Vector2 screen) => (f ? -2 : 2) * (screen.Y / screen.X - DesignTallness);

    protected override void OnWake() => Owner.At(Owner.LocalPosition.X, HeightOn(Screen.Size));
}
