namespace Vantor.Engine;

/// <summary>Something about the saved data that the player must be told.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Detail">The cause, for the log.</param>
public sealed record StorageProblem(StorageProblemKind Kind, string Detail)
{
    public string Message =>
        Kind switch
        {
            StorageProblemKind.Restored =>
                "Your saved data was damaged. The last good copy has taken its place, so some recent progress may be missing.",
            StorageProblemKind.Lost =>
                "Your saved data was damaged and there is no good copy, so the game starts afresh. The damaged file has been kept.",
            _ =>
                "Your progress cannot be saved: the disk may be full or the data folder read-only. The game will keep trying.",
        };
}

public enum StorageProblemKind
{
    Restored,
    Lost,
    WriteFailed,
}
