namespace Vantor.Game.Economy;

/// <summary>The pegs between the wheel's segments, each of which ticks and flicks the pointer as it passes.</summary>
public sealed class NodeSpinWheel : Behaviour
{
    const float FlickDegrees = 24;
    const float SpringBack = 0.78f;

    public required SceneObject flapper;

    int lastPeg;

    protected override void OnFrame()
    {
        flapper.LocalRotation *= SpringBack;
        var peg = (int)MathF.Round(Owner.LocalRotation / WheelSegment.Arc);
        if (peg == lastPeg)
            return;
        lastPeg = peg;
        flapper.LocalRotation = FlickDegrees;
        Audio.Play("sfx/wheel-tick");
    }
}
