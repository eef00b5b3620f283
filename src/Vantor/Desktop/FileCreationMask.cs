using System.Runtime.InteropServices;

namespace Vantor.Desktop;

static partial class FileCreationMask
{
    const uint OthersAndGroup = 0b000_111_111;

    /// <summary>
    /// Has every file that the process makes, also those that the runtime and libraries make for themselves in the data
    /// folder, start as the owner's alone.
    /// </summary>
    public static void KeepFilesPrivate()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = SetMask(OthersAndGroup);
    }

    [LibraryImport("libc.so.6", EntryPoint = "umask")]
    private static partial uint SetMask(uint mask);
}
