namespace Vantor.Engine;

/// <summary>
/// Changes one property of an object over game time. It ends when the object is deactivated, and a newer tween of
/// the same property replaces it. A tween is a handle: once it has ended it reads as not running and ignores its
/// calls, so that what it ran on can serve the next tween and starting one allocates nothing.
/// </summary>
public readonly struct Tween
{
    readonly Motion? motion;
    readonly int generation;

    Tween(Motion motion) => (this.motion, generation) = (motion, motion.Generation);

    public bool IsRunning => Live is { IsRunning: true };

    Motion? Live => motion?.Generation == generation ? motion : null;

    /// <summary>Moves to a point in world units.</summary>
    public static Tween Move(SceneObject target, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Start(target, Motion.Kind.Move, seconds, ease, to);

    public static Tween MoveLocal(SceneObject target, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Start(target, Motion.Kind.MoveLocal, seconds, ease, to);

    public static Tween Scale(SceneObject target, Vector2 to, float seconds, Ease ease = Ease.Linear) =>
        Start(target, Motion.Kind.Scale, seconds, ease, to);

    public static Tween Scale(SceneObject target, float to, float seconds, Ease ease = Ease.Linear) =>
        Scale(target, new Vector2(to), seconds, ease);

    public static Tween Rotate(SceneObject target, float to, float seconds, Ease ease = Ease.Linear) =>
        Start(target, Motion.Kind.Rotate, seconds, ease, new(to));

    public static Tween Fade(SceneObject target, float to, float seconds, Ease ease = Ease.Linear) =>
        Start(target, Motion.Kind.Fade, seconds, ease, new(to));

    /// <summary>Hands <paramref name="apply"/> a progress from 0 to 1, for as long as the target is active.</summary>
    public static Tween Run(SceneObject target, float seconds, Action<float> apply, Ease ease = Ease.Linear)
    {
        var tween = Start(target, Motion.Kind.Run, seconds, ease, default);
        tween.motion!.Apply = apply;
        return tween;
    }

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
        var tween = Start(target, Motion.Kind.Along, seconds, ease, default);
        (tween.motion!.Path, tween.motion.Apply, tween.motion.LookAhead) = (path, turn, lookAhead);
        return tween;
    }

    public static bool IsTweening(SceneObject target) => Motion.IsTweening(target);

    public static void StopAll(SceneObject target) => Motion.StopAll(target);

    public Tween Delay(float seconds)
    {
        Live?.Elapsed = -seconds;
        return this;
    }

    /// <summary>Runs on real time, so that it moves while the game is paused.</summary>
    public Tween Unscaled()
    {
        Live?.IsUnscaled = true;
        return this;
    }

    /// <summary>Goes there and back for ever.</summary>
    public Tween Yoyo()
    {
        Live?.IsYoyo = true;
        return this;
    }

    /// <summary>Calls back when the tween reaches its end, but not when it is cut short.</summary>
    public Tween Then(Action action)
    {
        Live?.Completed += action;
        return this;
    }

    public void Stop() => Live?.Stop();

    internal static void AdvanceAll() => Motion.AdvanceAll();

    static Tween Start(SceneObject target, Motion.Kind kind, float seconds, Ease ease, Vector2 to) =>
        new(Motion.Start(target, kind, seconds, ease, to));
}
