/*
 * Frames a demo scene with a header, a note, the caller's controls and a log panel, and offers
 * helpers for its buttons and labelled fields. While the page is enabled, Append receives the
 * lines of the debug log and shows the last 14. The back key is offered to the ad services first,
 * and leads to the menu only when none of them closed anything.
 */
namespace Tessel.Sdk.Demo;

/// <summary>The frame of a demo scene: its controls, above the tail of the debug log.</summary>
sealed class DemoPage : Behaviour
{
    const int LinesKept = 14;
    const int LongestLine = 110;

    readonly Queue<string> lines = new();
    readonly Text logText = Ui.Body("", 14).Fill();

    static SdkManager Sdk => SdkManager.Instance;

    public static Canvas Build(string title, string note, params IEnumerable<Widget> controls)
    {
        var page = new DemoPage();
        page.logText.Alignment = Anchor.TopLeft;
        var header = Ui.Header(Ui.Title(title), Ui.BackButton(Leave));
        var log = Ui.Panel(Ui.Label("DEBUG LOG"), Ui.Well(page.logText).Fill()).Fill();
        var body = Ui.Column(header, Ui.Panel(Ui.Body(note, 14).FillWidth()).Holding(controls).FillWidth(), log);
        return new Canvas(title, Order.Hud)
            .Holding(Ui.Backdrop("scenes/space"), body.Spaced(14).Fill().Padded(14))
            .With(page);
    }

    public static GameButton Button(string text, Action click) => Ui.Button(text, click).High(44).LabelSize(16);

    public static Widget Labelled(string label, TextInput field, string value)
    {
        field.Value = value;
        return Ui.Row(Ui.Label(label).Wide(110), field.High(40)).FillWidth();
    }

    protected override void OnEnabled() => Log.Written += Append;

    /// <summary>
    /// Without this the log's event would keep the page alive and go on feeding it after it has
    /// closed.
    /// </summary>
    protected override void OnDisabled() => Log.Written -= Append;

    protected override void OnFrame()
    {
        if (Input.BackPressed && !ClosedAnAd())
            Leave();
    }

    /// <summary>
    /// Stops at the first service that answers true, so one press closes one ad. A missing service
    /// gives null, which is not true, and the next is asked.
    /// </summary>
    static bool ClosedAnAd() =>
        Sdk.AdsManager?.OnBack() == true
        || Sdk.MoreGamesManager?.OnBack() == true
        || Sdk.BubbleAdManager?.OnBack() == true;

    static void Leave() => Scenes.Load("Menu");

    // Any thread may log.
    void Append(string line) =>
        MainThread.Post(() =>
        {
            // A line of 120 characters is cut to its first 110 and "...", which makes 113.
            lines.Enqueue(line.Length > LongestLine ? line[..LongestLine] + "..." : line);
            if (lines.Count > LinesKept)
                lines.Dequeue();
            logText.Value = string.Join('\n', lines);
        });
}
