namespace Vantor.Workbench;

/// <summary>
/// The swarm's step as the plainest fast code, with no engine: the same drifters moving the same way, their pairs
/// found with a uniform grid and the same circle test, begin, stay and end told to both sides through a call each.
/// What the engine's step costs beyond this is its own overhead.
/// </summary>
sealed class SwarmFloor
{
    const float Cell = 2 * SwarmBenchmark.Radius;

    readonly int count;
    readonly Vector2[] positions;
    readonly Vector2[] velocities;
    readonly Listener[] listeners;

    // The second side, sorted into cells by the corner of its bounds: where each cell's members start, and who they are.
    readonly Vector2 origin = -SwarmBenchmark.Field / 2 - new Vector2(SwarmBenchmark.Radius);
    readonly int columns = (int)(SwarmBenchmark.Field.X / Cell) + 2;
    readonly int rows = (int)(SwarmBenchmark.Field.Y / Cell) + 2;
    readonly int[] cellOf;
    readonly int[] cellStarts;
    readonly int[] members;

    PairSet pairs = new();
    PairSet lastPairs = new();
    List<ulong> found = [];
    List<ulong> lastFound = [];

    /// <summary>Draws the drifters from <see cref="Chance"/> exactly as the engine's swarm does.</summary>
    public SwarmFloor(int count)
    {
        this.count = count;
        positions = new Vector2[count];
        velocities = new Vector2[count];
        listeners = new Listener[count];
        cellOf = new int[count];
        members = new int[count];
        cellStarts = new int[columns * rows + 1];
        for (var i = 0; i < count; i++)
        {
            positions[i] = new Vector2(Chance.Value, Chance.Value) * SwarmBenchmark.Field - SwarmBenchmark.Field / 2;
            velocities[i] = Angles.Up(Chance.Range(0f, 360f)) * SwarmBenchmark.Speed;
            listeners[i] = new Counter();
        }
    }

    public static long Callbacks { get; set; }

    /// <summary>Finds and tells the contacts where the drifters are, then moves them, as a frame of the engine does.</summary>
    public void Step()
    {
        (pairs, lastPairs, found, lastFound) = (lastPairs, pairs, lastFound, found);
        pairs.Clear();
        found.Clear();
        SortSecondSide();
        for (var i = 0; i < count; i += 2)
            MeetFirst(i);
        foreach (var key in lastFound)
        {
            if (!pairs.Contains(key))
                Tell(key, Kind.End);
        }
        Move();
    }

    void SortSecondSide()
    {
        Array.Clear(cellStarts);
        for (var i = 1; i < count; i += 2)
        {
            var (column, row) = CellOf(positions[i] - new Vector2(SwarmBenchmark.Radius));
            var cell = row * columns + column;
            cellOf[i] = cell;
            cellStarts[cell + 1]++;
        }
        for (var cell = 1; cell < cellStarts.Length; cell++)
            cellStarts[cell] += cellStarts[cell - 1];
        for (var i = 1; i < count; i += 2)
            members[cellStarts[cellOf[i]]++] = i;
        // Filling moved each start to the next cell's; move them back.
        for (var cell = cellStarts.Length - 1; cell > 0; cell--)
            cellStarts[cell] = cellStarts[cell - 1];
        cellStarts[0] = 0;
    }

    void MeetFirst(int first)
    {
        var centre = positions[first];
        var reach = 2 * SwarmBenchmark.Radius;
        var low = centre - new Vector2(SwarmBenchmark.Radius);
        var high = centre + new Vector2(SwarmBenchmark.Radius);
        // A member of the second side meets this one only if its corner lies within a cell's width of these bounds.
        var (left, bottom) = CellOf(low - new Vector2(Cell));
        var (right, top) = CellOf(high);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var cell = row * columns + column;
                for (var k = cellStarts[cell]; k < cellStarts[cell + 1]; k++)
                {
                    var second = members[k];
                    if (Vector2.DistanceSquared(centre, positions[second]) > reach * reach)
                        continue;
                    var key = (ulong)first << 32 | (uint)second;
                    pairs.Add(key);
                    found.Add(key);
                    Tell(key, lastPairs.Contains(key) ? Kind.Stay : Kind.Begin);
                }
            }
        }
    }

    void Tell(ulong key, Kind kind)
    {
        var (first, second) = ((int)(key >> 32), (int)(uint)key);
        listeners[first].Hear(kind, second);
        listeners[second].Hear(kind, first);
    }

    void Move()
    {
        var delta = Time.Step;
        for (var i = 0; i < count; i++)
        {
            var next = positions[i] + velocities[i] * delta;
            positions[i] = next - Vector2.Round(next / SwarmBenchmark.Field) * SwarmBenchmark.Field;
        }
    }

    (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = (point - origin) / Cell;
        return (
            Math.Clamp((int)MathF.Floor(cell.X), 0, columns - 1),
            Math.Clamp((int)MathF.Floor(cell.Y), 0, rows - 1)
        );
    }

    enum Kind
    {
        Begin,
        Stay,
        End,
    }

    abstract class Listener
    {
        public abstract void Hear(Kind kind, int other);
    }

    sealed class Counter : Listener
    {
        public override void Hear(Kind kind, int other) => Callbacks++;
    }

    /// <summary>A set of pair keys in one open-addressed array.</summary>
    sealed class PairSet
    {
        const ulong Empty = ulong.MaxValue;

        ulong[] slots = new ulong[1024];
        int used;

        public PairSet() => Clear();

        public void Clear()
        {
            Array.Fill(slots, Empty);
            used = 0;
        }

        public void Add(ulong key)
        {
            if (2 * (used + 1) > slots.Length)
                Grow();
            var mask = slots.Length - 1;
            for (var slot = Hash(key) & mask; ; slot = (slot + 1) & mask)
            {
                if (slots[slot] == key)
                    return;
                if (slots[slot] == Empty)
                {
                    slots[slot] = key;
                    used++;
                    return;
                }
            }
        }

        public bool Contains(ulong key)
        {
            var mask = slots.Length - 1;
            for (var slot = Hash(key) & mask; ; slot = (slot + 1) & mask)
            {
                if (slots[slot] == key)
                    return true;
                if (slots[slot] == Empty)
                    return false;
            }
        }

        static int Hash(ulong key) => (int)((key * 0x9E3779B97F4A7C15) >> 32);

        void Grow()
        {
            var old = slots;
            slots = new ulong[old.Length * 2];
            Array.Fill(slots, Empty);
            used = 0;
            foreach (var key in old)
            {
                if (key != Empty)
                    Add(key);
            }
        }
    }
}
