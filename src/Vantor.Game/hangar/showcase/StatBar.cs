namespace Vantor.Game.Hangar;

/// <summary>One of a ship's three figures, as a bar that fills once in blue, and then in gold on a longer scale.</summary>
public sealed class StatBar : Widget
{
    const int GoldFrom = 500;
    const float GlideShare = 0.18f;

    readonly Bar bar = new(segments: 10);
    (float Value, float Preview) goal;

    StatBar(string name, Sprite icon, Func<Upgrade, int> read)
        : base(name)
    {
        Read = read;
        this.Flowing(Flow.Row, 5)
            .FillWidth()
            .Holding(Ui.Icon(icon, 22), Ui.Label(name, 13).Wide(64).Aligned(Anchor.Left), bar, Figure)
            .EachFrame(Glide);
    }

    /// <summary>Picks this bar's figure out of a level's row.</summary>
    public Func<Upgrade, int> Read { get; }

    public Text Figure { get; } = Ui.Number(size: 16).Wide(40).Aligned(Anchor.Right);

    /// <summary>Attack, defence and hit points.</summary>
    public static StatBar[] All() =>
        [
            new("ATTACK", "icons/attack", row => row.attack),
            new("DEFENCE", "icons/defence", row => row.defend),
            new("HP", "icons/hp", row => row.energy),
        ];

    /// <summary>Shows a level's figure, and in green what the next level would add.</summary>
    public void Show(Upgrade level, Upgrade? next)
    {
        var best = LoadJsonUpgrade.Current.Planes.SelectMany(plane => plane.upgrade).Max(Read);
        var colorLevel1 = new ColorImage(BarStyle.Accent, 1f / Math.Min(best, GoldFrom));
        var colorLevel2 = new ColorImage(BarStyle.Gold, 1f / best);
        var (color, ratio) = Read(level) < GoldFrom ? colorLevel1 : colorLevel2;
        goal = (Read(level) * ratio, MathF.Min(Read(next ?? level) * ratio, 1));
        bar.Restyle(color);
        Figure.SetNumber(Read(level));
    }

    void Glide()
    {
        bar.Value = float.Lerp(bar.Value, goal.Value, GlideShare);
        bar.Preview = float.Lerp(bar.Preview, goal.Preview, GlideShare);
    }
}
