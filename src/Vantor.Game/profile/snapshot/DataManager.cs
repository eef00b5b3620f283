namespace Vantor.Game.Profile;

/// <summary>The bridge between the profile and the studio's player-data sync.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    // PENDING: profile wires these to the player-data service.
    public void SaveData() { }

    public void LoadData() { }

    protected override void OnWake() => Owner.MakePersistent();
}
