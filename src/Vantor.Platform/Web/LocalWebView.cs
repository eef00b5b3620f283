/*
 * Fetches a page over HTTP, parses it into a WebPage and draws its elements as widgets in a sheet.
 * Load replaces the held page and then raises LoadCompleted, from which a handler can call Show;
 * Show builds the sheet and has Render fill it. While the sheet is open, a later Load renders into
 * the same scroll view. A tapped link goes through Follow, either back into Load or out as
 * StoreLinkTapped.
 */
using System.Text.RegularExpressions;
using static Vantor.Platform.SheetParts;

namespace Vantor.Platform;

/// <summary>Shows the local services' plain pages on a sheet, with their links as buttons.</summary>
public sealed partial class LocalWebView : IWebView
{
    const float PageHeight = 520;
    const float PictureHeight = 376;
    const float PictureScale = 0.9f;

    WebPage? page;
    string script = "";
    Sheet? sheet;
    ScrollView? body;

    public event Action<string?>? LoadCompleted;

    public event Action? Closed;

    /// <summary>Raised for a tap on a link that is meant for the store app.</summary>
    internal event Action<Uri>? StoreLinkTapped;

    public void Load(string url) =>
        Http.Get(
            url,
            reply =>
            {
                // A failed reply leaves the earlier page and script in place. A new page starts
                // without a script, so AddScript has to come after the load that it is meant for.
                if (reply.IsSuccess)
                    (page, script) = (WebPage.Parse(new Uri(url), reply.Text), "");
                if (reply.IsSuccess && sheet is { IsOpen: true })
                    Render();
                LoadCompleted?.Invoke(reply.Error);
            }
        );

    public void Show()
    {
        if (sheet is { IsOpen: true })
            return;
        // Set before the sheet is made, because the sheet's content callback reads this field.
        body = List(PageHeight, []);
        sheet = Sheet.ShowCard($"Web · {page?.Address.Host}", () => Closed?.Invoke(), _ => [body]);
        Render();
    }

    public void Hide() => sheet?.Close();

    public void AddScript(string source) => script = source;

    // There is no script engine: a script is taken to ask for the first element of the tag that it looks up.
    public void Evaluate(string expression, Action<string> onResult)
    {
        // The script, not the expression, picks the element: one that calls
        // getElementsByTagName("code") yields the text of the page's first "code" element. A
        // script without such a call matches no element and yields an empty text.
        var result = page?.TextOfFirst(TagLookup().Match(script).Groups[1].Value) ?? "";
        MainThread.Post(() => onResult(result));
    }

    [GeneratedRegex("""getElementsByTagName\("(\w+)"\)""")]
    private static partial Regex TagLookup();

    /// <summary>The middle of a picture, as wide as the page.</summary>
    static Widget Picture(string address)
    {
        var image = new Image { KeepsAspect = true }
            .Sized(Screen.Width, Screen.Height)
            .Floating(Anchor.Centre);
        // The widget is returned before the picture arrives, and the sprite is filled in by the
        // reply. Bytes that do not decode leave it null.
        Http.Get(address, reply => image.Sprite = Texture.Decode(reply.Bytes) is { } texture ? new(texture) : null);
        return new Widget().FillWidth().High(PictureHeight).Clipping().Holding(image.Scaled(PictureScale));
    }

    void Follow(Uri link)
    {
        if (link.Scheme == Links.MarketScheme)
            StoreLinkTapped?.Invoke(link);
        else
            Load(link.AbsoluteUri);
    }

    void Render()
    {
        if (page is not { } shown || body is null)
            return;
        // The scroll view is reused from page to page, so it goes back to the top and drops the
        // old widgets first.
        body.Offset = 0;
        body.Content.DestroyChildren();
        body.Content.Spaced(14)
            .Holding(
                shown.Elements.Where(element => element.Tag != "title").Select(element => ToWidget(shown, element))
            );
    }

    /// <summary>
    /// A link is resolved against the page's address: on a page at /shop/list, "item" leads to
    /// /shop/item. An absolute link keeps its own scheme, which is how a store link reaches Follow.
    /// A link that cannot be resolved falls through to plain text.
    /// </summary>
    Widget ToWidget(WebPage shown, WebPage.Element element) =>
        element.Tag switch
        {
            "h1" => Lines(Title(element.Text, 26)),
            "h2" => Lines(Title(element.Text, 19)),
            "code" => Entry(Title(element.Text, 32)),
            "img" => Picture(element.Link),
            "a" when Uri.TryCreate(shown.Address, element.Link, out var target) => Button(
                element.Text,
                () => Follow(target)
            ),
            _ => Lines(Body(element.Text)),
        };
}
