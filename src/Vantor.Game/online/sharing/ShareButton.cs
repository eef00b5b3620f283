namespace Vantor.Game.Online;

/// <summary>The button of one service on a share panel, whose label says what sharing there pays.</summary>
public sealed class ShareButton
{
    public readonly GameButton button;

    readonly string service;
    readonly Image iconCrystal = Ui.Icon("icons/crystal", 28);

    ShareButton(string service, Sprite icon, ButtonStyle style, Action click)
    {
        this.service = service;
        button = Ui.Button(service, click, style, icon).FillWidth().High(58).LabelSize(21);
        button.Face.AddChild(iconCrystal);
    }

    public static ShareButton ForNetwork(Action click) =>
        new("FACEBOOK", "icons/social-network", ButtonStyle.Secondary, click);

    public static ShareButton ForShortMessage(Action click) => new("TWITTER", "icons/post", ButtonStyle.Special, click);

    public void Offer(ShareReward reward) => Show(reward.IsDue ? $"{reward.Crystals}" : null, inCrystals: true);

    /// <summary>Offers the run's takings once more, unless they have been doubled already.</summary>
    public void OfferDouble() => Show(Constants.isX2Reward ? null : "x2", inCrystals: false);

    void Show(string? pay, bool inCrystals)
    {
        button.Label.Value = pay is null ? $"SHARE ON {service}" : $"{service} RECEIVE {pay}";
        iconCrystal.SetActive(inCrystals && pay is not null);
    }
}
