/*
 * Lays out the wheel's page and animates its prizes, while the other half of the class decides the
 * spin. Build assembles the page once, around the widgets held in the fields. SetSpin then shows
 * or hides the covers and the winner's light, OnFrame turns spinControl and refreshes the
 * next-turn text, and CheckReward calls RaisePrize after a win.
 */
namespace Vantor.Game.Economy;

public sealed partial class SpinWheel
{
    const int EffectSparks = 40;
    /// <summary>
    /// Distances from the wheel's centre. Labels are placed straight up by these amounts, with a
    /// negative y, before they are turned to their segment.
    /// </summary>
    const float IconRadius = 142;
    const float FigureRadius = 104;
    const float PointerPivot = 208;

    /// <summary>The first visit's hint stands on the rim's foot, clear of every prize.</summary>
    const float HintDrop = 234;

    const float PrizeHeld = 1.5f;
    const float PrizeFade = 0.3f;

    /// <summary>The part that turns.</summary>
    public readonly Image spinControl = new("products/wheel-face");

    readonly RewardPopup cardsWon;
    readonly Text txtTurn = Ui.GoldTitle(size: 30);
    readonly Text txtNextTurn = Ui.Label(size: 13);
    readonly Widget prizeStage = new Widget().Floating(Anchor.Centre);
    readonly Widget popupNotiSpin = new Widget().Floating(Anchor.Centre).Hidden();
    readonly PressButton btnSpinCenter;

    /// <summary>Swallows every tap during a spin.</summary>
    readonly Widget disableButton = Ui.Cover(new Widget()).Blocking().Hidden();

    /// <summary>Darkens everything behind the wheel during a spin.</summary>
    readonly Image blackSpin = Ui.Solid(Theme.Dim)
        .Sized(Screen.Width, Screen.Height * 2)
        .Floating(Anchor.Centre)
        .Hidden();

    /// <summary>
    /// Fixed at the top, at the height of the icons, and not part of spinControl, so it lights
    /// whichever segment has stopped there.
    /// </summary>
    readonly Image winnerLight = Ui.Glow(Theme.Gold, 130).At(0, -IconRadius).Breathing(0.35f, 0.6f).Hidden();

    readonly Particles successEff = new("skin/glint", EffectSparks)
    {
        Life = (0.7f, 1.4f),
        Speed = (1.2f, 3.6f),
        Size = (0.5f, 1.3f),
        Drag = 1.5f,
        Color = Theme.Gold,
        Additive = true,
    };

    /// <summary>
    /// These two need instance methods as callbacks, which a field initializer cannot refer to.
    /// </summary>
    public SpinWheel()
    {
        cardsWon = new("WheelCardsPopup", ClosePopupGetPlane);
        btnSpinCenter = Ui.Tappable(
            "SPIN",
            SpinStart,
            new Image("products/wheel-hub"),
            Ui.Heading("SPIN", 24).Pulsing(0.07f)
        );
    }

    /// <summary>Shows whose cards were won.</summary>
    public Popup popupGetPlane => cardsWon.popup;

    public Overlay Build()
    {
        var turns = Ui.Panel(Ui.Row(Ui.Icon("icons/spin-ticket", 48), txtTurn).Spaced(12), txtNextTurn)
            .Spaced(2)
            .Wide(340)
            .Padded(12);
        return Ui.Page(
                "LuckyWheel",
                "LUCKY WHEEL",
                SpinCancel,
                new BalanceBar(),
                Ui.Spring(),
                Wheel(),
                Ui.Spring(),
                turns,
                Ui.Space(MenuEventListener.BannerClearance)
            )
            .Holding(disableButton, popupGetPlane)
            .With(this);
    }

