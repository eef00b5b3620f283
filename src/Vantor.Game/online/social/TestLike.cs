/*
 * Gives callers a shared behaviour whose like check returns at once, changing nothing.
 */
namespace Vantor.Game.Online;

// PENDING
public sealed class TestLike : SharedBehaviour<TestLike>
{
    public void CheckLiked() { }
}
