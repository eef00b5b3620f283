using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Vantor.Engine;

/// <summary>
/// Asks the processor to fetch an object's first lines ahead of use. The walks over a fight's tree visit objects
/// scattered over the heap, and waiting for each in turn is most of what they cost.
/// </summary>
static class Prefetch
{
    // The lines that hold an object's header and the fields that drawing reads.
    const int Lines = 3;
    const int LineBytes = 64;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? target)
    {
        if (!Sse.IsSupported || target is null)
            return;
        // Only the address is taken, never followed: a fetch of a stale one, should the collector move the object,
        // is harmless.
        var at = (byte*)Unsafe.As<object, nint>(ref target);
        for (var line = 0; line < Lines; line++)
            Sse.Prefetch0(at + line * LineBytes);
    }
}
