using System.Runtime.CompilerServices;

namespace Vantor.Engine;

// The cells are squares as wide as the layer's largest shape, so a trigger reaches at most a cell past the cell of its
// lower corner, where it is filed. While the triggers lie close together each cell has a bucket of its own, row by row,
// so that a row of cells is one run of members; otherwise cells are found through a table that grows with the number
// of triggers alone, so that shapes far away or huge cost no memory.
sealed partial class TriggerLayer
{
    // Cells no smaller than this, or a layer of points would make any other shape span a great many.
    const float SmallestCell = 1f / 64;
    const int FewestBuckets = 16;

    // The most cells for each trigger that a grid of a bucket per cell may have.
    const int DenseCellsPerTrigger = 8;

    long[] cellOf = [];
    int[] bucketOf = [];

    // Each bucket's members, in the order of their slots, begin at its start; one more start ends the last. Their
    // cells and bounds are copied in the same order, so that looking through a bucket reads one run of memory.
    int[] bucketStarts = [];
    int[] fillFrom = [];
    int[] members = [];
    long[] memberCells = [];
    Rect[] memberBounds = [];
    int bucketShift;
    float cellsPerUnit;

    // Whether each cell has its own bucket, and then the cells that the grid covers.
    bool isDense;
    int gridLeft;
    int gridBottom;
    int gridColumns;
    int gridRows;

    // The most cells past the cell of its corner that any trigger reaches.
    int spanX;
    int spanY;
    bool gridIsStale = true;

    /// <summary>Adds every overlap between two layers, or within one, with the first layer's trigger first.</summary>
    public static void FindOverlaps(TriggerLayer first, TriggerLayer second, List<Contact> found)
    {
        // The larger side goes into the grid and the smaller asks it.
        var firstIsGridded = first != second && first.Count > second.Count;
        var (asking, gridded) = firstIsGridded ? (second, first) : (first, second);
        if (asking.Count == 0 || gridded.Count == 0)
            return;
        gridded.EnsureGrid();
        for (var slot = 0; slot < asking.Count; slot++)
            gridded.Meet(asking, slot, firstIsGridded, found);
    }

