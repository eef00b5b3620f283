namespace Vantor.Game.Enemies;

/// <summary>The wandering of sub-bosses and of the third boss.</summary>
public static class Roaming
{
    /// <summary>
    /// Flies for ever in pairs of legs: one to a random point of <paramref name="area"/>, which lies on the right, and
    /// one to a point of its mirror image, in random order.
    /// </summary>
    public static IEnumerator<Wait> Legs(SceneObject craft, Rect area, float legSeconds)
    {
        for (var (leg, side) = (0, 0); ; leg++)
        {
            side = leg % 2 == 0 ? Chance.Range(0, 2) * 2 - 1 : -side;
            var goal = new Vector2(side * Chance.Range(area.Min.X, area.Max.X), Chance.Range(area.Min.Y, area.Max.Y));
            Tween.Move(craft, goal, legSeconds, Ease.InOut);
            yield return Wait.Seconds(legSeconds);
        }
    }
}
