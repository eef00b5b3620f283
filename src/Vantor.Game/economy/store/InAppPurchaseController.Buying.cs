/*
 * Gives products a purchase method without parameters, each passing one fixed sku to BuyProductID.
 * That call starts a purchase only if the store is ready and has the product available. Nothing is
 * paid out here: the grant follows when the store calls ProcessPurchase.
 */
namespace Vantor.Game.Economy;

// The purchases that have a button of their own. Combos 3, 5 and 6 grant nothing, so nothing may offer them.
public sealed partial class InAppPurchaseController
{
    public void BuyRemoveAds() => BuyProductID(SKU_REMOVE_ADS);

    public void BuyCrystal1() => BuyProductID(SKU_CRYSTAL1);

    public void BuyCrystal2() => BuyProductID(SKU_CRYSTAL2);

    public void BuyCrystal3() => BuyProductID(SKU_CRYSTAL3);

    public void BuyEnergy1() => BuyProductID(SKU_ENERGY1);

    public void BuyEnergy2() => BuyProductID(SKU_ENERGY2);

    public void BuyEnergy3() => BuyProductID(SKU_ENERGY3);

    /// <summary>
    /// The ship behind this sku is Ships.ThunderStorm, granted by GrantThunderStorm.
    /// </summary>
    public void BuyPlane() => BuyProductID(SKU_PLANE1);

    public void BuyGoldCheap1() => BuyProductID(SKU_GOLD_CHEAP1);

    public void BuyGoldCheap2() => BuyProductID(SKU_GOLD_CHEAP2);

    public void BuyGoldCheap3() => BuyProductID(SKU_GOLD_CHEAP3);

    public void BuyCrystalCheap1() => BuyProductID(SKU_CRYSTAL_CHEAP1);

    public void BuyCrystalCheap2() => BuyProductID(SKU_CRYSTAL_CHEAP2);

    public void BuyCrystalCheap3() => BuyProductID(SKU_CRYSTAL_CHEAP3);

    /// <summary>
    /// The amount is not fixed at the tap: FillEnergy works out the missing energy when the
    /// purchase is granted.
    /// </summary>
    public void BuyEnergyCheap() => BuyProductID(SKU_ENERGY_CHEAP);

    public void BuyCombo1() => BuyProductID(SKU_COMBO1);

    public void BuyCombo2() => BuyProductID(SKU_COMBO2);

    public void BuyCombo3() => BuyProductID(SKU_COMBO3);

    public void BuyCombo4() => BuyProductID(SKU_COMBO4);

    public void BuyCombo5() => BuyProductID(SKU_COMBO5);

    public void BuyCombo6() => BuyProductID(SKU_COMBO6);

    public void BuyVip() => BuyProductID(SKU_VIP);

    public void BuyPhoenixPlane() => BuyProductID(SKU_PLANE_PHOENIX);

    public void BuyDarkBusterPlane() => BuyProductID(SKU_PLANE_DARKBUSTER);

    /// <summary>
    /// Its catalogue entry is a level pack, so the grant goes through PopupOfferController.
    /// </summary>
    public void BuyPackOneTimePurchase() => BuyProductID(SKU_ONE_TIME_PURCHSE);

    public void BuyBox3() => BuyProductID(SKU_BOX3);
}
