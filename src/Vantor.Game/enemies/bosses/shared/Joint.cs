namespace Vantor.Game.Enemies;

/// <summary>A joint's place in one form of its boss: pixels from its pivot with y down, and degrees clockwise.</summary>
public readonly record struct Pose(float X = 0, float Y = 0, float Turn = 0, float Scale = 1)
{
    public static readonly Pose Rest = new(0);

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(
            float.Lerp(from.X, to.X, t),
            float.Lerp(from.Y, to.Y, t),
            float.Lerp(from.Turn, to.Turn, t),
            float.Lerp(from.Scale, to.Scale, t)
        );
}

/// <summary>
/// A moving part of a boss, or a mirrored pair that moves as one. Its <see cref="Form"/> changes with the phases of the
/// fight, and clips play on top of that. Figures are the art's own: pixels from the boss's centre, y down.
/// </summary>
public sealed class Joint
{
    readonly string folder;
    readonly Vector2 pivot;
    readonly Vector2 origin;
    readonly SceneObject[] nodes;
    readonly List<Morphing> morphs;
    float flex;
    float reach;

    public Joint(string folder, Vector2 pivot, Vector2 parentPivot, IEnumerable<SceneObject> parents)
    {
        (this.folder, this.pivot, origin) = (folder, pivot, pivot - parentPivot);
        nodes = [.. parents.Select(parent => parent.AddChild(new SceneObject(nameof(Joint))))];
        // As many as the busiest of the bosses' phases overlaps on one joint.
        morphs = [new(this), new(this), new(this)];
        Apply();
    }

    /// <summary>The right-hand node, and the left one if there is a pair.</summary>
    public IReadOnlyList<SceneObject> Nodes => nodes;

    public Pose Form
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = Pose.Rest;

    public static Vector2 ToUnits(float x, float y) => new Vector2(x, -y) / Screen.PixelsPerUnit;

    /// <summary>Hangs a picture on the joint, its centre some pixels from the pivot.</summary>
    public Joint Showing(string piece, float x = 0, float y = 0)
    {
        foreach (var node in nodes)
            node.AddChild(new Picture($"{folder}/{piece}") { LocalPosition = ToUnits(x, y) });
        return this;
    }

    /// <summary>Adds a joint that follows this one.</summary>
    public Joint Branch(float x, float y) => new(folder, new(x, y), pivot, nodes);

    public Joint Posed(Pose form)
    {
        Form = form;
        return this;
    }

    public Joint SetActive(bool active)
    {
        foreach (var node in nodes)
            node.SetActive(active);
        return this;
    }

    /// <summary>Changes the form over some seconds. Morphs that overlap each run on, from where each began.</summary>
    public void Morph(Pose to, float seconds, Ease ease = Ease.OutBack, float delay = 0)
    {
        // Looked for by hand: a predicate would be made the first time a fight got here.
        Morphing? morph = null;
        foreach (var each in morphs)
        {
            if (!each.Tween.IsRunning)
            {
                morph = each;
                break;
            }
        }
        if (morph is null)
            morphs.Add(morph = new(this));
        (morph.From, morph.To) = (Form, to);
        morph.Tween = Tween.Run(nodes[0], seconds, morph.Apply, ease).Delay(delay);
    }

    /// <summary>Adds a track that turns the joint, in degrees clockwise.</summary>
    public Clip Flex(Clip clip, float[] keys) => clip.Animate(() => flex, value => Set(ref flex, value), keys);

    /// <summary>Adds a track that moves the joint, in pixels down.</summary>
    public Clip Reach(Clip clip, float[] keys) => clip.Animate(() => reach, value => Set(ref reach, value), keys);

    void Set(ref float channel, float value)
    {
        channel = value;
        Apply();
    }

    /// <summary>The ends of one morph, kept with their callback for the next once its tween is over.</summary>
    sealed class Morphing
    {
        public Morphing(Joint joint) => Apply = t => joint.Form = Pose.Lerp(From, To, t);

        public Pose From { get; set; }

        public Pose To { get; set; }

        public Tween Tween { get; set; }

        public Action<float> Apply { get; }
    }

    void Apply()
    {
        foreach (var node in nodes)
        {
            node.LocalPosition = ToUnits(origin.X + Form.X, origin.Y + Form.Y + reach);
            (node.LocalRotation, node.Scale) = (-(Form.Turn + flex), Form.Scale);
        }
    }
}

public static class JointTracks
{
    extension(Clip clip)
    {
        public Clip Flex(Joint joint, params float[] degrees) => joint.Flex(clip, degrees);

        public Clip Reach(Joint joint, params float[] pixels) => joint.Reach(clip, pixels);
    }
}
