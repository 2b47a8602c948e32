namespace Tinsel.Engine;

/// <summary>Hands out square cells of a square page by halving, and joins freed quarters again.</summary>
sealed class AtlasCells
{
    readonly int side;
    readonly int smallest;

    /// <summary>Free cells by level: level 0 is the whole page, and each level down quarters the one above.</summary>
    readonly List<HashSet<(int X, int Y)>> free = [];

    public AtlasCells(int side, int smallest)
    {
        (this.side, this.smallest) = (side, smallest);
        for (var cell = side; cell >= smallest; cell /= 2)
            free.Add([]);
        free[0].Add((0, 0));
    }

    /// <summary>How many cells are out.</summary>
    public int Taken { get; private set; }

    /// <summary>The side of the cell that a picture of this size needs.</summary>
    public static int CellFor(int width, int height, int smallest) =>
        (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Math.Max(width, height), smallest));

    /// <summary>The corner of a free cell of the given side, or null when the page has none left.</summary>
    public (int X, int Y)? Take(int cell)
    {
        if (cell > side || cell < smallest)
            return null;
        var level = LevelOf(cell);
        var from = level;
        while (from >= 0 && free[from].Count == 0)
            from--;
        if (from < 0)
            return null;

        var corner = free[from].First();
        free[from].Remove(corner);
        for (var split = from + 1; split <= level; split++)
        {
            // Keep the first quarter and free the other three.
            var half = side >> split;
            free[split].Add((corner.X + half, corner.Y));
            free[split].Add((corner.X, corner.Y + half));
            free[split].Add((corner.X + half, corner.Y + half));
        }
        Taken++;
        return corner;
    }

    public void Give((int X, int Y) corner, int cell)
    {
        Taken--;
        for (var level = LevelOf(cell); ; level--)
        {
            if (level == 0)
            {
                free[0].Add(corner);
                return;
            }
            var parent = side >> (level - 1);
            var whole = (corner.X - corner.X % parent, corner.Y - corner.Y % parent);
            var half = parent / 2;
            (int, int)[] quarters =
            [
                whole,
                (whole.Item1 + half, whole.Item2),
                (whole.Item1, whole.Item2 + half),
                (whole.Item1 + half, whole.Item2 + half),
            ];
            if (!quarters.All(quarter => quarter == corner || free[level].Contains(quarter)))
            {
                free[level].Add(corner);
                return;
            }
            foreach (var quarter in quarters)
                free[level].Remove(quarter);
            corner = whole;
        }
    }

    int LevelOf(int cell) => BitOperations.Log2((uint)(side / cell));
}
