using System.Runtime.InteropServices;

/// <summary>The flood fill behind the texture tools, working on whole runs of pixels at a time.</summary>
internal static class ScanlineFill
{
    /// <summary>An entry of the work list.</summary>
    public readonly record struct Point(short x, short y)
    {
        public Point(int x, int y)
            : this((short)x, (short)y) { }
    }

    /// <summary>One flag for each pixel that passes the test.</summary>
    public static bool[] Region(Color32[] pixels, Func<Color, bool> test)
    {
        var open = new bool[pixels.Length];
        var packed = MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan());
        for (int start = 0, end; start < packed.Length; start = end)
        {
            end = End(packed, start, packed[start]);
            if (test(pixels[start]))
                open.AsSpan(start..end).Fill(true);
        }
        return open;
    }

    /// <summary>Paints every open pixel joined to the start or to its left neighbour, and closes it.</summary>
    public static void Run(Color32[] pixels, bool[] open, int width, Point start, Color32 fill)
    {
        var work = new Queue<Point>([start]);
        while (work.TryDequeue(out var point))
        {
            var row = open.AsSpan(point.y * width, width);
            var left = row[..point.x].LastIndexOf(false) + 1;
            var right = End(row, point.x, true);
            row[left..right].Clear();
            pixels.AsSpan(point.y * width + left, right - left).Fill(fill);
            QueueRuns(point.y + 1, left, right);
            QueueRuns(point.y - 1, left, right);
        }

        void QueueRuns(int y, int left, int right)
        {
            if (y < 0 || y * width >= open.Length)
                return;
            var row = open.AsSpan(y * width, right);
            for (var x = End(row, left, false); x < right; x = End(row, End(row, x, true), false))
                work.Enqueue(new(x, y));
        }
    }

    /// <summary>Where the run of one value that begins at an index ends.</summary>
    static int End<T>(Span<T> items, int start, T value)
        where T : IEquatable<T> =>
        items[start..].IndexOfAnyExcept(value) is var length and >= 0 ? start + length : items.Length;
}
