namespace Vantor.Engine;

/// <summary>What a <see cref="Tween"/> runs on. Each ended one waits in a spare list for the next tween.</summary>
sealed class Motion
{
    /// <summary>The tweens that the busiest scenes run at once, made in advance so that starting one allocates nothing.</summary>
    const int UsualMost = 256;

    static readonly List<Motion> running = new(UsualMost);
    static readonly Stack<Motion> spare = new(Enumerable.Range(0, UsualMost).Select(_ => new Motion()));

    SceneObject target = null!;
    Kind kind;
    float duration;
    Ease ease;
    int activation;
    Vector2 from;
    Vector2 to;
    bool hasBegun;
    bool stopped;

    /// <summary>Counts the tweens that this has run, so that the handle of an ended one no longer reaches it.</summary>
    public int Generation { get; private set; }

    public float Elapsed { get; set; }
    public bool IsUnscaled { get; set; }
    public bool IsYoyo { get; set; }
    public Action? Completed { get; set; }

    /// <summary>What <see cref="Kind.Run"/> hands the progress to, or what <see cref="Kind.Along"/> tells the heading.</summary>
    public Action<float>? Apply { get; set; }
    public NodePath? Path { get; set; }
    public float LookAhead { get; set; }

    public enum Kind
    {
        Run,
        Move,
        MoveLocal,
        Along,
        Scale,
        Rotate,
        Fade,
    }

    public bool IsRunning => !stopped && target.IsActive && target.Activation == activation;

    /// <summary>The property that a kind changes; a newer tween of it replaces an older one.</summary>
    static int ChannelOf(Kind kind) =>
        kind switch
        {
            Kind.Run => 0,
            Kind.Move or Kind.MoveLocal or Kind.Along => 1,
            _ => (int)kind,
        };

    public static Motion Start(SceneObject target, Kind kind, float duration, Ease ease, Vector2 to)
    {
        var channel = ChannelOf(kind);
        if (channel != 0)
        {
            foreach (var other in running)
                other.stopped |= other.target == target && ChannelOf(other.kind) == channel;
        }
        var motion = spare.TryPop(out var reused) ? reused : new();
        (motion.target, motion.kind, motion.duration, motion.ease, motion.to) = (target, kind, duration, ease, to);
        motion.activation = target.Activation;
        running.Add(motion);
        return motion;
    }

    public static bool IsTweening(SceneObject target)
    {
        foreach (var motion in running)
        {
            if (motion.target == target && motion.IsRunning)
                return true;
        }
        return false;
    }

    public static void StopAll(SceneObject target)
    {
        foreach (var motion in running)
            motion.stopped |= motion.target == target;
    }

    public static void AdvanceAll()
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
        ForgetStopped();
    }

    /// <summary>Takes the motions that have ended off the list, to be used again.</summary>
    internal static void ForgetStopped()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var motion = running[i];
            if (motion.IsRunning)
                running[kept++] = motion;
            else
                motion.Retire();
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    public void Stop() => stopped = true;

    void Advance()
    {
        var delta = IsUnscaled ? Time.Step : Time.Delta;
        if (!IsRunning || delta <= 0 || (Elapsed += delta) < 0)
            return;
        var progress = duration > 0 ? Elapsed / duration : 1;
        var finished = !IsYoyo && Elapsed >= duration - Time.Tolerance;
        // The tween starts from wherever the property is once its delay is over.
        if (!hasBegun)
            (from, hasBegun) = (Read(), true);
        Write(ease.Apply(finished ? 1 : Maths.PingPong(progress, 1)));
        if (!finished)
            return;
        stopped = true;
        Completed?.Invoke();
    }

    Vector2 Read() =>
        kind switch
        {
            Kind.Move => target.Position,
            Kind.MoveLocal => target.LocalPosition,
            Kind.Scale => target.LocalScale,
            Kind.Rotate => new(target.LocalRotation),
            Kind.Fade => new(target.Alpha),
            _ => default,
        };

    void Write(float t)
    {
        var value = Vector2.Lerp(from, to, t);
        switch (kind)
        {
            case Kind.Run:
                Apply?.Invoke(t);
                break;
            case Kind.Move:
                target.Position = value;
                break;
            case Kind.MoveLocal:
                target.LocalPosition = value;
                break;
            case Kind.Along:
                Place(t);
                break;
            case Kind.Scale:
                target.LocalScale = value;
                break;
            case Kind.Rotate:
                target.LocalRotation = value.X;
                break;
            case Kind.Fade:
                target.Alpha = Maths.Clamp01(value.X);
                break;
        }
    }

    void Place(float t)
    {
        var point = target.Position = Path!.PointAt(t);
        if (Apply is not null && t < 1)
            Apply(Angles.Of(Path.PointAt(t + LookAhead / duration) - point));
    }

    /// <summary>Lets go of everything the tween held and makes this ready for the next one.</summary>
    void Retire()
    {
        Generation++;
        (target, Apply, Completed, Path) = (null!, null, null, null);
        (Elapsed, IsUnscaled, IsYoyo, hasBegun, stopped) = (0, false, false, false, false);
        spare.Push(this);
    }
}
