namespace Vantor.Engine;

/// <summary>A named motion of a tree of pieces. Each track's keys are spread evenly over the clip and eased between.</summary>
public sealed class Clip(string name, float seconds, bool loop = true)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool Loop { get; } = loop;

    /// <summary>The clip that follows when this one, not looping, ends.</summary>
    public string? Next { get; init; }

    internal List<Track> Tracks { get; } = [];

    public Clip MoveX(SceneObject piece, params float[] keys) =>
        Animate(() => piece.LocalPosition.X, x => piece.LocalPosition = piece.LocalPosition with { X = x }, keys);

    public Clip MoveY(SceneObject piece, params float[] keys) =>
        Animate(() => piece.LocalPosition.Y, y => piece.LocalPosition = piece.LocalPosition with { Y = y }, keys);

    /// <summary>Turns at an even speed, a whole number of times in a looping clip.</summary>
    public Clip Spin(SceneObject piece, float turns = 1)
    {
        Tracks.Add(new(null, degrees => piece.LocalRotation = degrees, [0, 360 * turns], Ease.Linear));
        return this;
    }

    /// <summary>Scales both axes; a mirrored piece stays mirrored.</summary>
    public Clip Scale(SceneObject piece, params float[] keys) =>
        Animate(
            () => piece.Scale,
            scale => piece.LocalScale = new(MathF.CopySign(scale, piece.LocalScale.X), scale),
            keys
        );

    public Clip Stretch(SceneObject piece, params float[] keys) =>
        Animate(() => piece.LocalScale.Y, y => piece.LocalScale = piece.LocalScale with { Y = y }, keys);

    public Clip Fade(SceneObject piece, params float[] keys) =>
        Animate(() => piece.Alpha, alpha => piece.Alpha = alpha, keys);

    public Clip Animate(Func<float> read, Action<float> write, params float[] keys)
    {
        Tracks.Add(new(read, write, keys, Ease.InOut));
        return this;
    }

    /// <summary>A track without <paramref name="read"/> does not blend in from the pose before it.</summary>
    internal sealed class Track(Func<float>? read, Action<float> write, float[] keys, Ease ease)
    {
        float? from;

        public void Begin() => from = read?.Invoke();

        public void Pose(float progress, float blend)
        {
            var place = progress * (keys.Length - 1);
            var key = (int)place;
            var value = float.Lerp(keys[key], keys[Math.Min(key + 1, keys.Length - 1)], ease.Apply(place - key));
            write(float.Lerp(from ?? value, value, blend));
        }
    }
}
