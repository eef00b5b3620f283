namespace Vantor.Game.Ship;

/// <summary>Keeps its object where another one is.</summary>
public sealed class FollowObject(SceneObject? target) : Behaviour
{
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (target is not null)
            Position = target.Position;
    }
}

/// <summary>Turns its object by some degrees a frame.</summary>
public sealed class RotateObj(float speed, bool counterClock = false) : Behaviour
{
    protected override void OnFrame() => Owner.LocalRotation += counterClock ? speed : -speed;
}

/// <summary>Turns its object about its upright axis, which a flat picture shows as a change of width.</summary>
public sealed class Rotate : Behaviour
{
    const float DegreesPerSecond = 100;

    float angle;
    float width;

    protected override void OnStart() => width = Owner.LocalScale.X;

    protected override void OnFrame()
    {
        angle += DegreesPerSecond * Time.Delta;
        Owner.LocalScale = Owner.LocalScale with { X = width * MathF.Cos(float.DegreesToRadians(angle)) };
    }
}

/// <summary>Fades its object in and out for ever, and applies the stored sound setting when it starts.</summary>
public sealed class FadeImage(float duration) : Behaviour
{
    protected override void OnStart() => Audio.Paused = !PlayerSettings.Sound;

    protected override void OnFrame() => Owner.Tint = Color.White.WithAlpha(Maths.PingPong(Time.Now / duration, 1));
}

/// <summary>Scrolls a tiled picture down by some of its sprite's heights a second.</summary>
public sealed class QuadControl(TiledPicture quad, float speed) : Behaviour
{
    float offset;

    protected override void OnFrame()
    {
        offset = Maths.Repeat(offset + speed * Time.Delta, 1);
        quad.Scroll = new(0, -offset * quad.Sprite.Size.Y / Screen.PixelsPerUnit);
    }
}

/// <summary>Empties a text field whenever it is shown.</summary>
public sealed class ResetText(TextInput inputText) : Behaviour
{
    protected override void OnEnabled() => inputText.Value = "";
}

/// <summary>A bar whose width shows a health out of 100.</summary>
public sealed class HeathBarControll(SceneObject healthBar) : Behaviour
{
    const float FullHealth = 100;

    public float health = 40;
    public float damageAmount = 1;

    Vector2 healthScale;

    public void TakeDamage()
    {
        health -= damageAmount;
        UpdateHealthBar();
    }

    public void UpdateHealthBar() => healthBar.LocalScale = new(healthScale.X * health / FullHealth, 1);

    protected override void OnWake() => healthScale = healthBar.LocalScale;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(' '))
            TakeDamage();
    }
}
