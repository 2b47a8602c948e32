using System.Runtime.InteropServices;

namespace Tinsel.Desktop;

/// <summary>Keeps the GNU C library from holding on to freed pictures. Elsewhere it does nothing.</summary>
static unsafe class NativeHeap
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int MostArenasOption = -8;

    /// <summary>A little less than a whole tile.</summary>
    const int LargeBlockBytes = 200_000;

    /// <summary>More than a frame takes and gives back, so that the heap does not breathe with each.</summary>
    const int SpareBytes = 4 << 20;

    public static void KeepSmall()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set == null)
            return;

        // Left alone, every thread that ever painted a tile keeps a heap as large as its busiest moment.
        set(MostArenasOption, 2);

        // A large block in pages of its own leaves no hole when a zoom replaces it.
        set(MapThresholdOption, LargeBlockBytes);
        set(TrimThresholdOption, SpareBytes);
    }

    public static void Trim()
    {
        if (Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
