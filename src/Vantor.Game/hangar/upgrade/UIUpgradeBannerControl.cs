/*
 * Builds a yes-or-no popup in which NoClick serves both the NO button and the popup itself, while
 * YesClick hides the question before running the action that the owner must supply at
 * construction.
 */
namespace Vantor.Game.Hangar;

/// <summary>The upgrade screen's question whether to visit the shop.</summary>
public sealed class UIUpgradeBannerControl : Behaviour
{
    public required Action showItemPanel;

    public Popup Build() =>
        Ui.Popup(
                "ShopQuestion",
                "SUPPLIES",
                NoClick,
                Ui.Icon("icons/shop", 90),
                Ui.Body("Stock up in the shop before your next flight?"),
                Ui.Buttons(Ui.Button("NO", NoClick, ButtonStyle.Neutral), Ui.Button("YES", YesClick, ButtonStyle.Buy))
            )
            .With(this);

    public void YesClick()
    {
        // With no tutorial controller this step is skipped, and the shop action still runs.
        TutorialController.instance?.CheckTutorialLevel4();
        SetActive(false);
        showItemPanel();
    }

    public void NoClick() => SetActive(false);
}
