/*
 * Lets a pooled core drift from where it is dropped: SetInfo places and enables it, enabling
 * pushes it in a random direction, and disabling returns it to its kind's pool in GameManager.
 */
namespace Vantor.Game.Run;

/// <summary>A drifting core of one of three kinds.</summary>
public sealed class CoreController(int typeCore) : Behaviour
{
    const float Scatter = 0.5f;

    static readonly Color[] tints = [Color.White, Color.Hex(0x7DF0FF), Color.Hex(0xFFC531)];

    readonly Body rBody = new();

    public static CoreController Build(int typeCore)
    {
        var core = new CoreController(typeCore);
        // Kinds count from 1 but tints from 0, so kind 3 takes tints[2].
        new Picture("field/pickups/crystal").Tinted(tints[typeCore - 1]).Hidden().With(core.rBody).With(core);
        return core;
    }

    public void SetInfo(Vector2 newPos)
    {
        Position = newPos + Chance.InsideUnitCircle * Scatter;
        SetActive(true);
    }

    protected override void OnEnabled() => rBody.AddForce(Chance.InsideUnitCircle);

    protected override void OnDisabled() => GameManager.Instance?.CorePool(typeCore).Store(this);
}
