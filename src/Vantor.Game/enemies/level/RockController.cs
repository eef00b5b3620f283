/*
 * Fills a pool of ten hidden rocks at the start, then switches on one idle rock every five
 * seconds.
 */
namespace Vantor.Game.Enemies;

/// <summary>Releases harmless rocks behind the action, on a steady beat.</summary>
public sealed class RockController : Behaviour
{
    const int pooledAmount = 10;

    /// <summary>Seconds between two releases.</summary>
    const float moveTime = 5;

    static readonly Sprite[] rock = ["field/hazards/rock-1", "field/hazards/rock-2", "field/hazards/rock-3"];

    readonly List<Rock> rocks = [];

    public static SceneObject Build() =>
        new SceneObject("Rocks").At(0, Field.Top + 0.4f).Sorted(Order.Shadows).With(new RockController());

    protected override void OnStart()
    {
        for (var i = 0; i < pooledAmount; i++)
            rocks.Add(Owner.Spawn(() => Rock.Build(Chance.Pick(rock))));
        Every(moveTime, moveTime, Release);
    }

    void Release()
    {
        // With every rock in use the beat is skipped; the pool does not grow.
        if (rocks.Find(each => !each.IsActive) is not { } free)
            return;
        // Holds from a rock's second release on: at the first, Rock.OnStart moves it to one side.
        free.Position = Position;
        free.SetActive(true);
    }
}
