namespace Vantor.Game.Run;

/// <summary>The practice targets of the first lesson. They halt to either side, so that the player has to steer.</summary>
public sealed class TargetDrill : Behaviour
{
    const float StartSeconds = 1.5f;
    const float PassSeconds = 3.9f;
    const float LeaveHeight = 6;
    const float LeaveSeconds = 1;

    static readonly string[] paths = ["Path15-1", "Path15-4"];

    public SceneObject Build() => new SceneObject("TargetDrill").Holding(paths.Select(Target)).With(this);

    /// <summary>Calls back the targets that are left, before a hit on one can count as the answer to a later lesson.</summary>
    public void Dismiss() =>
        Tween.MoveLocal(Owner, new(0, LeaveHeight), LeaveSeconds, Ease.In).Then(() => SetActive(false));

    SceneObject Target(string path) =>
        new EnemyTutorial
        {
            timeStart = StartSeconds,
            pathName = path,
            timeRun = PassSeconds,
        }
            .Build(new(0, LeaveHeight))
            .With(new Hooks { Hidden = Rearm });

    // A hit silences the ship until the next OK, and that is twenty seconds of enemies away.
    void Rearm()
    {
        if (IsActive)
            MyPlaneController.instance?.isFire = true;
    }
}
