namespace Vantor.Game.Enemies;

/// <summary>An actor's flight along a path of the active set, nose first. It ends when the actor is switched off.</summary>
public sealed class MoveObj(Hostile enemy)
{
    readonly Action<float> face = enemy.Craft.Face;

    /// <summary>Seconds for one pass of the path.</summary>
    public float timeRun;

    /// <summary>Seconds before the flight starts.</summary>
    public float timeDelay;
    public string pathName = "";

    /// <summary>Sends the actor off.</summary>
    public void Tween() =>
        Engine.Tween.Along(enemy.Owner, PathGroup.Current.Find(pathName), timeRun, face).Delay(timeDelay);
}
