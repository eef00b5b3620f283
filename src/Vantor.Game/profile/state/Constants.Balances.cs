namespace Vantor.Game.Profile;

// Working copies of the stored balances, stocks and item levels. Add changes the copy, which stays between 0 and the
// largest integer whatever is added or taken; Save stores it.
public static partial class Constants
{
    public static readonly SecuredInt lastCoin = new(0);
    public static readonly SecuredInt lastCrystal = new(0);
    public static readonly SecuredInt energyToPlay = new(0);
    public static readonly SecuredInt totalRocketClick = new(3);
    public static readonly SecuredInt totalShieldClick = new(3);
    public static readonly SecuredInt totalSupportClick = new(3);
    public static readonly SecuredInt levelMissile = new(1);
    public static readonly SecuredInt levelSupport = new(1);
    public static readonly SecuredInt levelShield = new(1);

    /// <summary>Turns of the lucky wheel, or <see cref="FreeSpin"/>.</summary>
    public static int countSpin;

    /// <summary>During a run, gold is also the moment at which a kill streak pays its bonus.</summary>
    public static void AddCoin(int coin)
    {
        Credit(lastCoin, coin);
        UITextControl.instance?.CheckHitReward();
    }

    public static void AddCrystal(int crystal) => Credit(lastCrystal, crystal);

    public static void AddEnergy(int energy) => Credit(energyToPlay, energy);

    /// <summary>Adds a signed amount to a working balance or stock, and returns what it holds now.</summary>
    public static int Credit(SecuredInt balance, long amount) => balance.Value = Saturating.Balance(balance, amount);

    public static void SaveCoin() => SetGold(lastCoin);

    public static void SaveCrystal() => SetCrystal(lastCrystal);

    public static void SaveEnergy() => SetEnergy(energyToPlay);

    /// <summary>Stores the three stocks, except in the tutorial, whose power-ups are free.</summary>
    public static void SaveItem()
    {
        if (currentLevel.Value == TutorialLevel)
            return;
        SetRocket(totalRocketClick);
        SetShield(totalShieldClick);
        SetSupport(totalSupportClick);
    }

    /// <summary>Replaces the three balances, both the working copies and the stored ones.</summary>
    /// <remarks>The copies take the values as the stored entries hold them, so an old profile's overdraft reads as 0.</remarks>
    public static void StoreBalances(int gold, int crystal, int energy)
    {
        SetGold(gold);
        SetCrystal(crystal);
        SetEnergy(energy);
        lastCoin.Value = GetGold();
        lastCrystal.Value = GetCrystal();
        energyToPlay.Value = GetEnergy();
    }
}
