namespace Vantor.Game.Economy;

/// <summary>A line of a list of things to do: a picture, the task, a bar, and a tick once it is done.</summary>
public abstract class GoalRow : Image
{
    const float FillSeconds = 0.5f;

    protected readonly Image icon = Ui.Icon(null, 44);
    protected readonly Text task = Ui.Number(size: 16).FillWidth().Aligned(Anchor.Left);
    protected readonly Text txtProgress = Ui.Number(size: 17);
    protected readonly Widget complete = Ui.Stack(
        Ui.Glow(Theme.Health.WithAlpha(0.5f), 64),
        Ui.Icon("icons/glyphs/check", 32).Tinted(Theme.Energy)
    );

    /// <summary>The task over its bar.</summary>
    protected readonly Widget words = Ui.Column().Spaced(5).FillWidth().Packed(Anchor.Left);

    /// <summary>The room at the right, for the count or the tick.</summary>
    protected readonly Widget status = new();

    readonly Bar bar = new(height: 15);

    protected GoalRow()
        : base(Ui.TileSkin(TileStyle.Plain))
    {
        Bleed = 2;
        this.Flowing(Flow.Row, 10)
            .Padded(10, 8)
            .FillWidth()
            .Holding(
                Ui.Well(Ui.Glow(Theme.Blue.WithAlpha(0.7f), 72), icon).Padded(3),
                words.Holding(task, bar),
                status.Holding(txtProgress, complete)
            );
    }

    protected void ShowProgress(int done, int target)
    {
        done = Math.Min(done, target);
        txtProgress.Value = $"{done}/{target}";
        bar.Restyle(done < target ? BarStyle.Accent : BarStyle.Health);
        bar.Value = 0;
        Tween.Run(bar, FillSeconds, t => bar.Value = t * done / target, Ease.Out).Unscaled();
    }

    protected void ShowComplete(bool isComplete)
    {
        complete.SetActive(isComplete);
        txtProgress.SetActive(!isComplete);
    }
}
