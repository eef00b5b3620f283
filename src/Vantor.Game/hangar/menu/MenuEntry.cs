namespace Vantor.Game.Hangar;

/// <summary>A way into one of the hangar's features: an icon over a name, with a badge and a timer.</summary>
public sealed class MenuEntry : Widget
{
    /// <summary>Hidden until it is shown or given a count.</summary>
    public readonly Badge badge = new Badge().Hidden().PoppingIn();

    /// <summary>Lies across the foot of the icon whenever it holds any text.</summary>
    public readonly Text timer = Ui.Number(size: 11).Colored(Theme.Energy);

    public readonly PressButton button;

    MenuEntry(PressButton button)
    {
        this.button = AddChild(button);
        var chip = Ui.Well(timer).Sized(66, 15).Padded(2, 0).Floating(Anchor.Top, 0, 45).Hidden();
        button.Holding(chip, badge);
        this.EachFrame(() => chip.SetActive(timer.Value.Length > 0));
    }

    /// <summary>A square, for the side rails and the drawer.</summary>
    public static MenuEntry Square(Sprite icon, string label)
    {
        var entry = new MenuEntry(Ui.MenuButton(icon, label));
        entry.badge.At(-3, -6);
        return entry;
    }

    /// <summary>A tab of the bottom bar.</summary>
    public static MenuEntry Tab(Image icon, string label)
    {
        var face = Ui.Column(icon, Ui.Label(label)).Spaced(4);
        var entry = new MenuEntry(Ui.Tappable(label, null, face).Sized(92, 66));
        entry.badge.At(-14, 3);
        return entry;
    }

    public MenuEntry OnClick(Action click)
    {
        button.Clicked += click;
        return this;
    }

    /// <summary>Shows a count on the badge, or hides the badge when there is none.</summary>
    public void ShowCount(int count) => badge.Show(count);

    /// <summary>Shows the badge for as long as a condition holds.</summary>
    public MenuEntry AlertWhile(Func<bool> isDue) => this.EachFrame(() => badge.SetActive(isDue()));
}
