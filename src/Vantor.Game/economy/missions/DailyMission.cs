namespace Vantor.Game.Economy;

// PENDING
public sealed class DailyMission : SharedBehaviour<DailyMission>
{
    public readonly SceneObject missionReward = new();

    public void ClosePanelAfterReceived() { }
}
