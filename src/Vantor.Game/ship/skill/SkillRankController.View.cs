namespace Vantor.Game.Ship;

public sealed partial class SkillRankController
{
    const float PassiveScale = 0.76f;

    static readonly string[] icons =
    [
        "restore-hp",
        "attack-speed",
        "extra-gold",
        "hp-steal",
        "rockets",
        "destroy-field",
        "no-damage",
    ];

    /// <summary>The place in the display for the skill's icon or button.</summary>
    public required Widget slot;

    readonly Text secondsLeft = Ui.Caption("", 22);
    readonly Image icon = Ui.Icon(null, 44);

    /// <summary>The cooldown's ring, shown for as long as it runs.</summary>
    readonly Image imgCd = Ring().Hidden();
    readonly Image readyRing = Ring();

    /// <summary>The streaks of the attack-speed boost.</summary>
    readonly SceneObject boost = new Particles("field/fx/streak", 12)
    {
        Rate = 26,
        Additive = true,
        Color = Fx.Ice,
        Area = new(0.9f, 0.6f),
        Spread = 0,
        Speed = (2, 3.5f),
        Life = (0.2f, 0.35f),
        Size = (0.5f, 0.8f),
        FadeIn = 0.3f,
    }.Hidden();

    // On a page of its own, which only a fight of a ship with the skill loads.
    static readonly Sprite noDamageShield = "field/shots/shield-skill";

    public static Sprite IconOf(SkillKind kind) => $"icons/skills/{icons[(int)kind]}";

    /// <summary>Every picture that a skill can show around the ship.</summary>
    public static Sprite[] Effects => [DestroyField.Look, noDamageShield];

    /// <summary>The picture that a skill shows around the ship, if any.</summary>
    static Sprite? EffectOf(SkillKind kind) =>
        kind switch
        {
            SkillKind.DestroyField => DestroyField.Look,
            SkillKind.NoDamage => noDamageShield,
            _ => null,
        };

    /// <summary>The skill's object, which keeps its effects around the ship.</summary>
    public SceneObject Build(SceneObject ship)
    {
        SceneObject[] effects = [destroySkill, shieldNoDmg, boost];
        return new SceneObject(nameof(SkillRankController))
            .Sorted(Order.Player)
            .Holding(effects.Select(effect => effect.With(new FollowObject(ship))))
            .With(this);
    }

    static SceneObject BuildNoDamageShield() =>
        new SceneObject(nameof(shieldNoDmg))
            .Hidden()
            .Holding(new Picture(noDamageShield).With(new RotateObj(0.6f)).PoppingIn())
            .WhenShown(() => Audio.Play("sfx/shield"));

    void ShowSkill()
    {
        Action? use = typeSkill switch
        {
            SkillKind.Rockets => ActiveRocket,
            SkillKind.DestroyField => ActiveSkillDestroy,
            SkillKind.NoDamage => ActiveNoDmg,
            _ => null,
        };
        icon.Sprite = IconOf(typeSkill);
        imgCd.FillMode = FillMode.Radial;
        var face = Ui.Stack(new Image("skin/socket").Fill(), readyRing, icon, imgCd.Holding(secondsLeft))
            .Sized(PowerUpButton.Diameter, PowerUpButton.Diameter);
        slot.AddChild<Widget>(
            use is null ? face.Scaled(PassiveScale) : Ui.Tappable("Skill", use, face.Pulsing(0.03f)).Sounding(null)
        );
    }

    static Image Ring() => new Image("skin/round-ring") { Color = Theme.Gold }.Floating(Anchor.Centre);

    void ShowCooling(bool cooling)
    {
        imgCd.SetActive(cooling);
        readyRing.SetActive(!cooling);
        icon.Tint = cooling ? Theme.Faded : Color.White;
    }

    void ShowCooldown()
    {
        imgCd.FillAmount = timeCountDown / row.cooldown;
        secondsLeft.SetNumber((long)MathF.Ceiling(timeCountDown));
    }
}
