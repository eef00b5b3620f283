namespace Vantor.Game.Economy;

// PENDING
public sealed class QuestController : SharedBehaviour<QuestController>
{
    public int starReceived;

    public void SaveQuest(int id, string detail) { }
}
