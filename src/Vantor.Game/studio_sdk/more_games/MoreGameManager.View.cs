namespace Tessel.Sdk.Services.Ads;

// The panel, which rises from below the screen as far as its rows need, and rests inside the screen below the balances.
public sealed partial class MoreGameManager
{
    /// <summary>The kit gives the slide's measures for an upright screen of this height.</summary>
    const float ReferenceHeight = 1280;

    const float ToPixels = Screen.Height / ReferenceHeight;
    const float RowPitch = 230 * ToPixels;
    const float HiddenRise = -10;

    /// <summary>How far the title plate stands above the panel.</summary>
    const float PlateRise = 21;

    /// <summary>Between the panel and the screen's lower edge, and between the balances and the title plate.</summary>
    const float Margin = 12;
    const float HideSeconds = 0.2f;
    const float scrollBarShowTimeMax = 0.3f;

    /// <summary>How far the slide rises above the screen's lower edge, for one row and more.</summary>
    static readonly float[] RiseByRows = [409, 639, 869, 1099, 1223.4f];

    readonly Overlay panelAd = new("MoreGames");
    readonly Image dim = Ui.Solid(Theme.Dim).Fill();
    readonly Widget moreGameTransform = new Widget().FillWidth().Anchored(Anchor.Top);
    readonly Image scrollBarHandleImage = Ui.Solid(Color.White).Sized(4, 120).Floating(Anchor.TopRight);
    readonly ScrollView list = new ScrollView(Ui.Column().Spaced(RowPitch - MoreGameItem.Height)).Fill().Padded(8, 4);

    float rise;
    float shownRise;
    float startTime;
    float scrollBarShowTime;
    Routine? hiding;

    float journeyLength => shownRise - HiddenRise;

    public Canvas Build()
    {
        list.Content.Holding(listAdItem.Select(slot => slot.Build()));
        list.Holding(scrollBarHandleImage).Scrolled += OnScrollBarValueChange;
        var note = Ui.Label("VISIT A GAME FOR THE FIRST TIME TO EARN ITS GOLD");
        var panel = Ui.Panel(note, list).Fill().Padded(10, 42, 10, 14);
        panel.Holding(
            Ui.TitlePlate(Ui.Heading("MORE GAMES", 24)).Floating(Anchor.Top, 0, -PlateRise),
            Ui.CloseButton(() => HideMoreGames()).Floating(Anchor.TopRight, 2, -14)
        );
        var outside = Ui.Cover(new Button("Outside")).Holding(dim).OnClick(() => HideMoreGames());
        panelAd.Holding(outside, moreGameTransform.Padded(8, PlateRise, 8, 0).Holding(panel));
        return new Canvas(nameof(MoreGameManager), Order.Popups).Holding(panelAd).With(this);
    }

    /// <summary>The handle shows while the list moves, and fades when it rests.</summary>
    public void OnScrollBarValueChange()
    {
        scrollBarShowTime = scrollBarShowTimeMax;
        scrollBarHandleImage.At(0, Maths.Clamp01(list.Progress) * (list.Size.Y - scrollBarHandleImage.Size.Y));
    }

    protected override void OnFrame()
    {
        if (!panelAd.ActiveSelf)
            return;
        scrollBarShowTime = MathF.Max(0, scrollBarShowTime - Time.Delta);
        scrollBarHandleImage.Alpha = scrollBarShowTime / scrollBarShowTimeMax;

        // Each frame covers a growing share of the remaining way: all of it after a millisecond per unit.
        var share = Maths.Clamp01((Time.Unscaled - startTime) * 1000 / journeyLength);
        Place(float.Lerp(rise, isAdShowing ? shownRise : HiddenRise, share));
    }

    void SlideIn(int rows)
    {
        hiding?.Stop();
        shownRise = RiseByRows[Math.Min(rows, RiseByRows.Length) - 1];
        // The slide keeps the kit's measures; the panel on it ends where the slide's rest leaves the screen.
        var restingTop = Screen.Height - shownRise * ToPixels;
        moreGameTransform.High(Screen.Height).Padding = moreGameTransform.Padding with
        {
            Top = MathF.Max(PlateRise, BalanceBar.Reach + Margin + PlateRise - restingTop),
            Bottom = restingTop + Margin,
        };
        (list.Offset, scrollBarShowTime, startTime) = (0, 0, Time.Unscaled);
        Place(HiddenRise);
        panelAd.Open();
        Audio.Play(Theme.PageSound);
    }

    void SlideOut()
    {
        startTime = Time.Unscaled;
        hiding?.Stop();
        hiding = StartRoutine(HidePanelAd());
    }

    IEnumerator<Wait> HidePanelAd()
    {
        yield return Wait.Seconds(HideSeconds);
        panelAd.Close();
    }

    void Place(float height)
    {
        rise = height;
        moreGameTransform.At(0, Screen.Height - rise * ToPixels);
        dim.Alpha = Maths.Clamp01(rise / shownRise);
    }
}
