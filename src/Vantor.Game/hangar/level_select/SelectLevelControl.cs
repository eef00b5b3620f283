namespace Vantor.Game.Hangar;

/// <summary>The level select screen.</summary>
public sealed partial class SelectLevelControl : SharedBehaviour<SelectLevelControl>
{
    // PENDING
    public void UpdateText() { }

    // PENDING
    public void UpdateTextEnergy(int seconds) { }
}
