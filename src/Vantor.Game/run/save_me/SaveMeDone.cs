namespace Vantor.Game.Run;

/// <summary>Tells that the ship is repaired, and lets a held run go on. It starts hidden.</summary>
public sealed class SaveMeDone : Behaviour
{
    const int RepairedText = 12;

    public Popup Build() =>
        Ui.Popup(
                "SaveMeDone",
                _ =>
                    Ui.Column(
                            Ui.Heading("The ship has been repaired!").Translated(RepairedText),
                            Ui.Button("CONTINUE", ClickResume, ButtonStyle.Main).Wide(220)
                        )
                        .Spaced(14)
            )
            .With(this);

    public void ClickResume()
    {
        SetActive(false);
        Constants.isMoveMap = true;
        RunFlow.Resume();
    }
}
