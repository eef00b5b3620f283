/*
 * Offers tutorial checks that do nothing: CheckTutorial answers false, and the two level flags
 * change nothing here.
 */
namespace Vantor.Game.Run;

// PENDING
public sealed class TutorialController : SharedBehaviour<TutorialController>
{
    public bool CheckTutorial() => false;

    public bool isTutorialLevel4;

    public void CheckTutorialFirst() { }

    public void CheckTutorialOpenBox() { }

    public void CheckTutorialLevel3() { }

    public void CheckTutorialLevel4() { }

    public bool isTutorialLevel3;
}
