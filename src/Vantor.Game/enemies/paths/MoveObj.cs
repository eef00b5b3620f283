namespace Vantor.Game.Enemies;

/// <summary>An actor's flight along a path of the active set, nose first. It ends when the actor is switched off.</summary>
public sealed class MoveObj(Hostile enemy)
{
    /// <summary>Seconds for one pass of the path.</summary>
    public float timeRun;

    /// <summary>Seconds before the flight starts.</summary>
    public float timeDelay;
    public string pathName = "";

    /// <summary>Puts the actor at the start of the path and sends it off.</summary>
    public void Tween()
    {
        var path = PathGroup.Current.Find(pathName);
        enemy.Position = path.Nodes[0];
        Engine.Tween.Along(enemy.Owner, path, timeRun, enemy.Craft.Face).Delay(timeDelay);
    }
}
