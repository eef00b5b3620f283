using System.Runtime.Serialization;

namespace Vantor.Game.Profile;

/// <summary>The snapshot that the platform's saved game keeps, as bytes.</summary>
public sealed class SaveData : ProgressSnapshot
{
    public const string SlotName = "MySaveGame";

    /// <summary>The saved game's format is older than the last two ships.</summary>
    const int SavedShips = 10;

    /// <summary>
    /// Whether every ship and level of the format is there, and every value lies within the game's tables. A record of
    /// stocks alone has no rows.
    /// </summary>
    public bool FitsTheGame() =>
        lockPlane?.Length >= SavedShips
        && levelPlane?.Length >= SavedShips
        && starLevel?.Length >= Constants.LevelCount
        && levelScore?.Length >= Constants.LevelCount
        && ValuesFitTheGame();

    public static SaveData FromProfile() => FromProfile<SaveData>(SavedShips);

    public static byte[] ToBytes(SaveData data) => SaveDataStream.Write(data);

    /// <exception cref="SerializationException">The bytes are anything but one whole record.</exception>
    public static SaveData FromBytes(byte[] data) => SaveDataStream.Read(data);

    /// <summary>As <see cref="FromBytes"/>, but logs unreadable bytes and gives null.</summary>
    public static SaveData? TryFromBytes(byte[] data)
    {
        try
        {
            return FromBytes(data);
        }
        catch (SerializationException error)
        {
            Log.Error($"Failed to read binary data: {error}");
            return null;
        }
    }
}
