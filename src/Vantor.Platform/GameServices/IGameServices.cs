namespace Vantor.Platform;

public enum SavedGameStatus
{
    BadInputError = -4,
    AuthenticationError = -3,
    InternalError = -2,
    TimeoutError = -1,
    Success = 1,
}

public enum PickerStatus
{
    AuthenticationError,
    UserClosedUI,
    SavedGameSelected,
}

/// <summary>One line of a leaderboard. Ranks count from 1.</summary>
public sealed record LeaderboardScore(int Rank, string Name, long Score, bool IsPlayer);

/// <summary>What the game services know about a saved game, apart from its bytes.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime, string Description);

/// <summary>The platform's account, leaderboards, achievements and saved games. Answers come on a later frame.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Empty while signed out, as is <see cref="UserName"/>.</summary>
    string UserId { get; }

    string UserName { get; }

    /// <summary>Makes this the platform's active client, with saved games enabled.</summary>
    void Activate(bool debugLog);

    void SignIn(Action<bool> onDone);

    /// <summary>A board keeps the player's best score.</summary>
    void ReportScore(string boardId, long score, Action<bool>? onDone = null);

    /// <summary>The public all-time scores around the player's own.</summary>
    void LoadScores(string boardId, int count, Action<IReadOnlyList<LeaderboardScore>> onDone);

    void ReportProgress(string achievementId, float percent, Action<bool>? onDone);

    void ShowLeaderboards();

    void ShowAchievements();

    void ListSavedGames(Action<SavedGameStatus, IReadOnlyList<SavedGame>> onDone);

    /// <summary>Lets the player choose a saved game. A new one is reported with an empty name.</summary>
    void PickSavedGame(
        string title,
        int maxListed,
        bool allowCreate,
        bool allowDelete,
        Action<PickerStatus, SavedGame?> onDone
    );

    /// <summary>Opens a slot, making it if need be. Of two conflicting versions, the one played longer wins.</summary>
    void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> onDone);

    /// <summary>A slot that was never written holds no bytes.</summary>
    void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> onDone);

    /// <summary>Stores the bytes, with the played time and description that <paramref name="game"/> carries.</summary>
    void CommitSavedGame(SavedGame game, byte[] bytes, Action<SavedGameStatus, SavedGame?> onDone);
}
