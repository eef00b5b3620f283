namespace Vantor.Game.Economy;

/// <summary>The game's one link to the store: it knows the prices, starts purchases and has them granted once.</summary>
public sealed partial class InAppPurchaseController : SharedBehaviour<InAppPurchaseController>, IStoreListener
{
    const string GrantedKeyPrefix = "PurchaseGranted_";

    IStoreController? storeController;
    IStoreExtensions? storeExtensions;
    bool isInitializing;

    /// <summary>Shows the menu's success popup, where there is one.</summary>
    public static void ShowPopupSuccess(string content, params IReadOnlyList<Prize> prizes) =>
        UIListItem.instance?.ShowSuccess(content, prizes);

    /// <summary>The store's price of a product, or the catalogue's while the store has named none.</summary>
    public string PriceOf(string sku) =>
        storeController?.WithId(sku) is { IsAvailable: true } product ? product.PriceText
        : Catalogue.Find(sku) is { } entry ? $"{entry.PresetDollars} USD"
        : "";

    public bool IsInitialized() => storeController is not null && storeExtensions is not null;

    public void InitializePurchasing()
    {
        if (IsInitialized() || isInitializing)
            return;
        isInitializing = true;
        Phone.Store.Initialize(this, [.. Catalogue.Entries.Select(each => new ProductDefinition(each.Sku, each.Kind))]);
    }

    /// <summary>Starts a purchase. One asked for before the store is ready is dropped.</summary>
    public void BuyProductID(string productId)
    {
        Log.Info($"store = {productId}");
        if (storeController is null)
        {
            Log.Info("store = init");
            InitializePurchasing();
            return;
        }
        Log.Info("store = dainit");
        if (storeController.WithId(productId) is not { IsAvailable: true } product)
        {
            Log.Info("store = khong sansang");
            return;
        }
        Log.Info($"Buying '{product.Id}'");
        storeController.InitiatePurchase(product);
    }

    public void BuyPackage(string sku) => BuyProductID(sku);

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (storeController, storeExtensions, isInitializing) = (controller, extensions, false);

        // A grant adds to the working balances, which are empty until the hangar has read the profile.
        After(Wait.Until(() => MenuEventListener.instance is not null), controller.RedeliverUnfinished);
    }

    public void OnInitializeFailed(string reason)
    {
        isInitializing = false;
        InitializePurchasing();
    }

    /// <summary>
    /// The grant and its transaction are stored together, and the store hears of it only once both are on disk. So a
    /// crash at any point leaves a purchase either still owed or known to be paid.
    /// </summary>
    public PurchaseResult ProcessPurchase(Purchase purchase)
    {
        var grantedKey = GrantedKeyPrefix + purchase.TransactionId;
        if (!Preferences.HasKey(grantedKey))
        {
            Preferences.SetInt(grantedKey, 1);
            Grant(purchase.Product);
        }
        return Preferences.Flush() ? PurchaseResult.Complete : PurchaseResult.Pending;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason) =>
        Log.Info($"Purchase of '{product.Id}' failed: {reason}");

    protected override void OnWake() => ClaimPersistent();

    protected override void OnStart() => InitializePurchasing();

    static void Grant(Product product)
    {
        SDKManager.instance?.LogPayMent(product.Price, product.CurrencyCode, product.Id);
        if (Catalogue.Find(product.Id) is not { } entry)
        {
            Log.Info($"Unknown product '{product.Id}'");
            return;
        }
        if (entry.AnalyticsTitle is { } title)
            SDKManager.instance?.LogScreenGoogleAnalytics(title);
        Audio.Play("sfx/purchase");
        entry.Grant();
    }
}
