namespace Vantor.Engine;

/// <summary>
/// Where the player's folder and files are made: the folder is the owner's alone (0700) and so is every file in it
/// (0600). Every writer in the data folder makes its files through here.
/// </summary>
public static class OwnerOnly
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes the folder, or narrows one that exists together with the files in it.</summary>
    /// <exception cref="IOException">The folder cannot be made or changed.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder belongs to someone else.</exception>
    public static void Prepare(string folder)
    {
        CreateFolder(folder);
        if (OperatingSystem.IsWindows())
            return;
        Narrow(new DirectoryInfo(folder), FolderMode);
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles())
            Narrow(file, FileMode);
    }

    /// <summary>Makes the folder, and those above it that are missing, with the owner's mode.</summary>
    public static void CreateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, FolderMode);
    }

    /// <summary>
    /// Opens a new, empty file for writing. A stale one of the same name is removed first, so that the file is made
    /// here with the owner's mode, and never opened with the mode that someone else gave it.
    /// </summary>
    public static FileStream CreateFresh(string path)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.Delete(path);
        var options = new FileStreamOptions { Mode = System.IO.FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return new FileStream(path, options);
    }

    /// <summary>Replaces a file whole, through a draft beside it, so that no half-written file is ever seen.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".new";
        using (var file = CreateFresh(draft))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Opens a file that is kept and locked, making it with the owner's mode when it is absent.</summary>
    public static FileStream OpenOrCreate(string path, FileAccess access, FileShare share)
    {
        var options = new FileStreamOptions
        {
            Mode = System.IO.FileMode.OpenOrCreate,
            Access = access,
            Share = share,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return new FileStream(path, options);
    }

    /// <summary>Moves a damaged file out of the way under the first free name, so that it is not read again.</summary>
    public static string SetAside(string path)
    {
        var aside = FreeName(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>The first of "path.damaged-1", "path.damaged-2", ... that does not exist.</summary>
    public static string FreeName(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;
        return $"{path}.damaged-{number}";
    }

    // A link is passed over: what it points to is not the player's folder.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static void Narrow(FileSystemInfo entry, UnixFileMode mode)
    {
        if (entry.LinkTarget is null && (entry.UnixFileMode & ~mode) != 0)
            entry.UnixFileMode &= mode;
    }
}
