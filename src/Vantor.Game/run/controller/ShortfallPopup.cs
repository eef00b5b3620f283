namespace Vantor.Game.Run;

/// <summary>Tells the player that a balance is too low.</summary>
static class ShortfallPopup
{
    /// <summary>Without <paramref name="ok"/>, the button only closes the popup.</summary>
    public static Popup Build(Sprite currency, string title, string message, Action? ok = null) =>
        Ui.Popup(
            "PopupNotEnough",
            popup =>
                Ui.Column(
                        Ui.Stack(Ui.Glow(Theme.Alert.WithAlpha(0.6f), 150), Ui.Icon(currency, 76).Pulsing()),
                        Ui.Title(title, 26),
                        Ui.Body(message),
                        Ui.Button("OK", ok ?? popup.Close, ButtonStyle.Main).Wide(180)
                    )
                    .Spaced(14)
        );
}
