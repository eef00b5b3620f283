/*
 * Moves the stocks between the profile and a saved game through one slot, which also supplies
 * currentGame. Waking publishes the instance and makes its owner persistent, and starting
 * activates the game services; signing in is a separate call.
 */
namespace Vantor.Game.Profile;

/// <summary>Saves and loads the three power-up stocks alone, leaving the rest of the saved game as it is.</summary>
public sealed class CloudSaver : SharedBehaviour<CloudSaver>
{
    public bool userSignedIn;

    readonly SavedGameSlot slot = new();

    public static CloudSaver? singleton => instance;

    public SavedGame? currentGame => slot.currentGame;

    public void InitPlayServices() => Phone.GameServices.Activate(debugLog: true);

    public void SignInUser()
    {
        if (!userSignedIn)
            Phone.GameServices.SignIn(CallbackSignInUser);
    }

    public void ReadSaveGame(string filename, Action<SavedGameStatus, SavedGame?> callback) =>
        SavedGameSlot.Open(filename, callback);

    public void WriteSaveGame(SavedGame game, byte[] savedData, Action<SavedGameStatus, SavedGame?> callback) =>
        SavedGameSlot.Commit(game, savedData, callback);

    public void SaveGame() =>
        slot.Update(stored =>
        {
            // Starting from the stored record carries its other fields over into the new save; a
            // blank record serves only when there is none.
            var record = stored ?? new SaveData();
            record.ReadStocksFromProfile();
            return record;
        });

    /// <summary>
    /// With no record the profile's stocks stay as they are.
    /// </summary>
    public void LoadGame() => slot.Load((_, record) => record?.WriteStocksToProfile());

    protected override void OnWake()
    {
        instance = this;
        Owner.MakePersistent();
    }

    protected override void OnStart() => InitPlayServices();

    /// <summary>
    /// The |= keeps an earlier success, so a later failed callback does not sign the user out here.
    /// </summary>
    void CallbackSignInUser(bool success) => userSignedIn |= success;
}
