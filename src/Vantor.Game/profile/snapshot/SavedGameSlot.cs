namespace Vantor.Game.Profile;

/// <summary>The one saved-game slot, for all who use it. While the player is signed out, nothing happens.</summary>
public sealed class SavedGameSlot
{
    static readonly TimeSpan PlayedPerSave = TimeSpan.FromMinutes(1);

    /// <summary>The saved game that was last opened.</summary>
    public SavedGame? currentGame { get; private set; }

    static IGameServices Services => Phone.GameServices;

    public static void Open(string filename, Action<SavedGameStatus, SavedGame?> callback)
    {
        if (Services.IsSignedIn)
            Services.OpenSavedGame(filename, callback);
    }

    /// <summary>Every commit adds to the played time, so that the later of two versions wins a conflict.</summary>
    public static void Commit(SavedGame game, byte[] savedData, Action<SavedGameStatus, SavedGame?> callback)
    {
        if (!Services.IsSignedIn)
            return;
        var updated = game with
        {
            PlayedTime = game.PlayedTime + PlayedPerSave,
            Description = $"Saved at: {Clock.Now}",
        };
        Services.CommitSavedGame(updated, savedData, callback);
    }

    /// <summary>Commits what <paramref name="change"/> makes of the stored record, once that has been read.</summary>
    /// <param name="change">Is given null when the slot holds no readable record.</param>
    public void Update(Func<SaveData?, SaveData> change, Action<SavedGameStatus>? onCommitted = null) =>
        Read(
            LogStatus,
            (game, status, bytes) =>
            {
                LogStatus("readBinaryCallback", status);
                if (status != SavedGameStatus.Success)
                    return;
                var stored = bytes.Length == 0 ? null : SaveData.TryFromBytes(bytes);
                Commit(
                    game,
                    SaveData.ToBytes(change(stored)),
                    (result, _) =>
                    {
                        LogStatus("writeCallback", result);
                        onCommitted?.Invoke(result);
                    }
                );
            }
        );

    /// <summary>Answers once the slot has opened, with null when no record could be read from it.</summary>
    public void Load(Action<SavedGameStatus, SaveData?> onRead) =>
        Read(
            null,
            (_, status, bytes) =>
                onRead(status, status == SavedGameStatus.Success ? SaveData.TryFromBytes(bytes) : null)
        );

    static void LogStatus(string step, SavedGameStatus status)
    {
        if (Enum.IsDefined(status))
            Log.Info($"{step} {(status == SavedGameStatus.Success ? "success" : status)}");
    }

    void Read(Action<string, SavedGameStatus>? log, Action<SavedGame, SavedGameStatus, byte[]> onRead) =>
        Open(
            SaveData.SlotName,
            (status, game) =>
            {
                log?.Invoke("readCallback", status);
                if (status != SavedGameStatus.Success || game is null)
                    return;
                currentGame = game;
                Services.ReadSavedGame(game, (result, bytes) => onRead(game, result, bytes));
            }
        );
}
