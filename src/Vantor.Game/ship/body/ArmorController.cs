/*
 * Turns contacts with the bubble into lost shield points, and animates it. The contact methods set
 * a price by the other trigger's tag and go through Pay, which lowers the shared shield value,
 * tells the ship and starts the ripple. OnFrame hides the bubble once that value is 0 or less, so
 * it must be filled before the bubble is shown.
 */
namespace Vantor.Game.Ship;

/// <summary>The shield bubble, which pays for what hits it out of <see cref="Constants.shield"/>.</summary>
public sealed class ArmorController : Behaviour
{
    const float Radius = 0.56f;

    const int BodyCost = 10;
    const int ShotCost = 15;
    const int HeavyShotCost = 25;

    /// <summary>For a beam that enters, and again when it leaves.</summary>
    const int BeamCrossingCost = 30;
    const int BeamStepCost = 20;

    const float InflateSeconds = 0.25f;
    const float RippleSeconds = 0.18f;

    readonly Picture bubble = new("field/shots/shield");
    Countdown inflate;
    Countdown ripple;

    public static SceneObject Build()
    {
        var armor = new ArmorController();
        return new SceneObject("Bubble") { Tag = ListTag.TAG_SHIELD }
            .Hidden()
            .Holding(armor.bubble)
            .With(new CircleTrigger(FieldLayer.Player, Radius))
            .With(armor);
    }

    protected override void OnEnabled()
    {
        inflate.Start(InflateSeconds);
        // Posed at once, or the first frame could show the size left from last time.
        Pose();
        Audio.Play("sfx/shield");
    }

    protected override void OnFrame()
    {
        Pose();
        if (Constants.shield <= 0)
            SetActive(false);
    }

    protected override void OnDisabled() => MyPlaneController.instance?.UpdateShield(0);

    protected override void OnContactBegin(Trigger other)
    {
        // Enemies and beams cost points but stay; shots are switched off, so each is paid for
        // once.
        var (points, isUsedUp) = other.Tag switch
        {
            ListTag.TAG_ENEMY => (BodyCost, false),
            ListTag.TAG_DANDICH => (ShotCost, true),
            ListTag.TAG_DANDICH2 => (HeavyShotCost, true),
            ListTag.TAG_DANDICH3 => (BeamCrossingCost, false),
            _ => (0, false),
        };
        if (points > 0)
            Pay(points);
        if (isUsedUp)
            other.SetActive(false);
    }

    protected override void OnContactStay(Trigger other)
    {
        // A beam that brings three of these calls costs 30 + 3 × 20 + 30 = 120 in all.
        if (other.Tag == ListTag.TAG_DANDICH3)
            Pay(BeamStepCost);
    }

    protected override void OnContactEnd(Trigger other)
    {
        if (other.Tag == ListTag.TAG_DANDICH3)
            Pay(BeamCrossingCost);
    }

    void Pay(int points)
    {
        Constants.shield.Value -= points;
        MyPlaneController.Current.UpdateShield(points);
        ripple.Start(RippleSeconds);
        Audio.Play("sfx/shield-hit");
    }

    void Pose()
    {
        // Falls from 1 at the hit to 0 after RippleSeconds; at 1 it adds 0.12 to the scale and
        // flashes fully.
        var struck = ripple.Remaining / RippleSeconds;
        var size = Ease.OutBack.Apply(1 - inflate.Remaining / InflateSeconds);
        bubble.Scale = size * (1.04f + 0.02f * Maths.Wave(Time.Now, 1.1f) + 0.12f * struck);
        bubble.Flash = struck;
    }
}
