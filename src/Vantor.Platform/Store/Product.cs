namespace Vantor.Platform;

public enum ProductKind
{
    Consumable,
    NonConsumable,
}

public enum PurchaseResult
{
    Complete,
    Pending,
}

public enum PurchaseFailure
{
    UserCancelled,
    AlreadyOwned,
    PaymentDeclined,

    /// <summary>The store could not keep a record of the sale, so it did not make it.</summary>
    NotRecorded,
}

public sealed record ProductDefinition(string Id, ProductKind Kind);

/// <summary>A product as the store sells it. One that the store does not list is not available.</summary>
public sealed record Product(string Id, ProductKind Kind, string Title, decimal Price, string CurrencyCode)
{
    public bool IsAvailable { get; init; }

    public bool HasReceipt { get; init; }

    public string PriceText => $"{Price:0.00} {CurrencyCode}";
}

/// <summary>A confirmed purchase. Its transaction id is the same on every delivery.</summary>
public sealed record Purchase(string TransactionId, Product Product);
