using System.Text.Json.Nodes;

namespace Vantor.Game.Hangar;

// Progress that comes back from the studio's server or from the platform's saved game.
public sealed partial class MenuEventListener
{
    const float LoadPromptDelay = 3;
    const int SavedGamesListed = 5;

    /// <summary>Restores a snapshot whatever the status: after a failed request it is the device's own.</summary>
    public void OnLoad(int statusCode, JsonNode? data)
    {
        if (data is null)
            return;
        if (GameJson.TryParse<PlayerData>(data.ToString(), out var snapshot) && ReadData(snapshot))
        {
            SetData();
            Log.Info($"OnLoad: playerData={GameJson.Write(snapshot)}");
            return;
        }
        Log.Error($"The progress snapshot is damaged and was not restored (status {statusCode}).");
        SocialController.instance?.ClosePanelLoading();
    }

    public static void OnSave(int statusCode) => Log.Info($"OnSave: Status Code={statusCode}");

    public void OnDataConflict(JsonNode? localData, JsonNode? remoteData)
    {
        Log.Info("Data conflict");
        conflictSides.Show(localData, remoteData);
        popUpConflict.SetActive(true);
        Log.Info($"Local: {localData?.ToJsonString()}");
        Log.Info($"Remote: {remoteData?.ToJsonString()}");
    }

    /// <summary>Writes a snapshot into the profile. False, with nothing written, when it does not fit the game.</summary>
    public static bool ReadData(PlayerData? data)
    {
        if (data is null || !data.FitsTheGame())
            return false;
        data.WriteToProfile();
        return true;
    }

    /// <summary>Announces a restore and shows what it brought.</summary>
    public void SetData()
    {
        SocialController.instance?.ClosePanelLoading();
        UIListItem.instance?.ShowSuccess("LOAD DATA GAME SUCCESSFUL !");
        ReadProfile();
        UpdateText();
        UpdateTxtCounter(0);
        CheckActive();
    }

    public void ResolveConflictDataLocal() => ResolveConflict(DataId.LOCAL);

    public void ResolveConflictDataRemote() => ResolveConflict(DataId.REMOTE);

    /// <summary>Offers to load, once the server has had time to take the choice.</summary>
    public IEnumerator<Wait> OpenLoadGame()
    {
        yield return Wait.Seconds(LoadPromptDelay);
        popupLoadSaved.SetActive(true);
    }

    public void LoadSaved()
    {
        popupLoadSaved.SetActive(false);
        SocialController.instance?.OpenPanelLoading();
        DataManager.Instance?.LoadData();
    }

    /// <summary>Declines to load, and lifts the overlay that has been waiting since the choice.</summary>
    public void CancelLoad()
    {
        popupLoadSaved.SetActive(false);
        SocialController.instance?.ClosePanelLoading();
    }

    /// <summary>Stores the progress in the platform's saved game.</summary>
    public static void SaveGame()
    {
        if (RequireSignIn())
            PlayGameServiceManager.Instance?.SaveGame(status =>
                Toast(status == SavedGameStatus.Success ? "Progress saved." : "Your progress could not be saved.")
            );
    }

    /// <summary>Opens the platform's picker of saved games.</summary>
    public void ShowSaveGame()
    {
        if (RequireSignIn())
            Phone.GameServices.PickSavedGame(
                "Select saved game",
                SavedGamesListed,
                allowCreate: false,
                allowDelete: true,
                OnSavedGameSelected
            );
    }

    /// <summary>The game has one slot, which is loaded whichever entry was picked.</summary>
    public void OnSavedGameSelected(PickerStatus status, SavedGame? game)
    {
        if (status == PickerStatus.SavedGameSelected)
            PlayGameServiceManager.Instance?.LoadGame(LoadGameCallback);
    }

    public void LoadGameCallback(SavedGameStatus status)
    {
        if (status == SavedGameStatus.Success && instance == this)
            SetData();
    }

    void ResolveConflict(DataId side)
    {
        SdkManager.Instance.PlayerDataManager?.ResolveConflict(side);
        SocialController.instance?.OpenPanelLoading();
        popUpConflict.SetActive(false);
        StartRoutine(OpenLoadGame());
    }
}
