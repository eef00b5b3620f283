namespace Vantor.Platform;

/// <summary>The phone's store. Every answer comes on a later frame.</summary>
public interface IStore
{
    /// <summary>Whose store this is. Not all of them can restore.</summary>
    PlatformKind Platform { get; }

    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(string reason);

    /// <summary>A purchase comes again on later launches until the answer is that it is complete.</summary>
    PurchaseResult ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}

public interface IStoreController
{
    /// <summary>The registered products, in the order given.</summary>
    IReadOnlyList<Product> Products { get; }

    Product? WithId(string id);

    void InitiatePurchase(Product product);

    /// <summary>Asks for the purchases that were confirmed but never completed.</summary>
    void RedeliverUnfinished();
}

public interface IStoreExtensions
{
    /// <summary>Fetches the receipts of the non-consumables that the player owns.</summary>
    void RestoreTransactions(Action<bool> onDone);
}
