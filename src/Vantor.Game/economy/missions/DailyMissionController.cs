namespace Vantor.Game.Economy;

// PENDING
public sealed class DailyMissionController : SharedBehaviour<DailyMissionController>
{
    public void UpdateMissionProgress() { }

    public void UpdateNotification() { }
}
