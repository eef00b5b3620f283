namespace Vantor.Game.Enemies;

/// <summary>Kicks a gun's picture back when a salvo leaves its muzzle, which is given from the gun's joint.</summary>
sealed class Recoil(SceneObject node, Vector2 muzzle) : Behaviour
{
    const float Length = 0.09f;
    const float Seconds = 0.22f;
    const float Tolerance = 0.3f;

    Vector2 rest;
    Countdown settle;

    public void KickIfAt(Vector2 point)
    {
        if (Vector2.Distance(Vector2.Transform(muzzle, node.ToWorld), point) < Tolerance)
            settle.Start(Seconds);
    }

    protected override void OnWake() => rest = Owner.LocalPosition;

    protected override void OnFrame() => Owner.At(rest.X, rest.Y + Length * settle.Remaining / Seconds);
}
