namespace Vantor.Game.Enemies;

/// <summary>The four bosses of the play scene, which wait switched off until a wave calls them.</summary>
public sealed class BossRoster(ShotPatternController patterns) : SharedBehaviour<BossRoster>
{
    public IReadOnlyList<Boss> Bosses { get; } =
    [
        new Boss1Controller(new(), patterns),
        new Boss2Control(new(), patterns),
        new Boss3Control(new(), patterns),
        new Boss4Control(new(), patterns),
    ];

    /// <summary>Starts the entry of a boss, counted from 0.</summary>
    public void Summon(int index) => Bosses[index].SetActive(true);

    protected override void OnWake()
    {
        instance = this;
        foreach (var boss in Bosses)
            Owner.Holding(boss.Owner, boss.warningBanner, boss.wreck.Owner);
    }
}
