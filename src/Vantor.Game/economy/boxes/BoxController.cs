namespace Vantor.Game.Economy;

// PENDING
public sealed class BoxController : SharedBehaviour<BoxController>
{
    // PENDING: count one more unclaimed box, and show the choice if the panel is open.
    public static void GrantMythicalBox() { }
}
