using System.Text.Json;

namespace Vantor.Platform;

/// <summary>Invented game services for one local player, whose scores and saved games are a file in the data folder.</summary>
public sealed partial class LocalGameServices : IGameServices
{
    const string PlayerId = "local-pilot";
    const string PlayerName = "Local Pilot";
    const float Complete = 100;

    readonly string file;
    readonly Account account;
    readonly Lazy<GameServicesCatalogue> catalogue = new(GameServicesCatalogue.Load);

    public LocalGameServices(string dataFolder)
    {
        file = Path.Combine(dataFolder, "game-services.json");
        account = PrivateFile.ReadJson<Account>(file) ?? new();
    }

    /// <summary>Makes every request fail, as a lost connection would.</summary>
    public bool Fails { get; set; }

    public bool IsSignedIn { get; private set; }

    public string UserId => IsSignedIn ? PlayerId : "";

    public string UserName => IsSignedIn ? PlayerName : "";

    SavedGameStatus Status =>
        !IsSignedIn ? SavedGameStatus.AuthenticationError
        : Fails ? SavedGameStatus.TimeoutError
        : SavedGameStatus.Success;

    bool IsReachable => Status == SavedGameStatus.Success;

    public void Activate(bool debugLog)
    {
        if (debugLog)
            Log.Info("Game services: activated, with saved games.");
    }

    /// <summary>Asks the player the first time, and is silent from then on.</summary>
    public void SignIn(Action<bool> onDone)
    {
        if (Fails || account.HasAgreed)
            MainThread.Post(() => Finish(!Fails));
        else
            AskToSignIn(Finish);

        void Finish(bool success)
        {
            IsSignedIn |= success;
            if (success && !account.HasAgreed)
                Change(() => account.HasAgreed = true);
            onDone(success);
        }
    }

    public void ReportScore(string boardId, long score, Action<bool>? onDone = null) =>
        KeepBest(account.Scores, boardId, score, onDone);

    public void ReportProgress(string achievementId, float percent, Action<bool>? onDone) =>
        KeepBest(account.Progress, achievementId, Math.Min(percent, Complete), onDone);

    public float ProgressOf(string achievementId) => account.Progress.GetValueOrDefault(achievementId);

    public void LoadScores(string boardId, int count, Action<IReadOnlyList<LeaderboardScore>> onDone)
    {
        var scores = IsReachable ? Standings(boardId) : [];
        var first = Math.Min(scores.FindIndex(each => each.IsPlayer) - count / 2, scores.Count - count);
        MainThread.Post(() => onDone([.. scores.Skip(first).Take(count)]));
    }

    public void ListSavedGames(Action<SavedGameStatus, IReadOnlyList<SavedGame>> onDone) =>
        Answer(onDone, () => [.. account.Slots.Values.Select(slot => slot.Game)], []);

    public void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> onDone) =>
        Answer(onDone, () => account.Slots.GetValueOrDefault(name)?.Game ?? new(name, TimeSpan.Zero, ""), null);

    public void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> onDone) =>
        Answer(onDone, () => account.Slots.GetValueOrDefault(game.Name)?.Bytes ?? [], []);

    public void CommitSavedGame(SavedGame game, byte[] bytes, Action<SavedGameStatus, SavedGame?> onDone)
    {
        if (!IsReachable)
        {
            Answer(onDone, () => null, null);
            return;
        }

        // A commit made from an outdated opening conflicts with the stored version, and the one played longer wins.
        var isStored = account.Slots.TryGetValue(game.Name, out var stored);
        if (isStored && stored!.Game.PlayedTime > game.PlayedTime)
        {
            Answer(onDone, () => stored.Game, null);
            return;
        }

        account.Slots[game.Name] = new(game, bytes);
        if (Save())
        {
            MainThread.Post(() => onDone(SavedGameStatus.Success, game));
            return;
        }

        // A save that could not be written is not reported as kept: the slot stays as it was.
        if (isStored)
            account.Slots[game.Name] = stored!;
        else
            account.Slots.Remove(game.Name);
        MainThread.Post(() => onDone(SavedGameStatus.InternalError, null));
    }

    /// <summary>The board's invented rivals and the player, best first.</summary>
    List<LeaderboardScore> Standings(string boardId)
    {
        var rivals = catalogue.Value.Boards.Find(board => board.Id == boardId)?.Rivals ?? [];
        var scores = rivals.Select(rival => new LeaderboardScore(0, rival.Key, rival.Value, IsPlayer: false));
        return
        [
            .. scores
                .Append(new(0, PlayerName, account.Scores.GetValueOrDefault(boardId), IsPlayer: true))
                .OrderByDescending(each => each.Score)
                .Select((each, index) => each with { Rank = index + 1 }),
        ];
    }

    void KeepBest<T>(Dictionary<string, T> bests, string id, T value, Action<bool>? onDone)
        where T : struct, INumber<T>
    {
        var accepted = IsReachable && id.Length > 0;
        if (accepted && value > bests.GetValueOrDefault(id))
            Change(() => bests[id] = value);
        MainThread.Post(() => onDone?.Invoke(accepted));
    }

    void Answer<T>(Action<SavedGameStatus, T> onDone, Func<T> serve, T onFailure)
    {
        var (status, answer) = (Status, IsReachable ? serve() : onFailure);
        MainThread.Post(() => onDone(status, answer));
    }

    void Change(Action change)
    {
        change();
        Save();
    }

    bool Save() => PrivateFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(account, PrivateFile.Json));

    sealed record Slot(SavedGame Game, byte[] Bytes);

    sealed class Account
    {
        public bool HasAgreed { get; set; }

        public Dictionary<string, long> Scores { get; init; } = [];

        public Dictionary<string, float> Progress { get; init; } = [];

        public Dictionary<string, Slot> Slots { get; init; } = [];
    }
}
