/*
 * Takes the hits for one corner of a trap until its health is gone, then explodes, has the trap
 * put out the adjoining beams and switches itself off. TrapController builds the nodes, and its
 * SetInfoElement writes their health before it switches the trap on, so that OnEnabled can load
 * it.
 */
namespace Vantor.Game.Enemies;

/// <summary>A node of a trap. It pays nothing, but takes its beams with it.</summary>
public sealed class TrapElement : Hostile
{
    const float HitRadius = 0.2f;

    static readonly HitRules Rules = new()
    {
        LockSeconds = 0.3f,
        Strikes =
        {
            [ListTag.TAG_DANTA] = new(_ => Damage.Attack, HitEffects.Shot),
            [ListTag.TAG_DANTA2] = new(_ => Constants.dmgSupport.Value, HitEffects.Piercing),
            [ListTag.TAG_DAN5] = new(_ => 3 * Constants.dmgRocket.Value, HitEffects.Missile),
        },
        Burns =
        {
            [ListTag.TAG_DAN3] = new(120, HitEffects.Beam),
            [ListTag.TAG_BULLET9] = new(_ => Damage.Attack, HitEffects.Beam),
            [ListTag.TAG_DANTA26] = new(50, HitEffects.Beam),
        },
    };

    readonly TrapController parent;

    /// <summary>
    /// Reads parent.typeTrap, so TrapController has to set that field before it builds its nodes.
    /// </summary>
    TrapElement(TrapController parent)
        : base(Rules, new Craft($"field/hazards/trap-node-{(int)parent.typeTrap}") { HasEngine = false, Spin = 40 }) =>
        this.parent = parent;

    /// <summary>The node has been destroyed.</summary>
    public bool isDie { get; private set; }

    public static TrapElement Build(TrapController parent, Vector2 place)
    {
        var node = new TrapElement(parent);
        return new SceneObject("TrapNode") { Tag = ListTag.TAG_BOMB, LocalPosition = place }
            .Holding(node.Craft)
            .With(new CircleTrigger(FieldLayer.GamePlay, HitRadius))
            .Add(node);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetHealth(health);
    }

    protected override void Act()
    {
        if (currentHP > 0)
            return;
        // Must be set before CheckTrap, which reads it to find the beams to put out: when node 0
        // of a ring of four dies, beams 0 and 3 go.
        isDie = true;
        Spoils.Explosion(Position);
        parent.CheckTrap();
        SetActive(false);
    }
}
