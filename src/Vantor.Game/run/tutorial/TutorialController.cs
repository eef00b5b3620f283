namespace Vantor.Game.Run;

// PENDING
public sealed class TutorialController : SharedBehaviour<TutorialController>
{
    public bool CheckTutorial() => false;
}
