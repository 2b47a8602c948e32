using System.Threading.Tasks;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>Keeps each drawing rasterised at about the scale at which it is seen, until its scene goes.</summary>
sealed class SpriteCache(GRContext? card)
{
    const int SweepEvery = 8;
    const int ScreenfulsKept = 8;

    /// <summary>Small things turn and pulse, so they are painted finer than they are seen.</summary>
    const float SmallOversampling = 1.5f;

    /// <summary>A large thing that has outgrown its raster is probably being zoomed in on, and will grow further.</summary>
    const float ZoomHeadroom = 1.3f;

    /// <summary>So many pixels beyond the view are painted ahead, so that a pan does not wait.</summary>
    const float Lookahead = 96;

    const float SmallestSide = 8;

    readonly Dictionary<Artwork, List<Raster>> rasters = [];
    readonly List<Task> awaited = [];
    int frame;

    /// <summary>The graphics card that tiles move to, or null when the processor draws.</summary>
    public GRContext? Card => card;

    /// <summary>Where small tiles move on the card, so that draws of them can go together.</summary>
    public Atlas? Atlas { get; } = card is null ? null : new Atlas(card);

    /// <summary>Whether a coarser or finer raster may stand in while the right one is painted. Pictures wait instead.</summary>
    public bool AllowsStandIns { get; init; }

    /// <summary>Whether the frame lacks something that <see cref="WaitForMissing"/> will bring.</summary>
    public bool IsWaiting => awaited.Count > 0;

    /// <summary>A raster whose tiles within <paramref name="seen"/> (sheet pixels) are ready, or null for now.</summary>
    public Raster? Fetch(Artwork artwork, float scale, Vector2 pivotOnScreen, SKRect seen, out SKRectI cells)
    {
        if (!rasters.TryGetValue(artwork, out var known))
            rasters[artwork] = known = [];
        var wanted = Choose(artwork, known, scale, pivotOnScreen);
        cells = wanted.Touched(seen);
        if (wanted.Request(cells, frame))
        {
            var margin = Lookahead / scale;
            if (wanted.IsTiled && AllowsStandIns && !IsWaiting)
                wanted.Request(wanted.Touched(SKRect.Inflate(seen, margin, margin)), frame);
            return wanted;
        }

        if (AllowsStandIns && StandIn(known, scale, seen) is { } standIn)
        {
            standIn.Request(cells = standIn.Touched(seen), frame);
            return standIn;
        }
        wanted.ListPainting(cells, awaited);
        return null;
    }

    /// <summary>Notes other work without which the frame is not whole.</summary>
    public void Await(Task work) => awaited.Add(work);

    /// <summary>Lets what the frame lacked be painted without waiting for it, for a frame that is only looked at.</summary>
    public void LetPaint() => awaited.Clear();

    /// <summary>How many pieces of painting frames have waited for, in all.</summary>
    public long Awaited { get; private set; }

    public void WaitForMissing()
    {
        Task.WaitAll(awaited);
        Awaited += awaited.Count;
        awaited.Clear();
    }

    /// <summary>Before anything of a frame is drawn.</summary>
    public void BeginFrame() => Atlas?.Settle();

    /// <summary>Now and then frees what has not been seen for the longest, as far as the budget demands.</summary>
    public void EndFrame(SKSizeI screen)
    {
        if (++frame % SweepEvery != 0)
            return;
        var budget = ScreenfulsKept * 4L * screen.Width * screen.Height;
        var before = ReleaseBefore(0);
        var kept = before;
        foreach (var age in (ReadOnlySpan<int>)[1200, 300, 60, 2])
            if (kept > budget)
                kept = ReleaseBefore(frame - age);

        // Skia would keep the freed textures for reuse, but tiles seldom come in the same size twice.
        if (kept < before)
            card?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void ReleaseAll() => ReleaseBefore(int.MaxValue);

    long ReleaseBefore(int oldest)
    {
        long kept = 0;
        foreach (var known in rasters.Values)
        {
            foreach (var raster in known)
                kept += raster.ReleaseBefore(oldest);
            known.RemoveAll(static raster => raster.IsEmpty);
        }
        return kept;
    }

    static Raster Choose(Artwork artwork, List<Raster> known, float scale, Vector2 pivotOnScreen)
    {
        var side = Math.Max(artwork.Box.Width, artwork.Box.Height);
        scale = Math.Max(scale, SmallestSide / side);
        var isSmall = side * scale * SmallOversampling < Raster.LargestWhole;
        var (least, most) = isSmall ? (scale, scale * 2.1f) : (scale * 0.93f, scale * 1.6f);

        Raster? best = null;
        var outgrown = false;
        foreach (var raster in known)
        {
            outgrown |= raster.Scale < least && raster.Scale > least / ZoomHeadroom;
            if (raster.Scale >= least && raster.Scale <= most && (best is null || raster.Scale < best.Scale))
                best = raster;
        }
        if (best is not null)
            return best;

        var phase = pivotOnScreen - Vector2.Round(pivotOnScreen);
        best =
            isSmall ? new Raster(artwork, scale * SmallOversampling, Vector2.Zero)
            : outgrown ? new Raster(artwork, scale * ZoomHeadroom, Vector2.Zero)
            : new Raster(artwork, scale, phase);
        known.Add(best);
        return best;
    }

    static Raster? StandIn(List<Raster> known, float scale, SKRect seen)
    {
        Raster? best = null;
        var nearest = 2f;
        foreach (var raster in known)
        {
            var octaves = Math.Abs(MathF.Log2(raster.Scale / scale));
            if (octaves < nearest && raster.Has(raster.Touched(seen)))
                (best, nearest) = (raster, octaves);
        }
        return best;
    }
}
