namespace Vantor.Workbench;

/// <summary>Chooses where to fly next: the nearby point that best trades danger on the way against what there is to gain.</summary>
static class Course
{
    const float Horizon = 0.8f;
    const int Moments = 10;
    const int Headings = 12;

    /// <summary>How many dangers one can keep track of at once.</summary>
    const int AttentionSpan = 4;

    /// <summary>The ship's hit circle, and the berth that a pilot likes to give.</summary>
    const float ShipRadius = 0.17f;
    const float Berth = 0.22f;

    const float DangerCost = 14;
    const float ShotSpeed = 7;
    const float CruisingHeight = -2.5f;
    const float LeastRange = 1;

    // Lent to each choice in turn, so that choosing piles up no garbage.
    static readonly Sighting[] near = new Sighting[AttentionSpan];
    static readonly List<Sighting> pickups = [];
    static readonly List<Sighting> targets = [];
    static readonly Rect[] reaches = new Rect[AttentionSpan];

    static readonly Rect Airspace = new(new(-2.2f, -3.6f), new(2.2f, 2.5f));
    static readonly Vector2[] Moves = MovesOf([0.25f, 0.7f, 1.5f]);

    /// <summary>Staying put, then each length of move in every heading.</summary>
    // Plain loops: a query would have a dozen methods compiled at the pilot's first glance.
    static Vector2[] MovesOf(float[] lengths)
    {
        var moves = new Vector2[1 + lengths.Length * Headings];
        var at = 1;
        foreach (var length in lengths)
        {
            for (var heading = 0; heading < Headings; heading++)
            {
                var angle = heading * MathF.Tau / Headings;
                moves[at++] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
            }
        }
        return moves;
    }

    public static Vector2 Choose(Vector2 ship, Vector2 lastChoice, Glance glance)
    {
        const float Steadiness = 0.25f;
        const float HeightCost = 0.6f;
        var wish = Wish(ship, glance);
        var nearest = Nearest(glance.Dangers, ship);
        var reach = Reaches(nearest);
        var (best, leastCost) = (Vector2.Zero, float.PositiveInfinity);
        // A plain loop, since this runs at every glance of every run.
        for (var i = 0; i < Moves.Length + 2; i++)
        {
            var point =
                i < Moves.Length ? ship + Moves[i]
                : i == Moves.Length ? lastChoice
                : wish;
            point = Vector2.Clamp(point, Airspace.Min, Airspace.Max);
            var cost =
                DangerCost * Danger(ship, point, nearest, reach)
                + MathF.Abs(point.X - wish.X)
                + HeightCost * MathF.Abs(point.Y - wish.Y)
                + Steadiness * Vector2.Distance(point, lastChoice);
            if (cost < leastCost)
                (best, leastCost) = (point, cost);
        }
        return best;
    }

    /// <summary>The dangers that draw the eye first, nearest first; of two equally near, the one seen first.</summary>
    static ReadOnlySpan<Sighting> Nearest(List<Sighting> dangers, Vector2 ship)
    {
        Span<float> remoteness = stackalloc float[AttentionSpan];
        var count = 0;
        foreach (var danger in dangers)
        {
            var key = Remoteness(danger, ship);
            var at = count;
            while (at > 0 && key.CompareTo(remoteness[at - 1]) < 0)
                at--;
            if (at == AttentionSpan)
                continue;
            count = Math.Min(count + 1, AttentionSpan);
            for (var i = count - 1; i > at; i--)
                (near[i], remoteness[i]) = (near[i - 1], remoteness[i - 1]);
            (near[at], remoteness[at]) = (danger, key);
        }
        return near.AsSpan(0, count);
    }

    /// <summary>Where it would be if nothing could hurt: on a pickup, under a target, among the coins, or in the middle.</summary>
    static Vector2 Wish(Vector2 ship, Glance glance)
    {
        const float PickupLead = 0.5f;
        const float HighestPickup = 1.5f;
        const float CoinReach = 1.5f;
        pickups.Clear();
        foreach (var pickup in glance.Pickups)
        {
            if (pickup.At(PickupLead).Y < HighestPickup)
                pickups.Add(pickup);
        }
        foreach (var pickup in pickups)
        {
            if (pickup.Weight >= 1)
                return pickup.At(PickupLead);
        }

        targets.Clear();
        foreach (var target in glance.Targets)
        {
            if (target.Shape.Centre.Y > ship.Y + LeastRange)
                targets.Add(target);
        }
        if (targets.Count > 0)
            return new(Lead(MostWorthwhile(targets, ship), ship), CruisingHeight);
        if (pickups.Count == 0)
            return new(0, CruisingHeight);
        var lowest = Lowest(pickups).At(PickupLead);
        return new(lowest.X, MathF.Max(CruisingHeight, lowest.Y - CoinReach));
    }

