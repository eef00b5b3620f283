namespace Vantor.Game.Hangar;

// PENDING
public sealed class IndexPlaneUpdate : SharedBehaviour<IndexPlaneUpdate>
{
    public void SetInfoIndex() { }
}
