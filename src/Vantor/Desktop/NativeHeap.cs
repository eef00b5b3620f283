using System.Runtime.InteropServices;

namespace Vantor.Desktop;

static partial class NativeHeap
{
    const int MmapThresholdOption = -3;
    const int LargeBlock = 256 * 1024;

    /// <summary>Has freed pictures go back to the system. Left alone, Linux's allocator keeps some 30 MB of them.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = SetOption(MmapThresholdOption, LargeBlock);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
