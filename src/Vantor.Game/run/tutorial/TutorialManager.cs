namespace Vantor.Game.Run;

// PENDING
public sealed class TutorialManager : SharedBehaviour<TutorialManager>
{
    public readonly SceneObject support = new();
    public readonly SceneObject[] bgBlack = [];
    public readonly SceneObject[] hand = [];
    public bool isDone;
    public bool isNext;
    public int step;
    public int targetNumber;
}
