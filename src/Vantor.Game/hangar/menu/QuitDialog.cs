namespace Vantor.Game.Hangar;

/// <summary>The question that the back key ends on, in the hangar and on the title.</summary>
public static class QuitDialog
{
    public static Popup Build(Action stay, Action quit) =>
        Ui.Popup(
            "QuitPopup",
            "LEAVE THE GAME?",
            null,
            Ui.Spotlit(Ui.Icon("icons/pilot", 90)),
            Ui.Body("Your progress is saved.\nThe fleet will be waiting, Captain."),
            Ui.Buttons(
                Ui.Button("NO", stay, ButtonStyle.Neutral).Sounding(Theme.BackSound),
                Ui.Button("YES", quit, ButtonStyle.Danger)
            )
        );
}
