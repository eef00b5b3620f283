/*
 * Stretches a picture and a thinner trigger between two nodes, centred on their midpoint and
 * turned along the line that joins them, and pulses the beam from its start.
 */
namespace Vantor.Game.Enemies;

/// <summary>A trap's beam, which swells and thins.</summary>
public sealed class TrapLaserAnim : Behaviour
{
    const float ZoomSeconds = 0.4f;
    const float ThinScale = 0.6f;
    const float DrawnThickness = 0.24f;
    const float SolidThickness = 0.1f;

    public static SceneObject Build(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        return new Picture("field/hazards/trap-beam")
        {
            Tag = ListTag.TAG_LASER,
            Size = new(length, DrawnThickness),
            LocalPosition = (from + to) / 2,
            LocalRotation = Angles.Of(to - from) + 90,
        }
            .With(new BoxTrigger(FieldLayer.EnemyShots, length, SolidThickness))
            .With(new TrapLaserAnim());
    }

    /// <summary>
    /// Only the thickness changes; the 1 keeps the ends on the nodes. At its thinnest the picture
    /// measures 0.24 * 0.6 = 0.144, still more than SolidThickness.
    /// </summary>
    protected override void OnStart() => Tween.Scale(Owner, new Vector2(1, ThinScale), ZoomSeconds).Yoyo();
}
