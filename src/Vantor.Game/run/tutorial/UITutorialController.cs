/*
 * Holds a bare panel and zero level 3 steps, so indexing them throws.
 */
namespace Vantor.Game.Run;

// PENDING
public sealed class UITutorialController : SharedBehaviour<UITutorialController>
{
    public readonly SceneObject panelDark = new();
    public readonly SceneObject[] stepTutorialLevel3 = [];

    public void GetObjectTutorial() { }
}
