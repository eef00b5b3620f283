/*
 * Takes a typed code, has FIRhelper check it, and either pays the gift it returns or refuses with
 * a notice. The button and the field's submit event both lead to sendGift, which ends in Pay or
 * Refuse.
 */
namespace Vantor.Game.Economy;

/// <summary>The panel in which the player redeems a gift code.</summary>
public sealed class GiftCodeControl : Behaviour
{
    const int PromptText = 17;

    readonly TextInput inputgift = Ui.Field("GiftCodeField", "Enter your code");

    public Popup Build()
    {
        // Build should run once for each panel: a second call would subscribe again, and one
        // submit would then send the code twice.
        inputgift.Submitted += sendGift;
        return Ui.Popup(
                "GiftCodePanel",
                "GIFT CODE",
                close,
                Ui.Spotlit(Ui.Icon("icons/gift-code", 110)),
                Ui.Body("Codes turn up in the news and on our fan page. Each pays once.").Translated(PromptText),
                inputgift,
                Ui.Button("REDEEM", sendGift, ButtonStyle.Main).Wide(220)
            )
            .With(this);
    }

    public void sendGift()
    {
        // Trimmed so that stray spaces neither spoil a code nor count as one.
        var code = inputgift.Value.Trim();
        if (code.Length == 0)
            Refuse("You must enter your gift code");
        else if (FIRhelper.Instance?.checkGiftCode(code) is { } gift)
            Pay(gift);
        else
            Refuse("Gift code Fail");
    }

    public void close() => SetActive(false);

    protected override void OnEnabled() => Input.Selected = inputgift;

    /// <summary>
    /// Leaves the text in place and returns the focus, so a mistyped code can be corrected.
    /// </summary>
    void Refuse(string notice)
    {
        Audio.Play("sfx/deny");
        DialogSocial.instance?.ShowDialog(notice);
        Input.Selected = inputgift;
    }

    void Pay(GiftCodeModel gift)
    {
        SDKManager.instance?.LogScreenGoogleAnalytics("gift_code_ok");
        inputgift.Value = "";
        Prize.Grant(Prize.Gold(gift.coin), Prize.Energy(gift.energy), Prize.Crystals(gift.crystal));
        Audio.Play("sfx/reward");
        DialogNoticeControl.show(
            "Gift Code",
            $"You receive {gift.energy} energy, {gift.coin} coins, {gift.crystal} crystals"
        );
        close();
    }
}
