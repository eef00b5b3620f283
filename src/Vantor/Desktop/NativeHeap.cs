using System.Runtime.InteropServices;

namespace Vantor.Desktop;

static partial class NativeHeap
{
    const int MmapThresholdOption = -3;
    const int ArenaMaxOption = -8;
    const int LargeBlock = 256 * 1024;

    /// <summary>Has freed pictures go back to the system. Left alone, Linux's allocator keeps some 30 MB of them.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = SetOption(MmapThresholdOption, LargeBlock);
    }

    /// <summary>Has the game's sixty-odd threads share one pool of small blocks, each keeping leftovers otherwise.</summary>
    public static void ShareOnePool()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = SetOption(ArenaMaxOption, 1);
    }

    /// <summary>Hands back to the system the free pages inside the pool, which the allocator would otherwise keep.</summary>
    public static void ReturnFreePages()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = Trim(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
