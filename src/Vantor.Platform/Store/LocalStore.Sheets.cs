/*
 * Supplies the store's cards: a request to confirm a purchase, and notices that a product is
 * already owned or that a sale could not be recorded. Each method returns its sheet, by which the
 * connection knows whether a card is still up. Dismissing a card reports on a later frame.
 */
namespace Vantor.Platform;

public sealed partial class LocalStore
{
    const string ServiceName = "Practice Store";

    /// <summary>A confirmation is reported within the tap, so that it is on record before anything else can happen.</summary>
    static Sheet AskToConfirm(Product product, Action confirmed, Action cancelled) =>
        Sheet.ShowCard(
            ServiceName,
            cancelled,
            sheet =>
                [
                    Summary(product),
                    SheetParts.Body("This is a practice purchase. Nothing is charged."),
                    SheetParts.Row(
                        SheetParts.Button("Cancel", sheet.Dismiss, primary: false),
                        SheetParts.Button(
                            "Confirm",
                            () =>
                            {
                                // Close does not report a cancellation. It comes first because
                                // confirmed may open the notice of a failed recording, which would
                                // otherwise lie over this card.
                                sheet.Close();
                                confirmed();
                            }
                        )
                    ),
                ]
        );

    static Sheet ShowOwned(Product product, Action closed) => ShowNotice(product, "You already own this.", closed);

    static Sheet ShowNotRecorded(Product product, Action closed) =>
        ShowNotice(
            product,
            "The purchase could not be recorded, so it was cancelled and nothing was charged. The disk may be full or the data folder read-only.",
            closed
        );

    /// <summary>
    /// "Done", the close button and the back key all dismiss the sheet, so closed runs once
    /// whichever is used.
    /// </summary>
    static Sheet ShowNotice(Product product, string notice, Action closed) =>
        Sheet.ShowCard(
            ServiceName,
            closed,
            sheet => [Summary(product), SheetParts.Body(notice), SheetParts.Button("Done", sheet.Dismiss)]
        );

    /// <summary>
    /// Any kind other than consumable reads "Yours to keep".
    /// </summary>
    static Image Summary(Product product) =>
        SheetParts.Entry(
            SheetParts.Icon("brand/window-icon", 52),
            SheetParts.Lines(
                SheetParts.Title(product.Title, 19),
                SheetParts.Note(product.Kind == ProductKind.Consumable ? "Can be bought again" : "Yours to keep")
            ),
            SheetParts.Title(product.PriceText, 18).Wide(96)
        );
}
