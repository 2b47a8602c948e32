using System.Runtime.InteropServices;

namespace Tinsel.Engine;

/// <summary>Every live drawable.</summary>
static class DrawList
{
    static readonly List<Drawable> drawables = [];
    static readonly List<Drawable> inSight = [];
    static bool hasGaps;

    public static void Add(Drawable drawable)
    {
        if (!drawable.IsListed)
            drawables.Add(drawable);
        drawable.IsListed = true;
    }

    public static void NoteRemoval() => hasGaps = true;

    /// <summary>Drops what has gone, all in one pass, since a scene's end takes thousands at once.</summary>
    public static void Tidy()
    {
        if (hasGaps)
            drawables.RemoveAll(static drawable => !(drawable.IsListed = drawable.isLive));
        hasGaps = false;
    }

    /// <summary>Back to front, without what is known to lie outside a part of the world. Valid until the next call.</summary>
    public static ReadOnlySpan<Drawable> Sorted(Rect sight)
    {
        Tidy();

        // A shelf of toys is thousands of sprites, and this is the only pass that those out of sight cost.
        inSight.Clear();
        foreach (var drawable in drawables)
        {
            if (!drawable.MayShowIn(sight))
                continue;
            drawable.NoteDepth();
            inSight.Add(drawable);
        }
        inSight.Sort(Drawable.BackToFront);
        return CollectionsMarshal.AsSpan(inSight);
    }
}
