using System.Globalization;
using Vantor.Game.Enemies;

namespace Vantor.Workbench;

/// <summary>The kinds of actor that have come into view during a run, such as "enemy 3", "captain 5" or "rocket".</summary>
public sealed class Sightings
{
    /// <summary>A quarter of a second is shorter than any actor stays in view.</summary>
    const int FramesBetweenLooks = 15;

    /// <summary>Half the field's width and height, in world units.</summary>
    static readonly Vector2 view = new(2.4f, Field.Top);

    readonly HashSet<string> seen = new(StringComparer.Ordinal);
    readonly List<SceneObject> shown = [];
    readonly Dictionary<(string Kind, int Number), string> kinds = [];
    readonly Dictionary<string, string> kindsByName = new(StringComparer.Ordinal);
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
            Look();
    }

    // Only what is shown can be in view. Each kind's name is made once, and only for what is in view: a text for every
    // actor at every look would swell the game's own garbage in a bench.
    void Look()
    {
        Shown.Below(Scenes.Current, shown);
        foreach (var thing in shown)
        {
            if (Actor(thing) is { IsActive: true } actor && IsInView(actor))
                seen.Add(KindOf(actor));
        }
    }

    /// <summary>
    /// The behaviour that makes a thing an actor: of those it carries, the one whose kind comes first in the order
    /// below. One pass over its behaviours, which are few, rather than a search for each kind.
    /// </summary>
    static Behaviour? Actor(SceneObject thing)
    {
        var (actor, rank) = ((Behaviour?)null, int.MaxValue);
        foreach (var behaviour in thing.Behaviours)
        {
            if (RankOf(behaviour) is var each && each < rank)
                (actor, rank) = (behaviour, each);
        }
        return actor;
    }

    static int RankOf(Behaviour behaviour) =>
        behaviour switch
        {
            EnemyControl => 0,
            CaptianControl => 1,
            NPCMain1Controll => 2,
            StoneController => 3,
            TrapController => 4,
            BigRocket => 5,
            Boss => 6,
            _ => int.MaxValue,
        };

    string KindOf(Behaviour actor) =>
        actor switch
        {
            EnemyControl enemy => KindNumbered("enemy ", enemy.idEnemy),
            CaptianControl captain => Kind(captain, "Captain", "captain "),
            NPCMain1Controll subBoss => Kind(subBoss, "SubBoss", "sub-boss "),
            StoneController stone => KindNumbered("stone ", stone.typeStone),
            TrapController trap => KindNumbered("trap ", trap.type),
            BigRocket => "rocket",
            _ => Kind(actor, "Boss", "boss "),
        };

    string KindNumbered(string kind, int number)
    {
        if (!kinds.TryGetValue((kind, number), out var name))
            kinds[(kind, number)] = name = kind + number.ToString(CultureInfo.InvariantCulture);
        return name;
    }

    static bool IsInView(Behaviour actor)
    {
        var place = Vector2.Abs(actor.Position);
        return place.X < view.X && place.Y < view.Y;
    }

    /// <summary>Captains, sub-bosses and bosses are told apart by the name of their object.</summary>
    string Kind(Behaviour actor, string prefix, string kind)
    {
        var owner = actor.Owner.Name;
        if (!kindsByName.TryGetValue(owner, out var name))
            kindsByName[owner] = name = kind + owner.AsSpan(prefix.Length).ToString();
        return name;
    }

    static IEnumerable<string> Numbered(string kind, int count) =>
        Enumerable.Range(1, count).Select(number => $"{kind} {number}");
}
