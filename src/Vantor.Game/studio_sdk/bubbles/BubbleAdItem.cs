/*
 * Draws one bubble as an icon and a skin inside a body, and reports its drags and taps to the
 * manager by bundle id. Build comes first, since it makes the widget that ResetAd reaches through
 * Owner; Init then gives the bubble its ad. The wobble moves the inner body while a drag moves the
 * outer widget, so the two add up instead of overwriting each other.
 */
namespace Tessel.Sdk.Services.Ads;

/// <summary>One bubble. It wobbles in its place, follows a drag and floats back, and forms anew after it has burst.</summary>
public sealed class BubbleAdItem(BubbleAdManager bubbleAdManager) : Behaviour
{
    const float Diameter = 100;
    const float SlowestWobble = 0.7f;
    const float BurstSeconds = 0.25f;
    const float FadeSeconds = 0.5f;
    const float GoneSeconds = 1;
    const float ReturnSeconds = 0.4f;

    readonly Image icon = Ui.Icon(null, Diameter * 0.62f);
    readonly Image skin = Ui.Icon("adverts/bubble", Diameter);
    readonly Widget body = new();

    /// <summary>The bundle id of its game.</summary>
    string getId = "";
    float wobbleSpeed;
    float wobbleTime;

    public Widget Build()
    {
        var bubble = Ui.Tappable("Bubble", ClickAd, body.Holding(icon, skin)).Hidden();
        bubble.DragBegan += _ => bubbleAdManager.ShowAd(getId);
        bubble.Dragged += drag => bubble.LocalPosition += drag.Delta;
        bubble.DragEnded += _ => Tween.MoveLocal(bubble, Vector2.Zero, ReturnSeconds, Ease.OutBack);
        return bubble.With(this);
    }

    public void Init(BubbleAdData ad, ImageLoader imageLoader)
    {
        getId = ad.BundleId;
        imageLoader.GetImage(ad.BundleId, ad.ImgUrl, AdEnums.ImageType.BUBBLE, icon);
        wobbleSpeed = Chance.Range(SlowestWobble, 1f);
        ResetAd();
    }

    public void ClickAd() => bubbleAdManager.ClickAd(getId);

    public void Break()
    {
        // A hidden bubble has nothing to burst, and OnEnabled makes it whole when it is shown
        // again.
        if (!IsActive)
            return;
        Tween.Scale(skin, 1.6f, BurstSeconds, Ease.Out);
        Tween.Fade(skin, 0, BurstSeconds);
        Tween.Fade(icon, 0, FadeSeconds);
        // The bubble returns after 1.5 seconds: 0.5 for the icon's fade, then 1 with nothing to
        // see.
        After(FadeSeconds + GoneSeconds, ResetAd);
    }

    /// <summary>Whole again, and back in its place.</summary>
    public void ResetAd()
    {
        // Cancels a return still pending from Break. The tweens must stop too before the values
        // are set, or a running one would go on writing over them.
        StopRoutines();
        foreach (var part in Owner.Tree())
            Tween.StopAll(part);
        (Owner.LocalPosition, Owner.Scale) = (Vector2.Zero, 1);
        (skin.Scale, skin.Alpha, icon.Alpha) = (1, 1, 1);
        body.Punch(scale: 0.3f);
    }

    protected override void OnEnabled() => ResetAd();

    protected override void OnFrame()
    {
        wobbleTime += wobbleSpeed * Time.Delta;
        body.At(3 * Maths.Wave(wobbleTime, 3.1f), 9 * Maths.Wave(wobbleTime, 2));
        icon.LocalRotation = 6 * Maths.Wave(wobbleTime, 2.6f);
        skin.Bleed = 2 * Maths.Wave(wobbleTime, 1);
    }
}
