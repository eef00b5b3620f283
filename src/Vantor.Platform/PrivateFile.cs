using System.Text.Json;

namespace Vantor.Platform;

/// <summary>A small file that only its owner may read, replaced whole or not at all. Failures are logged.</summary>
static class PrivateFile
{
    public static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The file's record, or null when it has none. A damaged file is moved aside, so that it is read once.</summary>
    public static T? ReadJson<T>(string path)
        where T : class
    {
        if (Read(path) is not { } bytes)
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Json);
        }
        catch (JsonException error)
        {
            Log.Error($"{path} is damaged and was set aside: {error.Message}");
            SetAside(path);
            return null;
        }
    }

    /// <summary>The file's bytes, or null when it is absent or unreadable.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file. False when it could not be written, as on a full disk, and the old one stays.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            OwnerOnly.WriteWhole(path, content);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write {path}: {error.Message}");
            return false;
        }
    }

    static void SetAside(string path)
    {
        try
        {
            OwnerOnly.SetAside(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot set {path} aside: {error.Message}");
        }
    }
}
