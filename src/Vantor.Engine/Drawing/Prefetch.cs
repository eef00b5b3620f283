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

    /// <summary>Fetches the first lines of the object that a reference, held where it lies, points to.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object<T>(ref readonly T? held)
        where T : class
    {
        // The reference is read where it lies as the address it holds, and never followed: a fetch of a stale one,
        // should the collector move the object, is harmless.
        var at = (byte*)Unsafe.As<T?, nint>(ref Unsafe.AsRef(in held));
        if (!Sse.IsSupported || at == null)
            return;
        for (var line = 0; line < Lines; line++)
            Sse.Prefetch0(at + line * LineBytes);
    }
}
