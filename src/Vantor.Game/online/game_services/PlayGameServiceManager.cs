namespace Vantor.Game.Online;

/// <summary>The game's front to the platform's sign-in, leaderboards and saved game.</summary>
public sealed class PlayGameServiceManager : Singleton<PlayGameServiceManager>
{
    const string SavedGamesListedKey = "LoadSaveGame";
    const int ScoresLoaded = 100;

    readonly SavedGameSlot slot = new();

    /// <summary>A sign-in has been started in this launch, whatever came of it.</summary>
    public bool isAuthenticate { get; set; }

    public SavedGame? currentGame => slot.currentGame;

    static IGameServices Services => Phone.GameServices;

    static GameServicesSettings Configured => Settings.Section<GameServicesSettings>("gameServices");

    static string APIKey =>
        (Phone.Os.Platform == PlatformKind.Ios ? Configured.IOSApiKey : Configured.AndroidApiKey).Trim();

    public void Authenticate(Action<bool> callback) => Services.SignIn(callback);

    /// <summary>Achievements stay inside the game on this platform: nothing is reported, and nobody is called back.</summary>
    public void UpdateAchievement(int id, float progressPercent, Action<bool>? callback) =>
        Log.Info("call UpdateAchievement : ");

    /// <summary>Made once, so that counting towards an achievement in a fight allocates nothing.</summary>
    public readonly Action<bool> AchievementProgressCallback = static result =>
        Log.Info($"update achievement Poregress : {result}");

    public void GetLeaderboardData() => Services.LoadScores(Configured.CampaignBoard, ScoresLoaded, _ => { });

    public void SaveHighScore(int newHighscore) =>
        Services.ReportScore(
            Constants.isEnless.Value != 0 ? Configured.EndlessBoard : Configured.CampaignBoard,
            newHighscore
        );

    public void ReadSaveGame(string filename, Action<SavedGameStatus, SavedGame?> callback) =>
        SavedGameSlot.Open(filename, callback);

    public void WriteSaveGame(SavedGame game, byte[] savedData, Action<SavedGameStatus, SavedGame?> callback) =>
        SavedGameSlot.Commit(game, savedData, callback);

    /// <summary>Stores the progress as it is now, once the slot has opened.</summary>
    public void SaveGame(Action<SavedGameStatus>? onCommitted = null)
    {
        var record = SaveData.FromProfile();
        slot.Update(_ => record, onCommitted);
    }

    /// <summary>Replaces the progress with the saved game's. No answer comes while signed out or when the slot will not open.</summary>
    public void LoadGame(Action<SavedGameStatus> LoadFinishcallback) =>
        slot.Load(
            (status, record) =>
            {
                if (record?.FitsTheGame() == true)
                    record.WriteToProfile();
                else if (status == SavedGameStatus.Success)
                    status = SavedGameStatus.InternalError;
                LoadFinishcallback(status);
            }
        );

    public void GetAllSavedGames(Action<SavedGameStatus, IReadOnlyList<SavedGame>> callback)
    {
        if (Services.IsSignedIn)
            Services.ListSavedGames(callback);
        Preferences.SetInt(SavedGamesListedKey, Services.IsSignedIn ? 1 : 0);
    }

    /// <summary>Asks the video platform whether the player follows a channel, and logs its answer.</summary>
    public void CheckYoutubeSubscription(string channelId)
    {
        var query =
            $"{Configured.VideoApi}/youtube/v3/subscriptions"
            + $"?part=id&forChannelId={Uri.EscapeDataString(channelId)}&mine=true";
        Log.Info($"{query}&key=&access_token=");
        Http.Get(
            $"{query}&key={Uri.EscapeDataString(APIKey)}&access_token=",
            reply => Log.Info($"Subscriptions: {reply.IsSuccess}, {reply.Error}, {reply.Status}, {reply.Text}")
        );
    }

    protected override void OnWake()
    {
        Log.Info("play game service 1");
        Owner.MakePersistent();
        Log.Info("play game service 2");
        Services.Activate(debugLog: true);
        Log.Info("play game service 3");
    }

    protected override void OnStart()
    {
        Log.Info("play game service 4");
        Log.Info("play game service 5");
    }

    sealed record GameServicesSettings(
        string CampaignBoard,
        string EndlessBoard,
        string VideoApi,
        string AndroidApiKey,
        string IOSApiKey
    );
}
