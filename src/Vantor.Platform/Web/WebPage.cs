/*
 * Turns HTML text into a flat list of elements with a single regular expression, in document
 * order, skipping markup that the pattern does not match.
 */
using System.Net;
using System.Text.RegularExpressions;

namespace Vantor.Platform;

/// <summary>As much of HTML as the local services write: a flat run of headings, paragraphs, code, pictures and links.</summary>
sealed partial record WebPage(Uri Address, IReadOnlyList<WebPage.Element> Elements)
{
    const int MostElements = 100;

    public static WebPage Parse(Uri address, string html) =>
        new(address, [.. ElementPattern().Matches(html).Take(MostElements).Select(ToElement)]);

    public string TextOfFirst(string tag) => Elements.FirstOrDefault(element => element.Tag == tag)?.Text ?? "";

    /// <summary>
    /// A group that took no part in the match reads as empty, so a heading has an empty Link and a
    /// picture an empty Text.
    /// </summary>
    static Element ToElement(Match match) =>
        new(
            match.Groups["tag"].Value,
            WebUtility.HtmlDecode(match.Groups["text"].Value.Trim()),
            WebUtility.HtmlDecode(match.Groups["link"].Value)
        );

    /// <summary>
    /// Text runs to the next "&lt;", which must begin a closing tag, so an element with another tag
    /// inside its text is not matched.
    /// </summary>
    [GeneratedRegex(
        """<(?<tag>title|h1|h2|p|code|a)(?: href="(?<link>[^"<]*)")?>(?<text>[^<]*)</|<(?<tag>img) src="(?<link>[^"<]*)">"""
    )]
    private static partial Regex ElementPattern();

    public sealed record Element(string Tag, string Text, string Link);
}
