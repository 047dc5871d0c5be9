using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>
/// One channel of a mix. It lies outside the managed heap, where minutes of music would bring on full collections during
/// play.
/// </summary>
internal sealed unsafe class Tape(int length) : IDisposable
{
    private readonly void* memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
