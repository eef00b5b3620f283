namespace Vantor.Engine;

/// <summary>
/// The preference files of a data folder: the live one, its last good copy, and the lock that keeps a second copy of
/// the game out. Used by one thread at a time.
/// </summary>
sealed class PreferenceFolder(string folder) : IDisposable
{
    readonly PreferenceFile live = new(Path.Combine(folder, PreferenceStore.FileName));
    readonly PreferenceFile lastGood = new(Path.Combine(folder, "preferences.good.db"));
    Dictionary<string, object> values = [];
    FileStream? folderLock;
    bool liveIsDamaged;

    /// <summary>Takes the lock and reads the values, from the last good copy if the live file is damaged.</summary>
    public Dictionary<string, object> Load(Action<StorageProblem> report)
    {
        try
        {
            Lock();
        }
        catch (Exception failure) when (failure is not DataFolderInUseException && IsDiskFailure(failure))
        {
            // A folder that cannot be written can still be played from; each write tries the lock again.
        }

        try
        {
            values = live.Exists ? live.Read() : [];
        }
        catch (InvalidDataException damage)
        {
            liveIsDamaged = true;
            var restored = ReadLastGood();
            values = restored ?? [];
            report(new(restored is null ? StorageProblemKind.Lost : StorageProblemKind.Restored, damage.Message));
        }
        return new(values);
    }

    /// <summary>Stores the changes as one transaction. A live file that is missing or damaged is rebuilt from memory.</summary>
    public void Write(PreferenceChanges changes)
    {
        Lock();
        changes.ApplyTo(values);
        if (live.Exists && !liveIsDamaged && TryApply(changes))
            return;
        if (live.Exists && liveIsDamaged)
            live.SetAside();
        live.Replace(values);
        liveIsDamaged = false;
    }

    public void RefreshLastGood() => lastGood.Replace(values);

    public void Dispose() => folderLock?.Dispose();

    public static bool IsDiskFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or InvalidDataException or Sqlite.SqliteException;

    bool TryApply(PreferenceChanges changes)
    {
        try
        {
            live.Apply(changes);
            return true;
        }
        catch (InvalidDataException)
        {
            liveIsDamaged = true;
            return false;
        }
    }

    Dictionary<string, object>? ReadLastGood()
    {
        try
        {
            return lastGood.Exists ? lastGood.Read() : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    void Lock()
    {
        if (folderLock is not null)
            return;
        OwnerOnly.CreateFolder(folder);
        var path = Path.Combine(folder, "preferences.lock");
        try
        {
            // The system drops this lock when the process ends, however it ends.
            folderLock = OwnerOnly.OpenOrCreate(path, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (IsLockedByAnother(failure))
        {
            throw new DataFolderInUseException(folder);
        }
    }

    static bool IsLockedByAnother(IOException failure)
    {
        const int WouldBlockOnLinux = 11;
        const int WouldBlockOnMac = 35;
        const int SharingViolationOnWindows = unchecked((int)0x80070020);
        return failure.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows;
    }
}
