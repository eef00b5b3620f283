/*
 * Draws one map button, whose look is settled in stages. Build composes the locked face,
 * LevelManager calls Unlock on the levels within reach, and OnStart lights the stars and calls
 * MarkAsNext for the level after the last completed one. MarkAsNext has to come after Unlock,
 * because both set the sprite of a plain node and the later one stays.
 */
namespace Vantor.Game.Hangar;

/// <summary>One level's button on the map: locked, won with its stars, or next with the ship above it.</summary>
public sealed class LevelItem(int level) : Behaviour
{
    const float NodeRadius = 28;
    const float BossRadius = 52;
    const float ShipSize = 0.24f;
    const float HaloSeconds = 1.5f;

    /// <summary>
    /// Maps a level to the number of its boss portrait. Being a key here also makes a level a boss
    /// level, with the larger radius and the other face.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, int> bossOfLevel = new Dictionary<int, int>
    {
        [8] = 1,
        [23] = 2,
        [38] = 3,
        [53] = 4,
        [60] = 4,
    };

    /// <summary>Its name is how a tour finds it.</summary>
    public readonly PressButton button = new($"Level{level}");

    readonly Image imgItem = new("map/node-locked");
    readonly Widget lockItem = new();
    readonly Text textLevel = Ui.Styled($"{level}", Theme.Heading with { Font = Theme.Bold, Spacing = 0 }, 24).Hidden();
    readonly Stars starGroup = new Stars(23).Hidden();
    readonly Widget effectSelect = new Widget().Hidden();

    bool IsBoss => bossOfLevel.ContainsKey(level);

    float Radius => IsBoss ? BossRadius : NodeRadius;

    public PressButton Build(Action<int> choose)
    {
        button.HitMargin = 8;
        // A locked button still calls choose, and ClickLevel is what turns down a level beyond
        // Reached. The deny sound stays until Unlock replaces it.
        button.Sized(2 * Radius, 2 * Radius).OnClick(() => choose(level)).Sounding("sfx/deny").With(this);
        // The stars sit 30 below the centre of a plain node and 68 below that of a boss, whose
        // plate is centred at 42 and would otherwise be covered.
        starGroup.Spaced(-2).Floating(Anchor.Centre, 0, Radius + (IsBoss ? 16 : 2));
        starGroup.Children[1].At(0, 4);
        return button.Holding(effectSelect).Holding(IsBoss ? BossFace() : PlainFace()).Holding(starGroup);
    }

    public void Unlock()
    {
        lockItem.SetActive(false);
        textLevel.SetActive(true);
        button.Sound = Theme.ClickSound;
        if (!IsBoss)
            imgItem.Sprite = "map/node-open";
    }

    protected override void OnStart()
    {
        starGroup.Lit = Constants.GetLevelStar(level - 1);
        starGroup.SetActive(level <= Constants.GetLevelCompleted());
        // With 5 levels completed, level 6 is the next one. Once the whole campaign is completed
        // no button matches, so none is marked.
        if (level == Constants.GetLevelCompleted() + 1)
            MarkAsNext();
    }

    Widget[] PlainFace()
    {
        var tag = Ui.Well(Ui.Number($"{level}", 13).Colored(Theme.Muted)).Padded(0).Sized(28, 18);
        // The lock and the small number tag share one parent, so Unlock hides both with a single
        // call.
        lockItem.Holding(Ui.Icon("icons/lock", 28).At(0, -1), tag.Floating(Anchor.Centre, 0, Radius));
        return [imgItem.Floating(Anchor.Centre), textLevel.Wide(36), lockItem];
    }

    Widget[] BossFace()
    {
        imgItem.Sprite = "map/node-boss";
        textLevel.Style = textLevel.Style with { Size = 15 };
        var plate = new Image("skin/button-danger") { Bleed = GameButton.Shadow, SliceScale = 0.55f };
        // The lock and the level number share this row, and since Unlock hides one and shows the
        // other, the number takes the lock's place.
        plate.Holding(
            Ui.Row(lockItem.Holding(Ui.Icon("icons/lock", 17)), Ui.Heading("BOSS", 15), textLevel).Spaced(5).At(0, -1)
        );
        return
        [
            Ui.Glow(Theme.Alert.WithAlpha(0.6f), 3.4f * Radius).Breathing(),
            imgItem.Floating(Anchor.Centre),
            Ui.Icon($"bosses/portrait-{bossOfLevel[level]}", 88).At(0, -5).Bobbing(2),
            plate.Sized(86, 26).Floating(Anchor.Centre, 0, Radius - 10),
        ];
    }

    void MarkAsNext()
    {
        if (!IsBoss)
        {
            imgItem.Sprite = "map/node-next";
            textLevel.Style = textLevel.Style with { Size = 28, OutlineColor = Color.Hex(0x5A2404) };
            textLevel.Wide(42);
        }
        // The two rings run half a cycle apart, so one sets out 0.75 seconds after the other.
        effectSelect.Holding(Ui.Glow(Theme.Gold.WithAlpha(0.8f), 5 * Radius), Halo(0), Halo(0.5f)).SetActive(true);

        var ship = Constants.currentPlane.Value;
        // Ships count from 1 but GetLevelPlane from 0, hence the subtraction.
        var body = ShipBody.Build(ship, Constants.GetLevelPlane(ship - 1), ShipSize);
        button.AddChild(body.Owner.At(0, -Radius - 36).Bobbing(4));
    }

    /// <summary>A ring that spreads and fades, again and again.</summary>
    Image Halo(float phase)
    {
        var ring = Ui.Icon("map/halo", 2 * Radius + 72).Floating(Anchor.Centre);
        return ring.EachFrame(() =>
        {
            // Age climbs from 0 to 1 every 1.5 seconds. Halfway, the scale is 0.79 and the alpha
            // 0.75; the alpha nears 0 at the end, which hides the jump back to the small size.
            var age = Maths.Repeat(Time.Unscaled / HaloSeconds + phase, 1);
            (ring.Scale, ring.Alpha) = (float.Lerp(0.58f, 1, age), 1 - age * age);
        });
    }
}
