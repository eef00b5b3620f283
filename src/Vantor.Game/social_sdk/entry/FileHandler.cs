namespace com.halden.sidekit;

/// <summary>Whole files by full path. A failure is the caller's to handle.</summary>
public static class FileHandler
{
    /// <summary>Replaces the file whole, as a file that only the player may read.</summary>
    public static void writeBytes(string path, byte[] data) => OwnerOnly.WriteWhole(path, data);

    public static byte[] readBytes(string path) => File.ReadAllBytes(path);

    public static bool isExist(string path) => File.Exists(path);
}

/// <summary>Pictures kept as PNG files in the data folder. Losing one costs nothing, so failures are only logged.</summary>
public static class PictureFiles
{
    /// <summary>The name under which the kit keeps a picture; null for an id that must not become a file name.</summary>
    public static string? NameFor(string id) => SafeId.IsSafe(id) ? $"image_{id}.dat" : null;

    public static bool Exists(string? name) => name is not null && FileHandler.isExist(PathOf(name));

    public static Texture? Load(string? name) =>
        name is not null && Exists(name) ? Attempt(() => Texture.Decode(FileHandler.readBytes(PathOf(name)))) : null;

    /// <summary>False when the picture was not written.</summary>
    public static bool Save(string? name, Texture picture)
    {
        return name is not null && Attempt(Write) is not null;

        Texture Write()
        {
            FileHandler.writeBytes(PathOf(name), picture.EncodePng());
            return picture;
        }
    }

    static string PathOf(string name) => Path.Join(Phone.Os.DataFolder, name);

    static Texture? Attempt(Func<Texture?> access)
    {
        try
        {
            return access();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A cached picture is out of reach: {error.Message}");
            return null;
        }
    }
}
