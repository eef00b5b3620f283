namespace Vantor.Game.Ship;

/// <summary>
/// Hides its object some game seconds after each activation. It keeps its own clock, as routines and tweens would
/// allocate on every use of a pooled object.
/// </summary>
public abstract class ShortLived : Behaviour
{
    protected abstract float Lifetime { get; }

    protected float Age { get; private set; }

    /// <summary>Moves the object and switches it on.</summary>
    protected void ShowAt(Vector2 position)
    {
        Position = position;
        SetActive(true);
    }

    /// <summary>The eased progress, from 0 to 1, of a phase that lies between two ages.</summary>
    protected float Phase(float from, float to, Ease ease = Ease.Linear) => ease.Apply((Age - from) / (to - from));

    /// <summary>Poses the object for its <see cref="Age"/>, at activation and on every frame.</summary>
    protected virtual void Animate() { }

    protected virtual void Expire() => SetActive(false);

    protected override void OnEnabled()
    {
        Age = 0;
        Animate();
    }

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
            return;
        Age += Time.Delta;
        if (Age >= Lifetime - Time.Step / 2)
            Expire();
        else
            Animate();
    }
}

/// <summary>Hides its object after a time; it destroys nothing.</summary>
public sealed class DestroyObject(float timeDes) : ShortLived
{
    protected override float Lifetime => timeDes;
}

/// <summary>Fades its object out over the last part of its time, and hides it.</summary>
public sealed class FadeAway(float seconds, float fadeSeconds) : ShortLived
{
    protected override float Lifetime => seconds;

    protected override void Animate() => Owner.Alpha = 1 - Phase(seconds - fadeSeconds, seconds);
}
