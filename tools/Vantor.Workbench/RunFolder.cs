namespace Vantor.Workbench;

/// <summary>The data folder that was asked for, or else a fresh one that is deleted afterwards.</summary>
sealed class RunFolder(string? askedFor) : IDisposable
{
    public string Path { get; } = askedFor ?? Directory.CreateTempSubdirectory("vantor-").FullName;

    public void Dispose()
    {
        if (askedFor is null)
            Directory.Delete(Path, recursive: true);
    }
}
