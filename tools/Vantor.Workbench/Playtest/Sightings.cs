using Vantor.Game.Enemies;

namespace Vantor.Workbench;

/// <summary>The kinds of actor that have come into view during a run, such as "enemy 3", "captain 5" or "rocket".</summary>
public sealed class Sightings
{
    /// <summary>A quarter of a second is shorter than any actor stays in view.</summary>
    const int FramesBetweenLooks = 15;

    /// <summary>Half the field's width and height, in world units.</summary>
    static readonly Vector2 view = new(2.4f, Field.Top);

    readonly SortedSet<string> seen = new(StringComparer.Ordinal);
    int frames;

    /// <summary>Every kind that a run can meet, in the order in which <see cref="Seen"/> lists them.</summary>
    public static IEnumerable<string> AllKinds =>
        [
            .. Numbered("enemy", EnemyControl.KindCount),
            .. Numbered("captain", SpawnCode.LastCaptain - SpawnCode.FirstCaptain + 1),
            .. Numbered("sub-boss", 2),
            .. Numbered("stone", SpawnCode.LastStone - SpawnCode.FirstStone + 1),
            .. Numbered("trap", SpawnCode.LastTrap - SpawnCode.FirstTrap + 1),
            "rocket",
            .. Numbered("boss", SpawnCode.LastBoss - SpawnCode.FirstBoss + 1),
        ];

    public string[] Seen => [.. AllKinds.Where(seen.Contains)];

    /// <summary>Looks at the field every few frames.</summary>
    public void Step()
    {
        if (frames++ % FramesBetweenLooks == 0)
            Look(Scenes.Current);
    }

    // Only what is switched on can be in view, and most of a run's objects wait switched off in their pools.
    void Look(SceneObject place)
    {
        foreach (var child in place.Children)
        {
            if (!child.IsActive)
                continue;
            if (Actor(child) is ({ IsActive: true } actor, var kind) && IsInView(actor))
                seen.Add(kind);
            Look(child);
        }
    }

    static (Behaviour, string)? Actor(SceneObject thing) =>
        thing.Get<EnemyControl>() is { } enemy ? (enemy, $"enemy {enemy.idEnemy}")
        : thing.Get<CaptianControl>() is { } captain ? (captain, Kind(captain, "Captain", "captain "))
        : thing.Get<NPCMain1Controll>() is { } subBoss ? (subBoss, Kind(subBoss, "SubBoss", "sub-boss "))
        : thing.Get<StoneController>() is { } stone ? (stone, $"stone {stone.typeStone}")
        : thing.Get<TrapController>() is { } trap ? (trap, $"trap {trap.type}")
        : thing.Get<BigRocket>() is { } rocket ? (rocket, "rocket")
        : thing.Get<Boss>() is { } boss ? (boss, Kind(boss, "Boss", "boss "))
        : null;

    static bool IsInView(Behaviour actor)
    {
        var place = Vector2.Abs(actor.Position);
        return place.X < view.X && place.Y < view.Y;
    }

    /// <summary>Captains, sub-bosses and bosses are told apart by the name of their object.</summary>
    static string Kind(Behaviour actor, string prefix, string kind) =>
        kind + actor.Owner.Name.AsSpan(prefix.Length).ToString();

    static IEnumerable<string> Numbered(string kind, int count) =>
        Enumerable.Range(1, count).Select(number => $"{kind} {number}");
}
