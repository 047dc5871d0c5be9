using System.Runtime.InteropServices;

namespace Vorpa.Desktop;

/// <summary>Painting the art and synthesising the sounds leave far more garbage than the game itself ever makes.</summary>
internal static unsafe class Garbage
{
    /// <summary>
    /// Gives that memory back to the system. The game allocates so little that the collector would never get round to it.
    /// </summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Linux's C library likewise keeps what each painting thread has freed, until it is asked for it.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
