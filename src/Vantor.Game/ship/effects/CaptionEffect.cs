/*
 * Shows a pooled caption for one of four power-ups. Build makes the words, icon and glints for a
 * kind, SetInfo shows them at a point kept on screen, and Animate pops them in, then lifts and
 * fades them. OnDisabled returns the caption to the pool of its kind.
 */
namespace Vantor.Game.Ship;

public enum Caption
{
    Support,
    HP,
    Shield,
    Speed,
}

/// <summary>The name of a power-up, which pops up over the field when it takes effect.</summary>
public sealed class CaptionEffect(Caption kind) : ShortLived
{
    const float HalfWidth = 1;
    const float Rise = 0.6f;

    Vector2 start;

    protected override float Lifetime => 1.4f;

    public static CaptionEffect Build(Caption kind)
    {
        // Speed is the default case here and in OnDisabled, so a new kind needs a case in both or
        // it becomes a speed caption.
        var (words, icon, color) = kind switch
        {
            Caption.Support => ("SUPPORT", "field/wings/wing-01", 0x1CD8B8u),
            Caption.HP => ("HP UP", "field/pickups/repair", 0x3CD86Au),
            Caption.Shield => ("SHIELD", "field/pickups/shield", 0x3DA8FFu),
            _ => ("SPEED UP", "field/pickups/speed", 0x3DE1FFu),
        };
        var line = new Widget()
            .Flowing(Flow.Row, 4)
            .Holding(new Image(icon), new Text(words, FieldText.Style(26, Color.Hex(color))));
        return new SceneObject($"{kind}Caption")
            .Hidden()
            .Sorted(Order.Scores)
            .Holding(Fx.Glints(Color.Hex(color), 10, 1.3f), line)
            .Add(new CaptionEffect(kind));
    }

    /// <summary>
    /// The start is assigned before ShowAt runs, since Animate measures the rise from it.
    /// </summary>
    public void SetInfo(Vector2 pos) => ShowAt(start = FieldText.KeepOnScreen(pos, HalfWidth));

    protected override void Animate()
    {
        // Stays 0 until age 1 and reaches 1 at age 1.4, so the caption holds still for a second,
        // then rises 0.6 as it fades.
        var leaving = Phase(1, Lifetime, Ease.In);
        Position = start + new Vector2(0, Rise * leaving);
        Owner.Scale = float.Lerp(0.3f, 1, Phase(0, 0.25f, Ease.OutBack));
        Owner.Alpha = 1 - leaving;
    }

    protected override void OnDisabled()
    {
        if (GameManager.Instance is not { } pools)
            return;
        var home = kind switch
        {
            Caption.Support => pools.txtSupportPool,
            Caption.HP => pools.txtHPPool,
            Caption.Shield => pools.txtShieldPool,
            _ => pools.txtSpeedPool,
        };
        home.Store(this);
    }
}
