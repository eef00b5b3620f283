namespace Vantor.Engine;

/// <summary>The root of a loaded scene. What is added wakes, and then starts, in the order added.</summary>
public sealed class Scene(string name) : SceneObject(name)
{
    static int made;

    /// <summary>Tells this load from any other, even of the same scene, without holding on to its objects.</summary>
    public int Serial { get; } = ++made;

    /// <summary>Adds a behaviour on an object of its own, named after it.</summary>
    public T Place<T>(T behaviour)
        where T : Behaviour
    {
        AddChild(new SceneObject(typeof(T).Name).With(behaviour));
        return behaviour;
    }
}

/// <summary>A scene load in the background, which a routine can wait for.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stands while the load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    // Building takes one frame; the rest lets whatever is on screen show that a load is running.
    const float ProgressPerFrame = 0.15f;

    internal SceneLoad(string name, float progress) => (Name, Progress) = (name, progress);

    public string Name { get; }

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>True once the scene is in place, or another load has overtaken this one.</summary>
    public bool IsDone => Progress >= 1;

    internal bool Advance()
    {
        Progress = MathF.Min(Ready, Progress + ProgressPerFrame);
        return Progress >= Ready && AllowActivation;
    }

    internal void Complete() => Progress = 1;
}