    void Meet(TriggerLayer asking, int slot, bool askerIsSecond, List<Contact> found)
    {
        var box = asking.bounds[slot];
        var (left, right) = (Math.Max((long)CellOf(box.Min.X) - spanX, int.MinValue), CellOf(box.Max.X));
        var (bottom, top) = (Math.Max((long)CellOf(box.Min.Y) - spanY, int.MinValue), CellOf(box.Max.Y));
        var (columns, rows) = (right - left + 1, top - bottom + 1);
        // A shape that spans more cells than there are members looks at each member instead.
        if (columns > Count || rows > Count || columns * rows > Count)
        {
            for (var other = 0; other < Count; other++)
            {
                if (Touch(bounds[other], box))
                    TryMeet(asking, slot, other, askerIsSecond, found);
            }
            return;
        }
        var (starts, cells, boxes) = (bucketStarts, memberCells, memberBounds);
        if (isDense)
        {
            // A row's cells lie side by side, so their members are one run.
            var (from, to) = (Math.Max(left, gridLeft), Math.Min(right, gridLeft + gridColumns - 1L));
            var (low, high) = (Math.Max(bottom, gridBottom), Math.Min(top, gridBottom + gridRows - 1L));
            for (var y = low; y <= high && from <= to; y++)
            {
                var row = (y - gridBottom) * gridColumns - gridLeft;
                for (int member = starts[row + from], end = starts[row + to + 1]; member < end; member++)
                {
                    if (Touch(boxes[member], box))
                        TryMeet(asking, slot, members[member], askerIsSecond, found);
                }
            }
            return;
        }
        // Counted in longs, which cannot wrap at the last cell.
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var cell = CellKey((int)x, (int)y);
                var bucket = BucketOf(cell);
                for (int member = starts[bucket], end = starts[bucket + 1]; member < end; member++)
                {
                    if (cells[member] == cell && Touch(boxes[member], box))
                        TryMeet(asking, slot, members[member], askerIsSecond, found);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void TryMeet(TriggerLayer asking, int slot, int other, bool askerIsSecond, List<Contact> found)
    {
        // Within one layer, each pair once.
        if (asking == this && other <= slot)
            return;
        if (!asking.shapes[slot].Overlaps(shapes[other]))
            return;
        found.Add(
            askerIsSecond ? new(handles[other], asking.handles[slot]) : new(asking.handles[slot], handles[other])
        );
    }

    void EnsureGrid()
    {
        if (!gridIsStale)
            return;
        gridIsStale = false;

        var largest = SmallestCell;
        for (var slot = 0; slot < Count; slot++)
        {
            var size = bounds[slot].Size;
            // Written so that a shape with no size (NaN) is left out.
            if (size.X > largest)
                largest = size.X;
            if (size.Y > largest)
                largest = size.Y;
        }
        cellsPerUnit = 1 / largest;

        if (members.Length < Count)
            SizeGrid();

        (spanX, spanY) = (0, 0);
        var (left, right, bottom, top) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        for (var slot = 0; slot < Count; slot++)
        {
            ref readonly var box = ref bounds[slot];
            var (x, y) = (CellOf(box.Min.X), CellOf(box.Min.Y));
            cellOf[slot] = CellKey(x, y);
            spanX = (int)Math.Max(spanX, Math.Min((long)CellOf(box.Max.X) - x, int.MaxValue));
            spanY = (int)Math.Max(spanY, Math.Min((long)CellOf(box.Max.Y) - y, int.MaxValue));
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
            (bottom, top) = (Math.Min(bottom, y), Math.Max(top, y));
        }

        var cellCount = ((long)right - left + 1) * ((long)top - bottom + 1);
        isDense = cellCount <= DenseCellsPerTrigger * (long)Math.Max(Count, FewestBuckets);
        (gridLeft, gridBottom) = (left, bottom);
        (gridColumns, gridRows) = isDense ? (right - left + 1, top - bottom + 1) : (0, 0);
        var buckets = isDense
            ? (int)cellCount
            : (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(2 * Count, FewestBuckets));
        if (!isDense)
            bucketShift = 64 - BitOperations.Log2((uint)buckets);
        if (bucketStarts.Length < buckets + 1)
            (bucketStarts, fillFrom) = (new int[buckets + 1], new int[buckets]);
        else
            Array.Clear(bucketStarts, 0, buckets + 1);
        for (var slot = 0; slot < Count; slot++)
        {
            var cell = cellOf[slot];
            var bucket = bucketOf[slot] = isDense
                ? ((int)(uint)cell - bottom) * gridColumns + ((int)(cell >> 32) - left)
                : BucketOf(cell);
            bucketStarts[bucket + 1]++;
        }
        for (var bucket = 1; bucket <= buckets; bucket++)
            bucketStarts[bucket] += bucketStarts[bucket - 1];
        Array.Copy(bucketStarts, fillFrom, buckets);
        for (var slot = 0; slot < Count; slot++)
        {
            var member = fillFrom[bucketOf[slot]]++;
            (members[member], memberCells[member], memberBounds[member]) = (slot, cellOf[slot], bounds[slot]);
        }
    }

    /// <summary>
    /// Room for as many members as there are slots, and for the largest grid of a bucket per cell at that capacity, so
    /// that a layer spreading out or drawing together frees nothing.
    /// </summary>
    void SizeGrid()
    {
        var capacity = triggers.Length;
        (cellOf, bucketOf, members) = (new long[capacity], new int[capacity], new int[capacity]);
        (memberCells, memberBounds) = (new long[capacity], new Rect[capacity]);
        var room = DenseCellsPerTrigger * Math.Max(capacity, FewestBuckets);
        (bucketStarts, fillFrom) = (new int[room + 1], new int[room]);
    }

    // Saturates far away; the bounds test after it is exact.
    int CellOf(float coordinate) => (int)MathF.Floor(coordinate * cellsPerUnit);

    static long CellKey(int x, int y) => (long)x << 32 | (uint)y;

    int BucketOf(long cell) => (int)((ulong)cell * 0x9E3779B97F4A7C15 >> bucketShift);
}
