namespace Vantor.Game.Enemies;

/// <summary>A set of flight paths. A run switches on the one that belongs to its level format.</summary>
public sealed class PathGroup(IReadOnlyList<NodePath> paths) : SharedBehaviour<PathGroup>
{
    /// <summary>Names are asked for with every flight, so each is made once.</summary>
    static readonly Dictionary<(int Number, int SubPath), string> names = [];

    readonly Dictionary<string, NodePath> byName = paths.ToDictionary(path => path.Name);

    public IReadOnlyList<NodePath> pathList { get; } = paths;

    /// <summary>The start point of each path, by its name.</summary>
    public IReadOnlyDictionary<string, Vector2> posPathList { get; } =
        paths.ToDictionary(path => path.Name, path => path.Nodes[0]);

    /// <summary>"Path7" for a single path, whose <paramref name="subPath"/> is 0, and "Path7-2" for a sub-path.</summary>
    public static string NameOf(int number, int subPath)
    {
        if (!names.TryGetValue((number, subPath), out var name))
            names[(number, subPath)] = name = subPath == 0 ? $"Path{number}" : $"Path{number}-{subPath}";
        return name;
    }

    /// <summary>The sub-path of the n-th flight, counted from 0, of a wave that is dealt out over some lanes.</summary>
    public static int SubPathOf(int flight, int lanes) => lanes == 1 ? 0 : flight % lanes + 1;

    public NodePath Find(string name) => byName[name];

    protected override void OnWake() => instance = this;
}
