namespace Tessel.Sdk.Services.PlayerData;

public static class PlayerDataConstants
{
    public const string LOAD_PLAYER_DATA_ROUTE = "player";
    public const string SAVE_PLAYER_DATA_ROUTE = "player";

    // Each of the two tags is followed by the account id.
    public const string CACHED_PLAYER_DATA_KEY = "Tessel.Sdk.Services.PlayerData_";
    public const string IS_LOCAL_DATA_CHANGED_KEY = "Tessel.Sdk.Services.PlayerData_IsLocalDataChanged_";
}
