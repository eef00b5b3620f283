namespace Vantor.Game.Ship;

/// <summary>Pops a shot's picture out of the muzzle, from one scale to another.</summary>
public abstract class ShotPop(float from, Vector2 to, float seconds) : Behaviour
{
    // The scales were made for small sprites; ours are drawn at full size.
    const float SpriteScale = 1 / 1.35f;

    float age;

    protected override void OnEnabled()
    {
        age = 0;
        Owner.Scale = from * SpriteScale;
    }

    protected override void OnFrame()
    {
        if (age >= seconds)
            return;
        age += Time.Delta;
        Owner.LocalScale = Vector2.Lerp(new(from), to, Ease.Out.Apply(age / seconds)) * SpriteScale;
    }
}

/// <summary>A full pop, made larger by <paramref name="offset"/>.</summary>
public sealed class Dan1Controller(float offset)
    : ShotPop(0.3f, new Vector2(1.4f, 1.5f) + new Vector2(offset * 0.2f), 0.12f);

/// <summary>A quicker, slimmer pop.</summary>
public sealed class Dan4Controller() : ShotPop(0.1f, new(1.13f, 1.5f), 0.1f);

/// <summary>Pulses a shot's width: it widens quickly and narrows slowly.</summary>
public sealed class Bullet3Control(int duration = 1) : Behaviour
{
    const float Narrow = 0.8f;
    const float WidenSeconds = 0.3f;
    const float NarrowSeconds = 1;

    protected override void OnFrame()
    {
        var (width, seconds) =
            Maths.PingPong(Time.Now / duration, 1) < 0.5f ? (1, WidenSeconds) : (Narrow, NarrowSeconds);
        var step = (1 - Narrow) * Time.Delta / seconds;
        Owner.LocalScale = Owner.LocalScale with { X = Maths.MoveTowards(Owner.LocalScale.X, width, step) };
    }
}

/// <summary>Makes ship 6's lightning crackle by flipping it over.</summary>
public sealed class Bullet6 : Behaviour
{
    const float Period = 0.11f;

    protected override void OnFrame() => Owner.LocalScale = new(Maths.Wave(Time.Now, Period) < 0 ? -1 : 1, 1);
}
