namespace Vantor.Game.Run;

/// <summary>A button that lets a held run go on. It starts hidden.</summary>
public sealed class SaveMeDone : Behaviour
{
    public GameButton Build() => Ui.Button("CONTINUE", ClickResume, ButtonStyle.Main).Wide(220).Hidden().With(this);

    public void ClickResume()
    {
        SetActive(false);
        Constants.isMoveMap = true;
        RunFlow.Resume();
    }
}
