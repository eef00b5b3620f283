namespace Vantor.Game.Hangar;

/// <summary>The hangar screen.</summary>
public sealed partial class MenuEventListener : SharedBehaviour<MenuEventListener>
{
    // PENDING
    public void UpdateText() { }

    // PENDING
    public void UpdateTxtCounter(int seconds) { }
}