    // The two below keep the earliest of equals, as MaxBy and MinBy do, with no enumerator or delegate to call.

    /// <summary>The target most worth flying under: the weightiest for how far the ship would have to go.</summary>
    static Sighting MostWorthwhile(List<Sighting> targets, Vector2 ship)
    {
        var (best, bestWorth) = (targets[0], Worth(targets[0], ship));
        for (var i = 1; i < targets.Count; i++)
        {
            if (Worth(targets[i], ship) is var each && each.CompareTo(bestWorth) > 0)
                (best, bestWorth) = (targets[i], each);
        }
        return best;
    }

    static float Worth(Sighting target, Vector2 ship) => target.Weight / (1 + MathF.Abs(Lead(target, ship) - ship.X));

    static Sighting Lowest(List<Sighting> pickups)
    {
        var lowest = pickups[0];
        for (var i = 1; i < pickups.Count; i++)
        {
            if (pickups[i].Shape.Centre.Y.CompareTo(lowest.Shape.Centre.Y) < 0)
                lowest = pickups[i];
        }
        return lowest;
    }

    /// <summary>Where a shot fired now would meet the target.</summary>
    static float Lead(Sighting target, Vector2 ship) =>
        Math.Clamp(
            target.At(Eyes.Lag + (target.Shape.Centre.Y - ship.Y) / ShotSpeed).X,
            Airspace.Min.X,
            Airspace.Max.X
        );

    /// <summary>How far off a danger is about to be; a grave one draws the eye from farther away.</summary>
    static float Remoteness(Sighting danger, Vector2 ship) =>
        danger.Shape.DistanceTo(ship - danger.Velocity * 2 * Eyes.Lag) / MathF.Sqrt(danger.Weight);

    /// <summary>
    /// Around where each danger goes within the horizon, the box outside which no place is a close call. Beyond the
    /// berth from a shape's upright box, a place is beyond it from the shape; the slack is for rounding.
    /// </summary>
    static ReadOnlySpan<Rect> Reaches(ReadOnlySpan<Sighting> dangers)
    {
        const float Slack = 0.01f;
        var margin = new Vector2(ShipRadius + Berth + Slack);
        for (var i = 0; i < dangers.Length; i++)
        {
            var (bounds, velocity) = (dangers[i].Shape.Bounds, dangers[i].Velocity);
            var (first, last) = (velocity * (Eyes.Lag + Horizon / Moments), velocity * (Eyes.Lag + Horizon));
            reaches[i] = new(
                bounds.Min + Vector2.Min(first, last) - margin,
                bounds.Max + Vector2.Max(first, last) + margin
            );
        }
        return reaches.AsSpan(0, dangers.Length);
    }

    /// <summary>The close calls of flying to a point and staying there, if everything keeps its course. Sooner is worse.</summary>
    static float Danger(Vector2 ship, Vector2 point, ReadOnlySpan<Sighting> dangers, ReadOnlySpan<Rect> reaches)
    {
        const float StartSeconds = 0.05f;
        // Only the dangers whose reach the way crosses are measured at each moment: the others add nothing.
        var (low, high) = (Vector2.Min(ship, point), Vector2.Max(ship, point));
        var crossed = 0;
        for (var i = 0; i < dangers.Length; i++)
        {
            if (!IsApart(low, high, reaches[i]))
                crossed |= 1 << i;
        }
        if (crossed == 0)
            return 0;
        var travelSeconds = StartSeconds + Vector2.Distance(ship, point) / Hand.TopSpeed;
        var total = 0f;
        for (var moment = 1; moment <= Moments; moment++)
        {
            var seconds = moment * Horizon / Moments;
            var place = Vector2.Lerp(ship, point, MathF.Min(1, seconds / travelSeconds));
            var urgency = 1 - 0.7f * moment / Moments;
            for (var i = 0; i < dangers.Length; i++)
            {
                if ((crossed & 1 << i) == 0)
                    continue;
                ref readonly var danger = ref dangers[i];
                var gap = danger.Shape.DistanceTo(place - danger.Velocity * (Eyes.Lag + seconds)) - ShipRadius;
                if (gap >= Berth)
                    continue;
                var closeness = MathF.Min(1.3f, 1 - gap / Berth);
                total += closeness * closeness * danger.Weight * urgency;
            }
        }
        return total;
    }

    // Only when surely apart: a comparison with a NaN is false, and leaves the danger to be measured.
    static bool IsApart(Vector2 low, Vector2 high, Rect reach) =>
        high.X < reach.Min.X || low.X > reach.Max.X || high.Y < reach.Min.Y || low.Y > reach.Max.Y;
}
