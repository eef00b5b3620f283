/*
 * Builds small HTML pages out of encoded pieces: the helpers each return one finished element, and
 * Page joins them in order under a title and a heading.
 */
using System.Net;

namespace Vantor.Services;

/// <summary>Writes the plain pages that the game's web view shows. Every text is encoded.</summary>
static class Html
{
    /// <summary>
    /// The elements go in as they are, so each must come from a helper here that has encoded its
    /// text.
    /// </summary>
    public static IResult Page(string title, params IEnumerable<string> elements) =>
        Results.Text(
            $"<!doctype html><html><head>{Element("title", title)}</head><body>{Element("h1", title)}{string.Concat(elements)}</body></html>",
            "text/html; charset=utf-8"
        );

    public static string Heading(string text) => Element("h2", text);

    public static string Text(string? text) => Element("p", text);

    public static string Code(string text) => Element("code", text);

    public static string Link(string text, string address) =>
        $"""<a href="{WebUtility.HtmlEncode(address)}">{WebUtility.HtmlEncode(text)}</a>""";

    public static string Picture(string address) => $"""<img src="{WebUtility.HtmlEncode(address)}">""";

    /// <summary>
    /// Null text gives an empty element. The tag itself is not encoded.
    /// </summary>
    static string Element(string tag, string? text) => $"<{tag}>{WebUtility.HtmlEncode(text)}</{tag}>";
}