    /// <summary>
    /// Icon and figure are set above the centre, and the whole stack is then turned about it, which
    /// carries them to their segment. A segment without a reward shows the skull and MISS.
    /// </summary>
    static Widget Label(WheelSegment segment)
    {
        var icon = Ui.Icon(segment.Reward?.Icon ?? "icons/glyphs/skull", 44);
        var figure = Ui.Caption(segment.Reward?.Figure ?? "MISS", 15).Wide(48);
        return Ui.Stack(icon.At(0, -IconRadius), figure.At(0, -FigureRadius))
            .Named($"Segment{segment.Number}")
            .Floating(Anchor.Centre)
            .Turned(segment.Angle);
    }

    Widget Wheel()
    {
        // The outer stack is what NodeSpinWheel rotates, so the pointer flicks about a point 208
        // above the centre, with its image 12 below that.
        var pointer = Ui.Stack(new Image("products/wheel-pointer").At(0, 12)).At(0, -PointerPivot);
        // Labels are children of the face and turn with it. NodeSpinWheel sits on the face too,
        // since it counts pegs from its owner's rotation.
        spinControl.Holding(WheelSegment.All.Select(Label)).With(new NodeSpinWheel { flapper = pointer });
        popupNotiSpin.Holding(
            Ui.Well(Ui.Heading("TAP TO SPIN!", 20)).Padded(16, 8).Holding(Ui.Edge()).At(0, HintDrop),
            Ui.Icon("people/hand", 60).At(22, 40).Bobbing(4, 0.9f)
        );
        blackSpin.WhenShown(() => Tween.Run(blackSpin, 0.4f, t => blackSpin.Alpha = t * 0.7f));
        // Listed from back to front: blackSpin comes first so that it dims the page and not the
        // wheel. Rim, pointer and hub are siblings of spinControl and therefore stand still.
        return Ui.Stack(
            blackSpin,
            Ui.Rays(Theme.Gold.WithAlpha(0.3f), 640),
            spinControl,
            winnerLight,
            new Image("products/wheel-rim"),
            pointer,
            btnSpinCenter,
            Ui.Sparkles(440, 440),
            popupNotiSpin,
            successEff,
            prizeStage
        );
    }

    void ShowNextTurn()
    {
        // The countdown is copied from the hangar's timer text. Turns in hand take precedence over
        // it, and an empty text leads to the video offer.
        var wait = MenuEventListener.Current.txtTimeSpin.Value;
        txtNextTurn.Value =
            Constants.countSpin != 0 ? "TAP THE CENTRE TO SPIN"
            : wait.Length > 0 ? $"NEXT TURN IN {wait}"
            : "WATCH A VIDEO FOR ANOTHER TURN";
    }

    /// <summary>Lifts the prize out of its segment and holds it up in the hub's place, and then lets it fade.</summary>
    void RaisePrize(Prize prize)
    {
        // Starts at scale 0 over the winning icon, then grows while it moves to the centre.
        var raised = prizeStage.AddChild(
            Ui.Stack(Ui.Rays(Theme.Gold, 340), prize.Tile(104)).At(0, -IconRadius).Scaled(0)
        );
        Tween.Scale(raised, 1, 0.4f, Ease.OutBack);
        Tween.MoveLocal(raised, Vector2.Zero, 0.4f, Ease.Out);
        Tween.Fade(raised, 0, PrizeFade).Delay(PrizeHeld);
        // The fade starts after 1.5 seconds and takes 0.3, so the widget is removed at 1.8, just
        // as it has become invisible.
        raised.Destroy(PrizeHeld + PrizeFade);
        btnSpinCenter.SetActive(false);
        After(PrizeHeld, ShowHub);
    }

    void ShowHub()
    {
        // Both RaisePrize's delay and OnEnabled call this. A hub that is already visible must not
        // shrink to 0.6 and pop in again.
        if (btnSpinCenter.ActiveSelf)
            return;
        btnSpinCenter.Scaled(0.6f).SetActive(true);
        Tween.Scale(btnSpinCenter, 1, PrizeFade, Ease.OutBack);
    }
}
