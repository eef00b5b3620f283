namespace Vantor.Game.Run;

/// <summary>A lesson of level 1 that holds the game until it is answered.</summary>
public sealed class PopupTutorial : Behaviour
{
    /// <summary>The hand that is shown with it, if any.</summary>
    public SceneObject? hand;

    public void ClickOK()
    {
        if (!IsActive)
            return;
        var tutorial = TutorialManager.Current;
        Constants.isTutorialPause = false;
        tutorial.step++;
        Time.Scale = 1;
        hand?.SetActive(false);
        // The boss arms the ship itself when its fight begins.
        if (WaveManager.instance?.numberWave != TutorialManager.BossWave)
        {
            MyPlaneController.Current.isFire = true;
            tutorial.isNext = false;
        }
        SetActive(false);
    }
}
