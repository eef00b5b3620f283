namespace Vantor.Game.Enemies;

/// <summary>The eye of a homing shot: keeps the first enemy that its trigger touches until that one is gone.</summary>
public sealed class EnemyDetector : Behaviour
{
    static readonly HashSet<string> Prey =
    [
        ListTag.TAG_ENEMY,
        ListTag.TAG_CAPTAIN,
        ListTag.TAG_MINIBOSS,
        ListTag.TAG_BOSS1,
        ListTag.TAG_BOSS2,
        ListTag.TAG_BOSS3,
        ListTag.TAG_BOSS4,
    ];

    public SceneObject? target { get; private set; }

    protected override void OnEnabled() => target = null;

    protected override void OnFrame()
    {
        if (target is { IsActive: false })
            target = null;
    }

    protected override void OnContactBegin(Trigger other)
    {
        // A shielded boss would draw every shot away from the wings that have to fall first.
        if (target is null && Prey.Contains(other.Tag) && other.Owner.Get<BossPart>() is not { IsShielded: true })
            target = other.Owner;
    }
}
