namespace Vantor.Game.Hangar;

// PENDING
public sealed class PanelInfo : SharedBehaviour<PanelInfo>
{
    public readonly Text namePlayer = Ui.Heading();
}
