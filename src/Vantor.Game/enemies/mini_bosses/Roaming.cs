namespace Vantor.Game.Enemies;

/// <summary>
/// The wandering of sub-bosses and of the third boss: for ever in pairs of legs, one to a random point of an area
/// that lies on the right, and one to a point of its mirror image, in random order. It allocates nothing.
/// </summary>
public struct Roaming(Rect area, float legSeconds)
{
    Countdown leg;
    int legs;
    int side;
    bool isOn;

    /// <summary>Sets off on the first leg at once.</summary>
    public void Start(SceneObject craft)
    {
        (isOn, legs) = (true, 0);
        Fly(craft);
    }

    public void Stop() => isOn = false;

    /// <summary>Sets off on the next leg once the last is flown. Call it every frame.</summary>
    public void Follow(SceneObject craft)
    {
        if (isOn && leg.Elapsed())
            Fly(craft);
    }

    void Fly(SceneObject craft)
    {
        side = legs++ % 2 == 0 ? Chance.Range(0, 2) * 2 - 1 : -side;
        var goal = new Vector2(side * Chance.Range(area.Min.X, area.Max.X), Chance.Range(area.Min.Y, area.Max.Y));
        Tween.Move(craft, goal, legSeconds, Ease.InOut);
        leg.Start(legSeconds);
    }
}
