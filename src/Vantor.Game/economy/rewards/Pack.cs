namespace Vantor.Game.Economy;

/// <summary>What level offers and daily offers have in common: something to show, a price and a grant.</summary>
public abstract record Pack
{
    /// <summary>Its number, by which its state is stored.</summary>
    public int id { get; init; }

    /// <summary>Its store product, if it has one.</summary>
    public string sku { get; init; } = "";

    public string namePackage { get; init; } = "";

    public string infoPackage { get; init; } = "";

    /// <summary>What stands for it. A pack without a picture shows its ships.</summary>
    public Sprite? Picture { get; init; }

    public IReadOnlyList<Prize> Contents { get; init; } = [];

    /// <summary>What it does beyond paying its contents.</summary>
    public Action? AlsoGrants { get; init; }

    public virtual string GetPricePackage() => InAppPurchaseController.instance?.PriceOf(sku) ?? "";

    public virtual void BuyPackageId(string skuID) => InAppPurchaseController.instance?.BuyPackage(skuID);

    /// <summary>Grants the pack, whichever kind of offer it is.</summary>
    public virtual void ResultDailyOffer()
    {
        Prize.GrantOnStored(Contents);
        AlsoGrants?.Invoke();
    }
}
