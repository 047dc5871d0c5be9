using System.Runtime.InteropServices;

namespace Vorpa.Desktop;

/// <summary>Painting the art and synthesising the sounds leave far more garbage than the game itself ever makes.</summary>
internal static unsafe class Garbage
{
    private const int MostHeapsOption = -8;
    private const int MostHeaps = 2;

    /// <summary>Linux's C library would give each painting thread a heap of its own, and never shrink them again.</summary>
    public static void LimitNativeHeaps()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MostHeapsOption, MostHeaps);
        }
    }

    /// <summary>
    /// Gives that memory back to the system. The game allocates so little that the collector would never get round to it.
    /// </summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Linux's C library likewise keeps what was freed until it is asked for it.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
