/*
 * Runs a practice store whose titles and prices come from a listing asset and whose sales are kept
 * in a ledger, read once on construction. Initialize gives the listener a Connection, which is
 * both controller and extensions and works on the store's ledger. A confirmed purchase is entered,
 * saved and only then delivered to the listener on a later frame. It stays unfinished until the
 * listener answers that it is complete, and can be delivered again until then.
 */
using System.Text.Json;

namespace Vantor.Platform;

/// <summary>A store that charges nothing. What the player owns, and is still owed, is a file in the data folder.</summary>
public sealed partial class LocalStore : IStore
{
    const string ListingAsset = "phone/store";

    readonly string file;
    readonly Ledger ledger;

    public LocalStore(string dataFolder)
    {
        file = Path.Combine(dataFolder, "store.json");
        // A missing, unreadable or damaged file gives an empty ledger, so the store still starts,
        // with nothing owned or owed.
        ledger = PrivateFile.ReadJson<Ledger>(file) ?? new();
    }

    /// <summary>Makes every request fail, as a lost connection would.</summary>
    public bool Fails { get; set; }

    /// <summary>
    /// Read from the settings on each call, ignoring case; a name that does not parse counts as a
    /// desktop.
    /// </summary>
    public PlatformKind Platform =>
        Enum.TryParse<PlatformKind>(Settings.Section<StoreSettings>("store").Platform, ignoreCase: true, out var kind)
            ? kind
            : PlatformKind.Desktop;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) =>
        MainThread.Post(() =>
        {
            // Tested inside the posted action, so what counts is the value of Fails on that later
            // frame.
            if (Fails || Assets.Text(ListingAsset) is not { } text)
            {
                listener.OnInitializeFailed("The store cannot be reached.");
                return;
            }
            var listing = JsonSerializer.Deserialize<Listing>(text, JsonSerializerOptions.Web)!;
            var connection = new Connection(this, listener, [.. products.Select(listing.Describe)]);
            listener.OnInitialized(connection, connection);
        });

    /// <summary>
    /// Writes the whole ledger. False means that the file still holds the earlier state, and
    /// Confirm then undoes its changes in memory to match.
    /// </summary>
    bool Save() => PrivateFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(ledger, PrivateFile.Json));

    sealed class Connection(LocalStore store, IStoreListener listener, Product[] listed)
        : IStoreController,
            IStoreExtensions
    {
        /// <summary>
        /// The card shown last, kept so that a purchase cannot start while it is open.
        /// </summary>
        Sheet? sheet;

        /// <summary>
        /// Built anew on each read, so HasReceipt follows the ledger; a product fetched earlier
        /// keeps the value it had then.
        /// </summary>
        public IReadOnlyList<Product> Products =>
            [.. listed.Select(product => product with { HasReceipt = store.ledger.Owned.Contains(product.Id) })];

        public Product? WithId(string id) => Products.FirstOrDefault(product => product.Id == id);

        public void InitiatePurchase(Product product)
        {
            // A request made while a card is up is dropped without a callback.
            if (sheet is { IsOpen: true })
                return;
            sheet = store.ledger.Owned.Contains(product.Id)
                ? ShowOwned(product, () => listener.OnPurchaseFailed(product, PurchaseFailure.AlreadyOwned))
                : AskToConfirm(
                    product,
                    () => Confirm(product),
                    () => listener.OnPurchaseFailed(product, PurchaseFailure.UserCancelled)
                );
        }

        public void RedeliverUnfinished()
        {
            // Delivery is posted and not run here, because it may remove entries from the
            // dictionary that this loop is reading.
            foreach (var transactionId in store.ledger.Unfinished.Keys)
                MainThread.Post(() => Deliver(transactionId));
        }

        /// <summary>
        /// Ownership is already at hand in the ledger and shows through Products, so the answer
        /// only tells whether the store can be reached.
        /// </summary>
        public void RestoreTransactions(Action<bool> onDone) => MainThread.Post(() => onDone(!store.Fails));

        void Confirm(Product product)
        {
            // Comes before any change to the ledger, so there is nothing to undo.
            if (store.Fails)
            {
                MainThread.Post(() => listener.OnPurchaseFailed(product, PurchaseFailure.PaymentDeclined));
                return;
            }

            // The time keeps ids apart even if the ledger is lost and its count starts again.
            var transactionId = $"{Clock.UnixMilliseconds}-{++store.ledger.Sales}";
            store.ledger.Unfinished[transactionId] = product.Id;
            // Add returns false for an id that is already there, so the flag is true only if this
            // very sale brought the ownership. The undo below relies on it to leave earlier
            // ownership alone.
            var isNewlyOwned = product.Kind == ProductKind.NonConsumable && store.ledger.Owned.Add(product.Id);
            if (store.Save())
            {
                MainThread.Post(() => Deliver(transactionId));
                return;
            }

            // A sale that is not on record would be gone at the next start, and its goods with it: so there is none.
            store.ledger.Unfinished.Remove(transactionId);
            if (isNewlyOwned)
                store.ledger.Owned.Remove(product.Id);
            // Takes back the increment made for the transaction id: a count of 4 went to 5 and is
            // 4 again.
            store.ledger.Sales--;
            sheet = ShowNotRecorded(product, () => listener.OnPurchaseFailed(product, PurchaseFailure.NotRecorded));
        }

        void Deliver(string transactionId)
        {
            // A transaction may be posted twice, by Confirm and by RedeliverUnfinished; once one
            // delivery completes it, the other finds no entry and stops. A product that is not
            // registered leaves its entry waiting.
            if (!store.ledger.Unfinished.TryGetValue(transactionId, out var id) || WithId(id) is not { } product)
                return;
            if (listener.ProcessPurchase(new(transactionId, product)) != PurchaseResult.Complete)
                return;
            // Removed only after the listener has answered, so that a crash in between brings the
            // purchase again instead of losing it.
            store.ledger.Unfinished.Remove(transactionId);
            store.Save();
        }
    }

    /// <summary>
    /// This is the shape of the stored file: after renaming a property, its value in existing files
    /// would no longer be read.
    /// </summary>
    sealed class Ledger
    {
        public int Sales { get; set; }

        /// <summary>
        /// Only non-consumables are entered, so a consumable never counts as already owned.
        /// </summary>
        public HashSet<string> Owned { get; init; } = [];

        /// <summary>Product ids by transaction id.</summary>
        public Dictionary<string, string> Unfinished { get; init; } = [];
    }

    sealed record Listing(string Currency, Dictionary<string, ListedProduct> Products)
    {
        /// <summary>
        /// A product that the listing lacks is still returned, so the order and number of products
        /// stay as asked, but with an empty title, a price of 0 and no mark of being available.
        /// </summary>
        public Product Describe(ProductDefinition wanted) =>
            Products.TryGetValue(wanted.Id, out var listed)
                ? new(wanted.Id, wanted.Kind, listed.Title, listed.Price, Currency) { IsAvailable = true }
                : new(wanted.Id, wanted.Kind, "", 0, Currency);
    }

    sealed record ListedProduct(string Title, decimal Price);

    sealed record StoreSettings(string Platform);
}
