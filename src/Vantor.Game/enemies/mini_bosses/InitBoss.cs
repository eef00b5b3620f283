namespace Vantor.Game.Enemies;

/// <summary>Makes a sub-boss of a random kind at its own position each time <see cref="isSpawned"/> is cleared.</summary>
public sealed class InitBoss : SharedBehaviour<InitBoss>
{
    public bool isSpawned;

    protected override void OnWake() => instance = this;

    protected override void OnStart() => isSpawned = true;

    protected override void OnFrame()
    {
        if (isSpawned)
            return;
        var type = Chance.Pick(Enum.GetValues<SubBossType>());
        Scenes.Current.Spawn(() => NPCMain1Controll.Build(type)).SetInfo(type, Position);
        isSpawned = true;
    }
}
