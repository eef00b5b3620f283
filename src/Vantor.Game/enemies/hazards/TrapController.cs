namespace Vantor.Game.Enemies;

/// <summary>A falling frame of nodes joined by laser beams. Beam k runs from node k to the next one.</summary>
public sealed class TrapController : Behaviour
{
    // The frame is removed by its own height, so no node may sit so far above it that it would vanish in sight.
    static readonly Vector2[][] Layouts =
    [
        [new(-0.8f, 0), new(0.8f, 0)], // Gate
        [new(-2, 0), new(2, 0)], // Barrier
        [new(-1, 0), new(1, -1.2f)], // Slash
        [new(-1.3f, 0), new(0, -1.1f), new(1.3f, 0)], // Wedge
        [new(-2, -1.3f), new(0, 0), new(2, -1.3f)], // Roof
        [new(-0.8f, 0.8f), new(0.8f, 0.8f), new(0.8f, -0.8f), new(-0.8f, -0.8f)], // Box
        [new(0, 1.5f), new(1.5f, 0), new(0, -1.5f), new(-1.5f, 0)], // Diamond
    ];

    /// <summary>Which of the seven traps it is, from 1.</summary>
    public readonly int type;
    public readonly TypeTrap typeTrap;
    public readonly TrapElement[] listTrap;
    public readonly SceneObject[] listLaser;
    public float speed;

    /// <summary>The height below which the frame is removed.</summary>
    readonly float posDie;

    TrapController(int type)
    {
        var nodes = Layouts[type - 1];
        this.type = type;
        typeTrap = (TypeTrap)(nodes.Length - 1);
        var isRing = typeTrap == TypeTrap.TYPE3;
        posDie = isRing ? -6.5f : -4.5f;
        listTrap = Array.ConvertAll(nodes, node => TrapElement.Build(this, node));
        listLaser = new SceneObject[isRing ? nodes.Length : nodes.Length - 1];
        for (var k = 0; k < listLaser.Length; k++)
            listLaser[k] = TrapLaserAnim.Build(nodes[k], nodes[(k + 1) % nodes.Length]);
    }

    public static TrapController Build(int type)
    {
        var trap = new TrapController(type);
        return new SceneObject($"Trap{type}")
            .Hidden()
            .Sorted(Order.Enemies)
            .Holding(trap.listLaser)
            .Holding(trap.listTrap.Select(node => node.Owner))
            .With(new LiveCount())
            .Add(trap);
    }

    /// <summary>Gives the nodes their hit points and switches the trap on.</summary>
    public void SetInfoElement()
    {
        var stats = EnemyStats.Row(EnemyStats.FirstTrapRow + type - 1);
        foreach (var node in listTrap)
            node.health = stats.health;
        SetActive(true);
    }

    /// <summary>Switches off every beam that has lost one of its nodes.</summary>
    public void CheckTrap()
    {
        for (var k = 0; k < listLaser.Length; k++)
        {
            if (listTrap[k].isDie || listTrap[(k + 1) % listTrap.Length].isDie)
                listLaser[k].SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (this.Fall(speed) < posDie)
            SetActive(false);
    }
}
