namespace Vantor.Game.Hangar;

public sealed partial class MenuEventListener
{
    // PENDING
    public void onClickOnline() { }
}
