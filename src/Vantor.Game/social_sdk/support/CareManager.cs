namespace com.halden.sidekit;

public delegate void OnCareListener();

public delegate void OnCareErrorListener(string message);

/// <summary>Customer care: the studio's questions page, and a prepared e-mail.</summary>
public sealed class CareManager : Behaviour
{
    public OnCareListener? faqClose;
    public OnCareListener? faqLoadComplete;
    public OnCareErrorListener? faqLoadFail;

    readonly IWebView _webView = Phone.NewWebView();

    /// <summary>The page has loaded, so the next request only shows it again.</summary>
    bool isLoadWebview;

    public void ViewFAQ()
    {
        if (!SDKManager.Current.connectionManager.CheckNetwork())
            faqLoadFail?.Invoke("Out of connection");
        else if (isLoadWebview)
            _webView.Show();
        else
            _webView.Load(ConfigLoader.Current.faqPage);
    }

    public void SendEmail(string receiver, string subject, string body, string cc, string bcc)
    {
        var address =
            $"mailto:{Uri.EscapeDataString(receiver)}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        Phone.Os.ComposeMail(address + Optional("&cc=", cc) + Optional("&bcc=", bcc));

        static string Optional(string key, string value) => value.Length > 0 ? key + Uri.EscapeDataString(value) : "";
    }

    protected override void OnStart()
    {
        _webView.Closed += () => faqClose?.Invoke();
        _webView.LoadCompleted += OnPageLoaded;
    }

    void OnPageLoaded(string? error)
    {
        isLoadWebview = error is null;
        if (error is not null)
        {
            faqLoadFail?.Invoke(error);
            _webView.Hide();
            return;
        }
        faqLoadComplete?.Invoke();
        _webView.Show();
    }
}
