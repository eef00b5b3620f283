namespace Vantor.Game.Enemies;

/// <summary>A practice target: it flies in, stops for good at the first tutorial pause, and waits to be shot.</summary>
public sealed class EnemyTutorial : Behaviour
{
    const float HitRadius = 0.24f;

    /// <summary>Seconds before it sets off.</summary>
    public float timeStart;

    /// <summary>The path of the active set to fly; without one it stays where it is put.</summary>
    public string? pathName;
    public float timeRun;
    public float timeDelay;

    readonly Craft craft = new("field/enemies/tutorial-target");

    /// <summary>The aiming marker, shown during a tutorial pause.</summary>
    readonly Picture target = new("field/enemies/target-marker");
    bool isStop;

    /// <summary>Gives the target its object, for the caller to add to the scene.</summary>
    public SceneObject Build(Vector2 position)
    {
        target.Add(new Animator(new Clip("Aim", 2).Spin(target, 0.5f).Scale(target, 1, 1.15f, 1)) { Unscaled = true });
        return new SceneObject("TutorialTarget") { Tag = ListTag.TAG_ENEMY, LocalPosition = position }
            .Holding(craft, target.Hidden().Sorted(Order.EnemyBullets))
            .With(new CircleTrigger(FieldLayer.GamePlay, HitRadius))
            .With(this);
    }

    protected override void OnStart() => After(timeStart, Tween);

    protected override void OnFrame()
    {
        if (!Constants.isTutorialPause)
            target.SetActive(false);
        else if (!isStop)
        {
            isStop = true;
            Engine.Tween.StopAll(Owner);
            target.SetActive(true);
        }
    }

    protected override void OnContactBegin(Trigger other)
    {
        if (other.Tag is not (ListTag.TAG_DANTA or ListTag.TAG_DANTA2 or ListTag.TAG_DAN5))
            return;
        SoundController.instance?.PlaySoundEff();
        if (TutorialManager.instance is { } tutorial)
        {
            tutorial.isNext = false;
            tutorial.step++;
            tutorial.targetNumber = 0;
        }
        MyPlaneController.instance?.isFire = false;
        Spoils.Explosion(Position);
        other.SetActive(false);
        SetActive(false);
    }

    void Tween()
    {
        if (pathName is not null)
            Engine.Tween.Along(Owner, PathGroup.Current.Find(pathName), timeRun, craft.Face).Delay(timeDelay);
    }
}
