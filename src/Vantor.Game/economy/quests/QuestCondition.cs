/*
 * Holds one table, built once, from a quest's text to an icon and a test. QuestController looks a
 * text up through Of, draws the icon beside the quest, and runs the test before it pays. The tests
 * read the run's live counters, so an answer holds only for the moment of the call.
 */
namespace Vantor.Game.Economy;

/// <summary>What a quest can ask of the run that has just been won, by the text of its <c>detail</c>.</summary>
/// <param name="Icon">Stands for the condition in the run's opening.</param>
public sealed record QuestCondition(Sprite Icon, Func<Quest, bool> IsMet)
{
    const int FirstNamedShip = 2;

    static readonly string[] shipNames =
    [
        "redhorn",
        "sharpblade",
        "nightcrawler",
        "nightmare",
        "thunderstorm",
        "evilwings",
        "starfall",
        "anglewings",
        "deathwings",
    ];

    /// <summary>
    /// Uses is a function, so that a test reads the counter when a quest is judged and not when the
    /// table is built.
    /// </summary>
    static readonly (string Name, Sprite Icon, Func<int> Uses)[] aids =
    [
        ("save me", "icons/skills/restore-hp", () => Constants.countSaveMe),
        ("nuke bomb", "icons/skills/destroy-field", () => Constants.useNukeBomb),
        ("missile", "icons/missile", () => Constants.useRocket),
        ("support", "icons/crew", () => Constants.useSupport),
        ("shield", "icons/shield", () => Constants.useShield),
    ];

    /// <summary>
    /// Static fields are set in the order of the text, so this one must stay below shipNames and
    /// aids, which Gather reads.
    /// </summary>
    static readonly Dictionary<string, QuestCondition> all = Gather();

    static float ShareOfHp => MyPlaneController.Current.energy / Constants.energyPlane.Value;

    /// <summary>
    /// The cast makes this a fraction: 45 of 50 gives 0.9. At 0 of 0 it is NaN, which meets no
    /// threshold.
    /// </summary>
    static float ShareDestroyed => (float)Constants.totalHit.Value / Constants.currentTotalEnemy.Value;

    /// <summary>Every text that names a condition.</summary>
    public static IReadOnlyCollection<string> Details => all.Keys;

    /// <summary>Null for a text that names no condition.</summary>
    public static QuestCondition? Of(string detail) => all.GetValueOrDefault(detail);

    static Dictionary<string, QuestCondition> Gather()
    {
        var conditions = new Dictionary<string, QuestCondition>
        {
            ["tutorial"] = new("icons/pilot", _ => true),
            ["with HP"] = new("icons/hp", quest => ShareOfHp >= quest.index),
            ["with enemy"] = new("icons/attack", quest => ShareDestroyed >= quest.index),
        };
        foreach (var (name, icon, uses) in aids)
        {
            conditions[$"with {name}"] = new(icon, quest => uses() >= quest.require);
            conditions[$"without {name}"] = new(icon, _ => uses() == 0);
        }
        foreach (var (index, name) in shipNames.Index())
        {
            // The place in shipNames gives the ship's number, so the order of the names matters:
            // "redhorn" is ship 2 and "deathwings" is ship 10.
            var ship = FirstNamedShip + index;
            conditions[$"with {name}"] = new(ShipBody.SpriteOf(ship, 1), _ => Fleet.Selected == ship);
        }
        return conditions;
    }
}
