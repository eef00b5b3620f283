namespace Vantor.Engine;

/// <summary>
/// Fires a pattern from its object's position, however the object is turned, and allocates nothing while it does.
/// Switching the object off stops it and winds it back.
/// </summary>
public sealed class Emitter(Pattern pattern, BulletPool pool) : Behaviour
{
    const float Down = 180;

    readonly Progress[] progress = new Progress[pattern.Volleys.Length];
    float elapsed;

    /// <summary>Raised for each salvo with its muzzle in world units.</summary>
    public event Action<Vector2>? Fired;

    /// <summary>Where aimed volleys go. Without a target they go straight down.</summary>
    public Func<Vector2?>? Target { get; init; }

    public bool IsFiring { get; private set; }

    /// <summary>Starts the pattern after some game seconds, unless it is firing already or its object is off.</summary>
    public void Fire(float delay = 0)
    {
        if (IsFiring || !IsActive)
            return;
        (IsFiring, elapsed) = (true, -delay);
        Array.Clear(progress);
    }

    protected override void OnDisabled() => IsFiring = false;

    protected override void OnFrame()
    {
        if (!IsFiring || Time.Delta <= 0)
            return;
        for (var i = 0; i < progress.Length; i++)
            Advance(pattern.Volleys[i], ref progress[i]);
        elapsed += Time.Delta;
        if (elapsed < pattern.Seconds - Time.Tolerance)
            return;
        IsFiring = false;
        if (pattern.Loop)
            Fire();
    }

    void Advance(Volley volley, ref Progress done)
    {
        var (count, interval) = volley.Salvos;
        for (; done.Salvos < count && volley.At + done.Salvos * interval <= elapsed + Time.Tolerance; done.Salvos++)
        {
            if (done.Salvos == 0 || volley.Aim == Aim.EverySalvo)
                done.Target = volley.Aim == Aim.Never ? null : Target?.Invoke();
            FireSalvo(volley, done, side: 1);
            if (volley.Twin)
                FireSalvo(volley, done, side: -1);
        }
    }

    void FireSalvo(Volley volley, in Progress done, int side)
    {
        var muzzle = Position + volley.Muzzle * new Vector2(side, 1);
        if (!pool.Bounds.Contains(muzzle))
            return;
        var heading = (done.Target is { } at ? Angles.Of(at - muzzle) : Down) + side * volley.AngleOf(done.Salvos);
        var across = Angles.Up(heading + 90) * volley.Abreast;
        var flight = volley.Flight with { Curl = side * volley.Flight.Curl, Weave = side * volley.Flight.Weave };
        var margin = (volley.Count - volley.Gap) / 4;
        var gap = volley.Gap > 0 ? Chance.Range(margin, volley.Count - volley.Gap - margin + 1) : 0;
        for (var i = 0; i < volley.Count; i++)
        {
            if (i >= gap && i < gap + volley.Gap)
                continue;
            var place = i - (volley.Count - 1) / 2f;
            var pace = volley.PaceOf(done.Salvos, place);
            pool.Take().Launch(volley.Kind, muzzle + across * place, heading + volley.Fan * place, flight, pace);
        }
        Fired?.Invoke(muzzle);
    }

    record struct Progress(int Salvos, Vector2? Target);
}
