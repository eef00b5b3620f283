namespace Vantor.Platform;

/// <summary>The phone's browser, for pages of the local services. To the game, opening one is leaving the app.</summary>
static class LocalBrowser
{
    static readonly LocalWebView view = NewView();

    public static void Open(Uri page) => view.Load(page.AbsoluteUri);

    static LocalWebView NewView()
    {
        var browser = new LocalWebView();
        browser.Closed += () => World.SetCovered(false);
        browser.StoreLinkTapped += link => (Phone.Os as LocalOs)?.Install(Links.PackageOf(link));
        browser.LoadCompleted += error =>
        {
            if (error is not null)
            {
                Log.Error($"The page did not open: {error}");
                return;
            }
            World.SetCovered(true);
            browser.Show();
        };
        return browser;
    }
}
