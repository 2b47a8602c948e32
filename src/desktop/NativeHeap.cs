using System.Runtime.InteropServices;

namespace Tinsel.Desktop;

/// <summary>Keeps the GNU C library from holding on to freed pictures. Elsewhere it does nothing.</summary>
static unsafe class NativeHeap
{
    const int MostArenasOption = -8;

    /// <summary>Left alone, every thread that ever painted a tile keeps a heap as large as its busiest moment.</summary>
    public static void KeepSmall()
    {
        if (Find("mallopt") is not 0 and var set)
            ((delegate* unmanaged<int, int, int>)set)(MostArenasOption, 2);
    }

    public static void Trim()
    {
        if (Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
