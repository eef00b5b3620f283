namespace Vantor.Game.Economy;

// PENDING
public sealed class VipController : SharedBehaviour<VipController>
{
    public int x2Gold = 1;
    public int x2Score = 1;
}
