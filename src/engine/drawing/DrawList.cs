using System.Runtime.InteropServices;

namespace Tinsel.Engine;

/// <summary>Every live drawable, back to front.</summary>
internal static class DrawList
{
    static readonly List<Drawable> drawables = [];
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

    public static ReadOnlySpan<Drawable> Sorted()
    {
        Tidy();
        var all = CollectionsMarshal.AsSpan(drawables);
        var inOrder = true;
        for (var i = 0; i < all.Length; i++)
        {
            all[i].NoteDepth();
            inOrder &= i == 0 || Drawable.BackToFront(all[i - 1], all[i]) < 0;
        }
        if (!inOrder)
            all.Sort(Drawable.BackToFront);
        return all;
    }
}
