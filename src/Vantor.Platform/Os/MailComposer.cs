/*
 * Takes a mail link apart and shows its recipient, subject and body, each decoded, on a card built
 * from the shared sheet parts.
 */
using System.Web;
using static Vantor.Platform.SheetParts;

namespace Vantor.Platform;

/// <summary>Shows the message of a "mailto:" address. Nothing is sent.</summary>
static class MailComposer
{
    public const string Scheme = "mailto:";

    public static void Show(string link)
    {
        // Only the first "?" splits, so later ones stay in the query; with none, subject and body
        // are empty.
        var parts = link[Scheme.Length..].Split('?', 2);
        var fields = HttpUtility.ParseQueryString(parts.ElementAtOrDefault(1) ?? "");
        Sheet.ShowCard(
            "Mail · a stand-in that sends nothing",
            null,
            sheet =>
                [
                    Lines(Note($"To {Uri.UnescapeDataString(parts[0])}"), Title(fields["subject"] ?? "")),
                    Entry(Lines(Body(fields["body"] ?? ""))),
                    Button("Done", sheet.Close),
                ]
        );
    }
}
