/*
 * Builds the popup that advertises the VIP pass from the constants in VipController, so its
 * figures follow any change there. Build lays out both the timer and the shop button, and
 * OnEnabled picks which of them is visible.
 */
namespace Vantor.Game.Economy;

/// <summary>Presents the VIP pass and leads to it in the shop. While the pass runs it shows the time left.</summary>
public sealed class PanelBuyVip : Behaviour
{
    readonly Widget timeLeft = Ui.TimerWell("TIME LEFT", Timer()).Sized(210, 60);
    readonly GameButton btnShop = Ui.Button("GO TO SHOP", style: ButtonStyle.Main).Wide(240).Shining();

    /// <summary>A text that follows the time left on the pass.</summary>
    public static Text Timer()
    {
        var timer = Ui.Number().Colored(Theme.Energy);
        // The text is read anew each frame, and is empty without a pass or a VipController.
        return timer.EachFrame(() => timer.Value = VipController.instance?.TimeLeft ?? "");
    }

    public Popup Build()
    {
        const int Daily = VipController.DailyCrystals;
        var days = Enumerable
            .Range(1, VipController.TermDays)
            .Select(day =>
                Ui.Tile(Ui.Label($"DAY {day}", 10), Ui.Icon("icons/crystal", 32), Ui.Number($"{Daily}", 15))
                    .Padded(2, 8)
                    .FillWidth()
                    .PoppingIn(day * 0.05f)
            );
        // The title shows the whole term's sum: 200 crystals on 7 days make 1400.
        return Ui.Popup(
                "VipPrompt",
                "VIP PASS",
                ClickClose,
                Ui.Spotlit(Ui.Icon("products/vip-crest", 150)).Holding(Ui.Sparkles(300, 140)),
                Ui.GoldTitle($"{Ui.Grouped(Daily * VipController.TermDays)} CRYSTALS"),
                Ui.Body($"{Daily} at once, and {Daily} more on each day that you play while the pass lasts."),
                Ui.Row(days).Spaced(4).FillWidth(),
                timeLeft,
                btnShop.OnClick(ClickGoVip)
            )
            .With(this);
    }

    public void ClickGoVip()
    {
        MenuEventListener.Current.ItemClick();
        ClickClose();
    }

    public void ClickClose() => SetActive(false);

    /// <summary>
    /// The choice is made only when the panel is enabled. A pass that ends while it is open changes
    /// the buttons at the next opening.
    /// </summary>
    protected override void OnEnabled()
    {
        timeLeft.SetActive(VipController.HasPass);
        btnShop.SetActive(!VipController.HasPass);
    }
}
