namespace Vantor.Game.Ship;

/// <summary>A scripted coin, which glides to where the ship is each time it is told to.</summary>
public sealed class CoinControl : Behaviour
{
    const float GlideSeconds = 2;

    /// <summary>Set it to start one glide.</summary>
    public bool inside;

    protected override void OnPhysicsStep()
    {
        if (inside && MyPlaneController.instance is { IsActive: true } ship)
            Tween.Move(Owner, ship.Position, GlideSeconds);
        inside = false;
    }
}
