namespace Vantor.Game.Economy;

/// <summary>A list of wares that slides up over the screen, under a bar with the balances. One is out at a time.</summary>
public sealed class ShopList : Overlay
{
    const float SlideFrom = 260;
    const float SlideSeconds = 0.26f;
    const float PanelWidth = 444;

    /// <summary>The list that is out, held only while it is, so that an ended scene's list is not kept.</summary>
    static ShopList? lastOut;

    /// <summary>The shade behind the list. A tap on it closes the list.</summary>
    readonly Image bgShop = Ui.Solid(Theme.Dim).Fill();
    readonly Image panel;

    public ShopList(string name, string title, Action close, BalanceBar balances, params IEnumerable<Widget> content)
        : base(name)
    {
        panel = Ui.TitledPanel(Ui.Heading(title, 24), close, content).Wide(PanelWidth);
        var outside = new Button("Outside").Fill().Holding(bgShop).OnClick(close);
        var room = Ui.Stack(panel).Fill().Padded(0, Theme.TopBarHeight + 20, 0, 0);
        this.Holding(outside, room, balances.Anchored(Anchor.Top)).WhenShown(SlideIn);
        Add(new Hooks { Hidden = LetGo });
    }

    public void PullOut()
    {
        if (lastOut != this)
            lastOut?.PutAway();
        lastOut = this;
        Open();
    }

    public void PutAway() => Close();

    void LetGo()
    {
        if (lastOut == this)
            lastOut = null;
    }

    void SlideIn()
    {
        Audio.Play(Theme.PageSound);
        (bgShop.Alpha, panel.At(0, SlideFrom).Alpha) = (0, 0);
        Tween.Fade(bgShop, 1, SlideSeconds / 2).Unscaled();
        Tween.Fade(panel, 1, SlideSeconds / 2).Unscaled();
        Tween.MoveLocal(panel, Vector2.Zero, SlideSeconds, Ease.Out).Unscaled();
    }
}
