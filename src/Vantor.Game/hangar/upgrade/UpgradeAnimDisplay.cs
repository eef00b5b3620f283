/*
 * Animates a ship hovering between two wing ships, and the moment at which it gains a level. Build
 * assembles the widgets once, and SetAnim then puts a ship and level on the hull, guns and wings.
 * For an upgrade, Charge heats the craft and ShowUpgradeAnim swaps in the new level, both working
 * on the craft's flash and scale.
 */
namespace Vantor.Game.Hangar;

/// <summary>A ship in flight between its wing ships, firing the volley of a level at nothing in particular.</summary>
public sealed class UpgradeAnimDisplay : Behaviour
{
    const float BodySize = 0.72f;
    const float HoverPeriod = 3.2f;

    readonly ShipBody body = ShipBody.Build(Ships.Starter, 1, BodySize);
    readonly DisplayGuns guns = new();
    readonly Image[] wings = [Ui.Icon(null, 54), Ui.Icon(null, 54)];
    readonly DisplayGuns[] wingGuns = [new(), new()];
    readonly Widget craft = new();
    readonly Widget burst = Upgrades.Burst(Theme.Accent, 2.8f);
    /// <summary>
    /// Kept by SetAnim because ShowUpgradeAnim is given only a level.
    /// </summary>
    int shownShip = Ships.Starter;

    public Widget Build()
    {
        craft.Holding(guns.Scaled(BodySize / ShipBody.RunSize), body.Owner);
        return Ui.Stack(Ui.Glow(Theme.Blue.WithAlpha(0.45f), 340).Breathing(), Wing(0), Wing(1), craft, burst)
            .With(this);
    }

    /// <summary>Shows a ship at a level, at once.</summary>
    public void SetAnim(int ship, int level)
    {
        shownShip = ship;
        body.Show(ship, level);
        body.Thrust = 1;
        guns.ArmShip(ship, level);
        foreach (var gun in wingGuns)
            gun.ArmWing(ship, level);
        foreach (var wing in wings)
            wing.Sprite = $"field/wings/wing-{ship:00}";
    }

    /// <summary>Holds fire while the hull heats up to white.</summary>
    public void Charge(float seconds)
    {
        guns.DestroyChildren();
        Tween.Run(
            craft,
            seconds - Time.Step,
            t => (craft.Flash, craft.Scale, body.Thrust) = (t, 1 - 0.1f * t, 1 + t),
            Ease.In
        );
    }

    /// <summary>Lets the ship burst into its next level.</summary>
    public void ShowUpgradeAnim(int level)
    {
        // A charge still running would go on writing the flash and scale that the flare is about
        // to drive.
        Tween.StopAll(craft);
        SetAnim(shownShip, level);
        Upgrades.Flare(craft);
        burst.SetActive(true);
        Audio.Play("sfx/upgrade");
    }

    protected override void OnFrame() =>
        craft.At(8 * Maths.Wave(Time.Now, 2 * HoverPeriod), 5 * Maths.Wave(Time.Now, HoverPeriod));

    protected override void OnDisabled()
    {
        // Being disabled can cut a charge or flare short, so the craft is put back to no flash and
        // full size for the next showing.
        Upgrades.Settle(craft);
        burst.SetActive(false);
    }

    Widget Wing(int index) =>
        Ui.Stack(EngineFlame.Build(0, 20, 0.55f), wingGuns[index].Scaled(1.2f), wings[index])
            .At(index == 0 ? -160 : 160, 40)
            .Bobbing(6, HoverPeriod - 0.4f * (index + 1));
}
