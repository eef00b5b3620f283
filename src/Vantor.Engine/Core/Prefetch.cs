using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Vantor.Engine;

/// <summary>
/// Asks the processor to fetch memory ahead of use. The walks over a fight's tree, the calls of its behaviours and the
/// telling of its contacts visit objects scattered over the heap, and waiting for each in turn is most of what they
/// cost.
/// </summary>
static class Prefetch
{
    // The lines that hold an object's header and the fields that drawing reads.
    const int DrawnLines = 3;
    const int LineBytes = 64;

    /// <summary>Fetches the first lines of the object that a reference, held where it lies, points to.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object<T>(ref readonly T? held)
        where T : class
    {
        var at = AddressIn(in held);
        if (!Sse.IsSupported || at == null)
            return;
        for (var line = 0; line < DrawnLines; line++)
            Sse.Prefetch0(at + line * LineBytes);
    }

    /// <summary>Fetches just the lines that hold an object's first bytes, from the header on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fields<T>(ref readonly T? held, int bytes)
        where T : class
    {
        var at = AddressIn(in held);
        if (!Sse.IsSupported || at == null)
            return;
        var last = at + bytes - 1;
        for (var line = (byte*)((nint)at & -LineBytes); line <= last; line += LineBytes)
            Sse.Prefetch0(line);
    }

    /// <summary>Fetches the line that holds an element of an array.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Element<T>(ref readonly T element)
        where T : unmanaged
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(Unsafe.AsPointer(ref Unsafe.AsRef(in element)));
    }

    // The reference is read where it lies as the address it holds, and never followed: a fetch of a stale one, should
    // the collector move the object, is harmless.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe byte* AddressIn<T>(ref readonly T? held)
        where T : class => (byte*)Unsafe.As<T?, nint>(ref Unsafe.AsRef(in held));
}
