namespace Vantor.Game.UI;

/// <summary>
/// The band across the top of a menu screen, with the stored gold, crystals and energy. A scene may hold several, and
/// they are refreshed together.
/// </summary>
public sealed class BalanceBar : Image
{
    /// <summary>The same on every bar, so that one which opens over another hides its countdown.</summary>
    const float CountdownX = 310;

    /// <summary>How far the energy countdown hangs below the bar.</summary>
    const float CountdownDrop = 13;

    /// <summary>How far down the screen the bar and its countdown reach.</summary>
    public const float Reach = Theme.TopBarHeight + CountdownDrop;

    static readonly List<BalanceBar> shown = [];
    static int secondsToEnergy;

    public readonly Text txtCoin = Ui.Number(size: 17);
    public readonly Text txtCrystal = Ui.Number(size: 17);
    public readonly Text txtEnergy = Ui.Number(size: 17);
    public readonly Text txtCounter = Ui.Label().Colored(Theme.Energy);

    readonly Widget countdown;

    /// <summary>A balance without a handler has no plus. The corner takes one button, such as the settings.</summary>
    public BalanceBar(Action? gold = null, Action? crystal = null, Action? energy = null, Widget? corner = null)
        : base("skin/strip")
    {
        countdown = new Image("skin/strip-tab")
            .Flowing(Flow.Row, 4)
            .Sized(96, 21)
            .Holding(Ui.Label("+1 in").Colored(Theme.Energy), txtCounter);
        this.Sized(Screen.Width, Theme.TopBarHeight)
            .Flowing(Flow.Row, 6)
            .Padded(6, 0, 9, 0)
            .Blocking()
            .Holding(
                Pill("Gold", "icons/coin", txtCoin, gold).Wide(146),
                Pill("Crystals", "icons/crystal", txtCrystal, crystal).Wide(122),
                Pill("Energy", "icons/energy", txtEnergy, energy).FillWidth(),
                countdown.Floating(Anchor.BottomLeft, CountdownX, CountdownDrop)
            )
            .With(new Hooks { Shown = Join, Hidden = () => shown.Remove(this) });
        if (corner is not null)
            AddChild(corner);
    }

    /// <summary>Shows the stored balances on every bar, so save a changed one first.</summary>
    public static void ShowBalances() => shown.ForEach(bar => bar.Refresh(punch: true));

    /// <summary>Shows the time left to the next unit of energy, while the energy is not full.</summary>
    public static void ShowCountdown(int seconds)
    {
        secondsToEnergy = seconds;
        shown.ForEach(bar => bar.RefreshCountdown());
    }

    public static GameButton SettingsButton(Action click) => Ui.IconButton("Settings", "icons/gear", click, size: 38);

    static PressButton Pill(string name, Sprite icon, Text figure, Action? click)
    {
        var well = Ui.Well(figure.FillWidth()).Spaced(6).Fill();
        well.Padded(20, 0, click is null ? 10 : 2, 0);
        if (click is not null)
            well.AddChild(
                new Image("skin/button-buy") { SliceScale = 0.5f, Bleed = GameButton.Shadow }
                    .Sized(24, 26)
                    .Holding(Ui.Icon("icons/glyphs/plus", 17).At(0, -1))
            );
        var pill = Ui.Tappable(name, click, well, Ui.Icon(icon, 36).Floating(Anchor.Left));
        pill.Interactable = click is not null;
        return pill.High(40).Padded(16, 5, 0, 5);
    }

    void Join()
    {
        shown.Add(this);
        Refresh(punch: false);
        RefreshCountdown();
    }

    void Refresh(bool punch)
    {
        Show(txtCoin, Ui.Grouped(Constants.GetGold()));
        Show(txtCrystal, Ui.Grouped(Constants.GetCrystal()));
        Show(txtEnergy, $"{Constants.GetEnergy()}/{Constants.MAX_ENERGY_REGEN}");
        if (Constants.GetEnergy() >= Constants.MAX_ENERGY_REGEN)
            countdown.SetActive(false);

        void Show(Text text, string figure)
        {
            if (punch && text.Value != figure)
                text.Punch();
            text.Value = figure;
        }
    }

    void RefreshCountdown()
    {
        countdown.SetActive(Constants.energyToPlay.Value < Constants.MAX_ENERGY_REGEN);
        txtCounter.Value = Ui.Minutes(secondsToEnergy);
    }
}
