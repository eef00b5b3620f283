namespace Vantor.Game.Profile;

/// <summary>The bridge between the profile and the studio's player-data sync. Without that service it does nothing.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    /// <summary>The side that <see cref="ResolveConflict"/> keeps.</summary>
    public DataId selectedData = DataId.LOCAL;

    static IPlayerDataManager? Sync => SdkManager.Instance.PlayerDataManager;

    public void SaveData() => Sync?.SavePlayerData(PlayerData.FromProfile());

    /// <summary>The answer goes to the listeners that the hangar registered with the service.</summary>
    public void LoadData() => Sync?.LoadPlayerData();

    public void ResolveConflict() => Sync?.ResolveConflict(selectedData);

    protected override void OnWake() => Owner.MakePersistent();

    protected override void OnStart() => Sync?.Initialize(Constants.userID);
}
