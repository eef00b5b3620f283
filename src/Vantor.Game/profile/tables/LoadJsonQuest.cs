namespace Vantor.Game.Profile;

/// <summary>The quest table of the level about to be played.</summary>
public sealed class LoadJsonQuest : SharedBehaviour<LoadJsonQuest>
{
    /// <summary>Null until a level is chosen. A file that fails leaves the previous level's table.</summary>
    public QuestList? quest;

    /// <param name="questLevel">"QuestLevel" followed by the level's number.</param>
    public void LoadJsonDataQuest(string questLevel) =>
        quest = GameJson.LoadTable<QuestList>($"{LoadJson.pathJson}/Quest/{questLevel}") ?? quest;

    protected override void OnWake() => ClaimPersistent();
}
