/*
 * Turns box sizes into page layouts, knowing each box by its index in the list. Pack fills a page
 * from the boxes still waiting, then repacks that page's boxes at narrower widths and keeps the
 * layout of least area. Fill makes each attempt on a skyline, the first free y of each column,
 * which HighestSpot searches.
 */
using System.Drawing;

namespace Vantor.Baker.Art;

/// <summary>One page: where each box lies, by its index in the list that was packed.</summary>
public sealed record PageLayout(Size Size, IReadOnlyDictionary<int, Point> Positions);

/// <summary>Lays boxes out on few, small pages: tallest first, each as near the top as the skyline allows.</summary>
public static class Packer
{
    const int WidthStep = 64;

    /// <summary>Packs every box. The limit grows where a single box would not fit in it.</summary>
    public static List<PageLayout> Pack(IReadOnlyList<Size> boxes, Size limit)
    {
        // Growing the limit first lets each pass place at least its first box, without which the
        // loop below would never end.
        foreach (var box in boxes)
            limit = new Size(Math.Max(limit.Width, box.Width), Math.Max(limit.Height, box.Height));

        var waiting = Enumerable
            .Range(0, boxes.Count)
            .OrderByDescending(index => (boxes[index].Height, boxes[index].Width))
            .ToList();
        List<PageLayout> pages = [];
        while (waiting.Count > 0)
        {
            var page = Fill(boxes, waiting, limit);
            var members = waiting.FindAll(page.Positions.ContainsKey);
            waiting.RemoveAll(page.Positions.ContainsKey);
            for (var width = limit.Width - WidthStep; width > 0; width -= WidthStep)
            {
                var narrower = Fill(boxes, members, limit with { Width = width });
                // A width that loses a box ends the search, since the page must keep all its
                // members.
                if (narrower.Positions.Count < members.Count)
                    break;
                if (Area(narrower) < Area(page))
                    page = narrower;
            }
            pages.Add(page);
        }
        return pages;
    }

    static int Area(PageLayout page) => page.Size.Width * page.Size.Height;

    static PageLayout Fill(IReadOnlyList<Size> boxes, List<int> order, Size limit)
    {
        var skyline = new int[limit.Width];
        var positions = new Dictionary<int, Point>();
        var used = Size.Empty;
        foreach (var index in order)
        {
            var box = boxes[index];
            // A box with no room is skipped, not the end of the page: smaller ones after it may
            // still fit.
            if (HighestSpot(skyline, box.Width) is not { } spot || spot.Y + box.Height > limit.Height)
                continue;
            positions[index] = spot;
            skyline.AsSpan(spot.X, box.Width).Fill(spot.Y + box.Height);
            used = new Size(Math.Max(used.Width, spot.X + box.Width), Math.Max(used.Height, spot.Y + box.Height));
        }
        return new PageLayout(used, positions);
    }

    static Point? HighestSpot(int[] skyline, int width)
    {
        Point? best = null;
        for (var x = 0; x + width <= skyline.Length; x++)
        {
            // On level ground, starting a column further left is never worse: with skyline 5 5 0
            // and width 2, x = 1 gives y = 5, as x = 0 does.
            if (x > 0 && skyline[x] == skyline[x - 1])
                continue;
            var y = skyline[x..(x + width)].Max();
            if (best is null || y < best.Value.Y)
                best = new Point(x, y);
        }
        return best;
    }
}
