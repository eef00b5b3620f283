namespace Vantor.Game.Run;

/// <summary>Starts a run from the stored balances and stocks. It must start before the display.</summary>
public sealed class UIShowControl : Behaviour
{
    protected override void OnStart()
    {
        Constants.lastCoin.Value = Constants.GetGold();
        Constants.lastCrystal.Value = Constants.GetCrystal();
        Constants.totalRocketClick.Value = Constants.GetRocket();
        Constants.totalSupportClick.Value = Constants.GetSupport();
        Constants.totalShieldClick.Value = Constants.GetShield();
    }
}
