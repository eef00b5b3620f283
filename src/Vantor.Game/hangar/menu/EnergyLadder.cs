namespace Vantor.Game.Hangar;

/// <summary>Energy for crystals, at a price that rises with every purchase ever made.</summary>
public static class EnergyLadder
{
    public const int Amount = 100;

    /// <summary>The crystals that the next purchase costs.</summary>
    public static int Price =>
        Purchases switch
        {
            < 2 => 10,
            < 6 => 20,
            < 10 => 40,
            _ => 60,
        };

    static int Purchases => Preferences.GetInt(Constants.NUMBER_BUY_ENERGRY);

    /// <summary>Pays and adds the energy, beyond the refill limit if need be. False when the crystals are short.</summary>
    public static bool TryBuy(int price)
    {
        if (!Wallet.TryPay(Fleet.ForCrystal, price))
            return false;
        Prize.Grant(Prize.Energy(Amount));
        Preferences.SetInt(Constants.NUMBER_BUY_ENERGRY, Purchases + 1);
        Audio.Play("sfx/purchase");
        DialogSocial.instance?.ShowDialog("100 ENERGY SUCCESSFULLY RECEIVED !");
        return true;
    }
}
