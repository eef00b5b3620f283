namespace Vantor.Game.UI;

public static partial class Ui
{
    const float TitlePlateHeight = 50;

    /// <summary>A small dialog: one panel, with no title plate and no close button.</summary>
    public static Popup Popup(string name, Func<Popup, Widget> content)
    {
        var popup = new Popup(name);
        popup.Body.AddChild(Panel(content(popup).FillWidth()).Wide(Theme.PopupWidth).Padded(Theme.PanelPadding + 4));
        return popup;
    }

    /// <summary>A popup with a title plate and, given <paramref name="close"/>, a close button. Content goes in a column.</summary>
    public static Popup Popup(string name, string title, Action? close, params IEnumerable<SceneObject> content)
    {
        var popup = new Popup(name);
        popup.Body.AddChild(TitledPanel(Heading(title, 24), close, content));
        return popup;
    }

    public static Image TitledPanel(Text title, Action? close, params IEnumerable<SceneObject> content)
    {
        const float Side = Theme.PanelPadding;
        var panel = Panel(content)
            .Spaced(12)
            .Wide(Theme.PopupWidth)
            .Padded(Side, TitlePlateHeight / 2 + Side, Side, Side);
        panel.AddChild(TitlePlate(title).Floating(Anchor.Top, 0, -TitlePlateHeight / 2 + 4));
        if (close is not null)
            panel.AddChild(CloseButton(close).Floating(Anchor.TopRight, 7, -14));
        return panel;
    }

    public static Image TitlePlate(Text title) =>
        new Image("skin/title-plate").Sized(290, TitlePlateHeight).Padded(26, 0).Holding(title);

    /// <summary>A panel that takes the whole screen: an optional top bar, a back button and title, then a column.</summary>
    public static Overlay Page(
        string name,
        string title,
        Action back,
        Widget? topBar,
        params IEnumerable<SceneObject> content
    ) => Page(name, title, BackButton(back), topBar, content);

    /// <summary>A page whose owner keeps hold of the back button.</summary>
    public static Overlay Page(
        string name,
        string title,
        GameButton back,
        Widget? topBar,
        params IEnumerable<SceneObject> content
    )
    {
        const float SlideFrom = 24;
        const float SlideSeconds = 0.2f;
        var top = topBar is null ? 12 : Theme.TopBarHeight + 14;
        var body = Column(Header(Title(title), back).Padded(0, 4))
            .Holding(content)
            .Fill()
            .Packed(Anchor.Top)
            .Padded(14, top, 14, 14);
        var page = new Overlay(name).Holding(Backdrop("scenes/space"), body).With(new Hooks { Shown = SlideIn });
        return topBar is null ? page : page.Holding(topBar.Floating(Anchor.Top));

        void SlideIn()
        {
            Audio.Play(Theme.PageSound);
            body.At(0, SlideFrom).Alpha = 0;
            Tween.MoveLocal(body, Vector2.Zero, SlideSeconds, Ease.Out).Unscaled();
            Tween.Fade(body, 1, SlideSeconds, Ease.Out).Unscaled();
        }
    }

    /// <summary>The head of a whole screen: its back button, and its name on a band.</summary>
    public static Widget Header(Text title, GameButton back) =>
        Stack(Band(title.Wide(330)).Sized(420, 50), back.Anchored(Anchor.Left)).FillWidth();

    /// <summary>Buttons side by side, sharing the width.</summary>
    public static Widget Buttons(params IEnumerable<Widget> buttons) =>
        Row(buttons.Select(button => button.FillWidth())).Spaced(12).FillWidth();
}
