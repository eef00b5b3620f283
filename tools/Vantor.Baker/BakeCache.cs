using System.Security.Cryptography;
using System.Text;

namespace Vantor.Baker;

/// <summary>A finished file in the cache, and the name that it takes below the game's assets folder.</summary>
public sealed record BakedFile(string CachePath, string Name);

/// <summary>
/// Keeps results under a hash of all that went into them. An entry is a folder that appears whole and never
/// changes, so several builds can share one cache at the same time and link to its files.
/// </summary>
public sealed class BakeCache(string folder)
{
    static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(50);
    const int MaxRetries = 2400;

    /// <summary>Returns the entry for <paramref name="inputs"/>, having <paramref name="fill"/> write it if new.</summary>
    public string GetOrCreate(IEnumerable<string> inputs, Action<string> fill)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', inputs)));
        var entry = Path.GetFullPath(Path.Combine(folder, Convert.ToHexStringLower(hash, 0, 12)));
        if (Directory.Exists(entry))
            return entry;

        Directory.CreateDirectory(folder);
        using var claim = Claim(entry);
        if (Directory.Exists(entry))
            return entry;

        var draft = Directory.CreateDirectory($"{entry}.{Guid.NewGuid():N}").FullName;
        try
        {
            fill(draft);
            Directory.Move(draft, entry);
        }
        catch (IOException) when (Directory.Exists(entry))
        {
            // Another build got there first, with the same result.
        }
        finally
        {
            if (Directory.Exists(draft))
                Directory.Delete(draft, recursive: true);
        }
        return entry;
    }

    /// <summary>Waits for any other build that is making the entry. This only saves work, so it may give up.</summary>
    static FileStream? Claim(string entry)
    {
        for (var attempt = 0; attempt < MaxRetries && !Directory.Exists(entry); attempt++)
        {
            try
            {
                return new FileStream(
                    entry + ".lock",
                    FileMode.OpenOrCreate,
                    FileAccess.Write,
                    FileShare.None,
                    bufferSize: 0,
                    FileOptions.DeleteOnClose
                );
            }
            catch (IOException)
            {
                Thread.Sleep(RetryInterval);
            }
        }
        return null;
    }
}
