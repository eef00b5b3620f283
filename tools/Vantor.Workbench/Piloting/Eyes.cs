using Vantor.Game.Enemies;
using Vantor.Game.Profile;
using Vantor.Game.Run;

namespace Vantor.Workbench;

/// <summary>Something on the screen: where it was seen, how it was moving, and how much it matters.</summary>
readonly record struct Sighting(Shape Shape, Vector2 Velocity, float Weight)
{
    public Vector2 At(float secondsLater) => Shape.Centre + Velocity * secondsLater;
}

/// <summary>One glance at the field.</summary>
sealed class Glance
{
    public List<Sighting> Dangers { get; } = [];

    public List<Sighting> Targets { get; } = [];

    public List<Sighting> Pickups { get; } = [];

    /// <summary>A boss, sub-boss or captain is in view.</summary>
    public bool ShowsLeader
    {
        get
        {
            foreach (var target in Targets)
            {
                if (target.Weight > 1)
                    return true;
            }
            return false;
        }
    }

    public void Clear()
    {
        Dangers.Clear();
        Targets.Clear();
        Pickups.Clear();
    }
}

/// <summary>
/// A player's sight: only what is on the screen, its motion judged a little wrongly from two glances, and all of it
/// known <see cref="Lag"/> seconds late.
/// </summary>
sealed class Eyes
{
    public const int FramesPerGlance = 3;
    public const float Lag = GlancesLate * GlanceSeconds;

    const int GlancesLate = 4;
    const float GlanceSeconds = FramesPerGlance * Time.Step;

    // Anything faster is a pooled object that has come back somewhere else.
    const float FastestMove = 14;

    /// <summary>By up to this share of its speed, in any direction, each thing's motion is misjudged.</summary>
    const float Misjudgement = 0.2f;
    const float WarnedHalfWidth = 0.2f;

    /// <summary>How long a column is remembered after its marker has gone: until the rocket has passed.</summary>
    const float RocketSeconds = 1.5f;
    const float CoinWeight = 0.1f;

    static readonly Rect Field = new(new(-2.4f, -4), new(2.4f, 4));

    // Nothing is seen in the first glances, before the earliest has sunk in.
    static readonly Glance Blank = new();

    readonly Queue<Glance> pending = new();
    Glance? sunkIn;
    readonly List<Trigger> found = [];
    readonly List<SceneObject> shown = [];
    readonly Dictionary<float, float> markedAt = [];

    // Its own, so that looking draws nothing from the game's chance.
    readonly Random errors = new(1);
    Dictionary<object, (Vector2 Centre, Vector2 Error)> places = [];
    Dictionary<object, (Vector2 Centre, Vector2 Error)> lastPlaces = [];

    /// <summary>Takes a glance, and returns the earlier one that has sunk in by now, good until the next look.</summary>
    public Glance Look()
    {
        (places, lastPlaces) = (lastPlaces, places);
        places.Clear();
        // The glance returned last time has been acted on; its lists take the new one, so that looking piles up no garbage.
        var glance = sunkIn ?? new Glance();
        glance.Clear();
        foreach (var trigger in See(FieldLayer.EnemyShots))
        {
            if (IsInView(trigger, out var seen))
                glance.Dangers.Add(seen with { Weight = DangerOf(trigger.Tag) });
        }
        foreach (var trigger in See(FieldLayer.GamePlay))
        {
            if (!IsInView(trigger, out var seen))
                continue;
            glance.Dangers.Add(seen with { Weight = DangerOf(trigger.Tag) });
            if (WorthOf(trigger.Owner) is > 0 and var worth)
                glance.Targets.Add(seen with { Weight = worth });
        }
        foreach (var trigger in See(FieldLayer.Pickups))
        {
            if (IsInView(trigger, out var seen))
                glance.Pickups.Add(seen with { Weight = trigger.Tag == ListTag.TAG_ITEMGOLD ? CoinWeight : 1 });
        }
        NoteWarnings(glance);

        pending.Enqueue(glance);
        sunkIn = pending.Count > GlancesLate ? pending.Dequeue() : null;
        return sunkIn ?? Blank;
    }

    static float DangerOf(string tag) =>
        tag switch
        {
            ListTag.TAG_DANDICH or ListTag.TAG_ENEMY => 1,
            ListTag.TAG_BIGROCKET => 8,
            _ => 3,
        };

    static float WorthOf(SceneObject target) =>
        target.Get<BossPart>() switch
        {
            Boss2Wing or { IsShielded: true } => 0,
            not null => 4,
            null => target.Get<MiniBoss>() is null ? 1 : 3,
        };

    static Shape Lane(float x) => new(new(x, 0), Vector2.UnitX, new(WarnedHalfWidth, Field.Max.Y), Radius: 0);

    /// <summary>Adds the aiming lines of the bosses' lasers, and the columns that a rocket is about to come down.</summary>
    void NoteWarnings(Glance glance)
    {
        // Plain loops: the pilot looks every few frames, and its garbage would swell the game's own in a bench.
        var bosses = BossRoster.Current.Bosses;
        for (var b = 0; b < bosses.Count; b++)
        {
            var children = bosses[b].Owner.Children;
            for (var c = 0; c < children.Count; c++)
            {
                if (children[c] is BossLaser laser && IsFiring(laser))
                    glance.Dangers.Add(Track(laser, Lane(laser.Position.X)));
            }
        }

        if (WaveManager.instance is not null)
        {
            NoteRocketMarkers(Scenes.Persistent);
            NoteRocketMarkers(Scenes.Current);
        }
        foreach (var (x, markedTime) in markedAt)
        {
            if (Time.Now - markedTime < RocketSeconds)
                glance.Dangers.Add(new(Lane(x), Vector2.Zero, DangerOf(ListTag.TAG_BIGROCKET)));
        }
    }

    static bool IsFiring(BossLaser laser)
    {
        for (var i = 0; i < laser.Children.Count; i++)
        {
            if (laser.Children[i].IsActive)
                return true;
        }
        return false;
    }

    /// <summary>What of a layer may be on the screen, in a list kept for the next look rather than an iterator each time.</summary>
    List<Trigger> See(int layer)
    {
        Physics.OverlapCircle(Field.Centre, Field.Max.Length(), layer, found);
        return found;
    }

    /// <summary>Tracks a trigger that is on the screen.</summary>
    bool IsInView(Trigger trigger, out Sighting seen)
    {
        var shape = trigger.Place();
        var isInView = shape.Bounds.Overlaps(Field);
        seen = isInView ? Track(trigger, shape) : default;
        return isInView;
    }

    /// <summary>Notes where the rocket markers are that are shown.</summary>
    void NoteRocketMarkers(SceneObject place)
    {
        Shown.Below(place, shown);
        foreach (var thing in shown)
        {
            if (thing.Get<TrapRocketController>() is { IsActive: true } marker)
                markedAt[marker.Position.X] = Time.Now;
        }
    }

    Sighting Track(object thing, Shape shape)
    {
        if (!lastPlaces.TryGetValue(thing, out var last))
            last = (shape.Centre, new(DrawError(), DrawError()));
        places[thing] = (shape.Centre, last.Error);
        var velocity = (shape.Centre - last.Centre) / GlanceSeconds;
        var speed = velocity.Length();
        return new(shape, speed < FastestMove ? velocity + last.Error * speed : Vector2.Zero, Weight: 1);
    }

    float DrawError() => (2 * errors.NextSingle() - 1) * Misjudgement;
}
