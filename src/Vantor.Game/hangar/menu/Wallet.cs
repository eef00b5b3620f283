namespace Vantor.Game.Hangar;

/// <summary>Pays in the currency that a table names: <see cref="Fleet.ForGold"/> or <see cref="Fleet.ForCrystal"/>.</summary>
public static class Wallet
{
    public static Sprite IconOf(string currency) => Price(currency, 0).Icon;

    public static int Balance(string currency) =>
        (currency == Fleet.ForGold ? Constants.lastCoin : Constants.lastCrystal).Value;

    /// <summary>Takes a price, and stores and shows what is left. False, with nothing taken, when the balance is short.</summary>
    public static bool TryPay(string currency, float price)
    {
        if (price > Balance(currency))
            return false;
        Prize.Grant(Price(currency, -(int)price));
        return true;
    }

    static Prize Price(string currency, int amount) =>
        currency == Fleet.ForGold ? Prize.Gold(amount) : Prize.Crystals(amount);
}
