namespace Vantor.Platform;

public enum SavedGameStatus
{
    BadInputError = -4,
    AuthenticationError = -3,
    InternalError = -2,
    TimeoutError = -1,
    Success = 1,
}

/// <summary>What the game services know about a saved game, apart from its bytes.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime, string Description);

/// <summary>The platform's player account and saved games. Every answer comes on a later frame.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Makes this the platform's active client, with saved games enabled.</summary>
    void Activate(bool debugLog);

    void SignIn(Action<bool> onDone);

    /// <summary>Opens a slot, making it if need be. Of two conflicting versions, the one played longer wins.</summary>
    void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> onDone);

    /// <summary>A slot that was never written holds no bytes.</summary>
    void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> onDone);

    /// <summary>Stores the bytes, with the played time and description that <paramref name="game"/> carries.</summary>
    void CommitSavedGame(SavedGame game, byte[] bytes, Action<SavedGameStatus, SavedGame?> onDone);
}
