/*
 * Shows a news entry in a dialog that offers to open its link. The constructor builds the popup,
 * and waking registers the object as the shared instance. From then on the static show can pass an
 * entry to _show, which opens the dialog and remembers the link for moreDetail.
 */
namespace Vantor.Game.Online;

/// <summary>The news dialog.</summary>
public sealed class MyEventControl : SharedBehaviour<MyEventControl>
{
    const float MessageHeight = 96;

    readonly Text txttitle = Ui.GoldTitle(size: 26).FillWidth();
    readonly Text txtmessage = Ui.Body(size: 16).FillWidth();
    public readonly Popup dia;
    string link = "";

    public MyEventControl() =>
        dia = Ui.Popup(
            "News",
            "NEWS",
            closeDia,
            Ui.Stack(Ui.Glow(Theme.Accent.WithAlpha(0.5f), 170), Ui.Icon("ships/ship-06-3", 120).Bobbing(5, 2.4f))
                .High(124),
            txttitle,
            Ui.Well(Ui.Scroll(Ui.Column(txtmessage).Padded(4, 5))).FillWidth().High(MessageHeight),
            Ui.Buttons(
                Ui.Button("LATER", closeDia, ButtonStyle.Neutral),
                Ui.Button("READ MORE", moreDetail, ButtonStyle.Main)
            )
        );

    public static MyEventControl? Instance => instance;

    /// <summary>Shows an entry. False when the scene has no news dialog.</summary>
    public static bool show(EventModel m)
    {
        instance?._show(m);
        // ShowNews keeps this result as its shown flag, so news that found no dialog can be tried
        // again.
        return instance is not null;
    }

    /// <summary>The hidden dialog, in a holder that is awake so that news can reach it.</summary>
    public Widget Build() => Ui.Cover(Ui.Stack(dia)).With(this);

    public void _show(EventModel m)
    {
        dia.Open();
        (txttitle.Value, txtmessage.Value, link) = (m.title, m.content, m.link);
        Log.Info(m.title);
        Log.Info(m.content);
    }

    public void closeDia() => dia.Close();

    public void moreDetail()
    {
        if (Links.IsOpenable(link))
            Phone.Os.OpenUrl(link);
        // Closes even when the link was not openable.
        closeDia();
    }

    /// <summary>
    /// The first dialog to wake keeps the place; a later one does not replace it.
    /// </summary>
    protected override void OnWake() => instance ??= this;
}
