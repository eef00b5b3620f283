namespace Vantor.Game.UI;

public enum BarStyle
{
    Accent,
    Health,
    Alert,
    Gold,
    Crystal,
    Pale,
}

/// <summary>A slanted, glossy progress bar, as wide as its parent unless it is sized.</summary>
public sealed class Bar : Image
{
    const float TrailPerSecond = 0.35f;

    readonly Image fill;
    readonly Image behind;

    public Bar(BarStyle style = BarStyle.Accent, int segments = 1, float height = 18)
        : base("skin/bar-track")
    {
        var innerHeight = height - 4;
        SliceScale = height / 18;
        (behind, fill) = (Filling(BarStyle.Health), Filling(style));
        var ticks = Enumerable
            .Range(1, segments - 1)
            .SelectMany(_ => new[] { new Image("skin/bar-tick").High(innerHeight), Ui.Spring() });
        this.FillWidth()
            .High(height)
            .Padded(4, 2)
            .Holding(behind, fill, Ui.Row(ticks.Prepend(Ui.Spring())).Spaced(0).Fill());

        Image Filling(BarStyle look) =>
            new Image(Skin(look))
            {
                FillMode = FillMode.Shorten,
                FillAmount = 0,
                SliceScale = innerHeight / 14,
            }.Fill();
    }

    /// <summary>The filled part, for code that sets a fill amount itself.</summary>
    public Image Filled => fill;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }

    /// <summary>The value from 0 to 100.</summary>
    public float Percent
    {
        get => Value * 100;
        set => Value = value / 100;
    }

    /// <summary>Where the bar would reach after a gain, shown in green beyond the value.</summary>
    public float Preview
    {
        get => behind.FillAmount;
        set => behind.FillAmount = value;
    }

    public void Restyle(BarStyle style) => fill.Sprite = Skin(style);

    /// <summary>Leaves a pale stretch behind each loss, which then drains away.</summary>
    public Bar Trailing()
    {
        behind.Sprite = Skin(BarStyle.Pale);
        return this.With(
            new Hooks { EachFrame = () => Preview = MathF.Max(Value, Preview - TrailPerSecond * Time.Delta) }
        );
    }

    static Sprite Skin(BarStyle style) => $"skin/bar-{style.ToString().ToLowerInvariant()}";
}
