namespace Vantor.Engine;

/// <summary>Lets scene code hang a line of presentation on an object without a class of its own.</summary>
public sealed class Hooks : Behaviour
{
    public Action? Shown { get; init; }

    public Action? Hidden { get; init; }

    public Action? EachFrame { get; init; }

    protected override void OnEnabled() => Shown?.Invoke();

    protected override void OnDisabled() => Hidden?.Invoke();

    protected override void OnFrame() => EachFrame?.Invoke();
}
