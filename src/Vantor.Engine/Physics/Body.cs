namespace Vantor.Engine;

/// <summary>Moves its object at a velocity. Deactivating the object stops it.</summary>
public sealed class Body : Behaviour
{
    const float Gravity = 9.81f;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Pushes a body of mass 1 for one step.</summary>
    public void AddForce(Vector2 force) => Velocity += force * Time.Step;

    protected override void OnDisabled() => Velocity = Vector2.Zero;

    protected override void OnPhysicsStep()
    {
        var delta = Time.Delta;
        Velocity = (Velocity - new Vector2(0, Gravity * GravityScale * delta)) / (1 + Drag * delta);
        Owner.Position += Velocity * delta;
    }
}
