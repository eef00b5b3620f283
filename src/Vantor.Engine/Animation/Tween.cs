namespace Vantor.Engine;

/// <summary>
/// Changes one property of an object over game time. It ends when the object is deactivated, and a newer tween of
/// the same property replaces it.
/// </summary>
public sealed class Tween
{
    static readonly List<Tween> running = [];

    readonly SceneObject target;
    readonly Channel channel;
    readonly float duration;
    readonly Ease ease;
    readonly int activation;

    // Called when the delay is over, so that the tween starts from wherever the property is by then.
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    float elapsed;
    bool unscaled;
    bool yoyo;
    bool stopped;

    Tween(SceneObject target, Channel channel, float duration, Ease ease, Func<Action<float>> begin)
    {
        (this.target, this.channel, this.duration, this.ease, this.begin) = (target, channel, duration, ease, begin);
        activation = target.Activation;
        foreach (var other in running)
            other.stopped |= other.target == target && other.channel == channel && channel != Channel.Custom;
        running.Add(this);
    }

    enum Channel
    {
        Custom,
        Position,
        Scale,
        Rotation,
        Alpha,
    }

    public bool IsRunning => !stopped && target.IsActive && target.Activation == activation;

    /// <summary>Moves to a point in world units.</summary>
    public static Tween Move(SceneObject target, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Between(target, Channel.Position, () => target.Position, to, value => target.Position = value, seconds, ease);

    public static Tween MoveLocal(SceneObject target, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Between(
            target,
            Channel.Position,
            () => target.LocalPosition,
            to,
            value => target.LocalPosition = value,
            seconds,
            ease
        );

    public static Tween Scale(SceneObject target, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Between(target, Channel.Scale, () => target.LocalScale, to, value => target.LocalScale = value, seconds, ease);

    public static Tween Scale(SceneObject target, float to, float seconds, Ease ease = Ease.Linear) =>
        Scale(target, new Vector2(to), seconds, ease);

    public static Tween Rotate(SceneObject target, float to, float seconds, Ease ease = Ease.Linear) =>
        Between(
            target,
            Channel.Rotation,
            () => new(target.LocalRotation),
            new(to),
            value => target.LocalRotation = value.X,
            seconds,
            ease
        );

    public static Tween Fade(SceneObject target, float to, float seconds, Ease ease = Ease.Linear) =>
        Between(
            target,
            Channel.Alpha,
            () => new(target.Alpha),
            new(to),
            value => target.Alpha = Maths.Clamp01(value.X),
            seconds,
            ease
        );

    /// <summary>Hands <paramref name="apply"/> a progress from 0 to 1, for as long as the target is active.</summary>
    public static Tween Run(SceneObject target, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        new(target, Channel.Custom, seconds, ease, () => apply);

    /// <summary>Flies a path once. With <paramref name="turn"/>, reports the heading a look-ahead time on.</summary>
    public static Tween Along(
        SceneObject target,
        NodePath path,
        float seconds,
        Action<float>? turn = null,
        float lookAhead = 0.1f,
        Ease ease = Ease.Linear
    )
    {
        return new(target, Channel.Position, seconds, ease, () => Place);

        void Place(float t)
        {
            var point = target.Position = path.PointAt(t);
            if (turn is not null && t < 1)
                turn(Angles.Of(path.PointAt(t + lookAhead / seconds) - point));
        }
    }

    public static bool IsTweening(SceneObject target)
    {
        foreach (var tween in running)
        {
            if (tween.target == target && tween.IsRunning)
                return true;
        }
        return false;
    }

    public static void StopAll(SceneObject target)
    {
        foreach (var tween in running)
            tween.stopped |= tween.target == target;
    }

    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs on real time, so that it moves while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Goes there and back for ever.</summary>
    public Tween Yoyo()
    {
        yoyo = true;
        return this;
    }

    /// <summary>Calls back when the tween reaches its end, but not when it is cut short.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => stopped = true;

    internal static void AdvanceAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception exception)
            {
                running[i].Stop();
                Log.Exception(exception);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    static Tween Between(
        SceneObject target,
        Channel channel,
        Func<Vector2> read,
        Vector2 to,
        Action<Vector2> write,
        float seconds,
        Ease ease
    )
    {
        return new(target, channel, seconds, ease, Begin);

        Action<float> Begin()
        {
            var from = read();
            return t => write(Vector2.Lerp(from, to, t));
        }
    }

    void Advance()
    {
        var delta = unscaled ? Time.Step : Time.Delta;
        if (!IsRunning || delta <= 0 || (elapsed += delta) < 0)
            return;
        var progress = duration > 0 ? elapsed / duration : 1;
        var finished = !yoyo && elapsed >= duration - Time.Tolerance;
        apply ??= begin();
        apply(ease.Apply(finished ? 1 : Maths.PingPong(progress, 1)));
        if (!finished)
            return;
        stopped = true;
        completed?.Invoke();
    }
}
