namespace Vantor.Game.Run;

public sealed partial class UITextControl
{
    const float Margin = 10;
    const float ControlsWidth = 3 * PowerUpButton.Diameter + 2 * ControlsGap;
    const float ControlsGap = 6;
    const float SkillSize = 72;

    /// <summary>Offers more of a power-up whose stock is empty.</summary>
    public required SceneObject popupEnoughItem;

    public readonly Widget TopCanvas = new Widget(nameof(TopCanvas)).Fill();
    public readonly Widget RightCanvas = new Widget(nameof(RightCanvas)).Fill();

    public readonly Text scoreTxt = Ui.Styled("", Theme.Score, 26);
    public readonly Text hitTxt = Ui.GoldTitle("", 28).Scaled(RestingStreakScale);
    public readonly Text levelTxt = Ui.Label("", 11).Colored(Theme.Accent);
    public readonly GameButton pause = Ui.IconButton("Pause", "icons/glyphs/pause");

    public readonly PowerUpButton rocket = new("Missile", "icons/missile");
    public readonly PowerUpButton support = new("Support", "icons/crew");
    public readonly PowerUpButton shield = new("Shield", "icons/shield");

    /// <summary>The row of power-up buttons. In level 1 it starts hidden, for the tutorial to show.</summary>
    public readonly Widget panelControl = Ui.Row().Spaced(ControlsGap);

    /// <summary>Room for the rank skill's button, above the power-ups.</summary>
    public readonly Widget skillSlot = new Widget("SkillSlot").Sized(SkillSize, SkillSize);

    /// <summary>The inner top corner of the power-up row on either side, within which a touch does not steer.</summary>
    public readonly Widget buttonIndicatorLeft = ControlsCorner(Anchor.BottomLeft, 1);
    public readonly Widget buttonIndicatorRight = ControlsCorner(Anchor.BottomRight, -1);

    public readonly Text textHealth = Ui.Number("", 16);
    public readonly Text txtTotalEnergy = Ui.Label();

    /// <summary>Suggests an upgrade; the defeat screen shows it.</summary>
    public readonly Widget panelTipUpgrade;

    readonly Text goldTxt = Ui.Caption("0", 16);
    readonly Widget takings = Ui.Row().Spaced(3).Wide(74).Packed(Anchor.Left);
    readonly Bar streakBar = new(BarStyle.Gold, height: 12);
    readonly Bar healthBar = new Bar(BarStyle.Health, segments: 10, height: 16).Trailing();
    readonly Bar shieldBar = new(height: 10);
    readonly Image vipCard = Ui.Icon("icons/vip", 21);
    readonly Image objX2Coin = Ui.Icon("icons/double-gold", 21);
    readonly Widget vitals = new Widget("Vitals").Wide(206);
    readonly Widget canvas = new Canvas("Display", Order.Hud);

    public UITextControl() => panelTipUpgrade = UpgradeTip();

    public Image healthBarImage => healthBar.Filled;

    public Image shieldBarImage => shieldBar.Filled;

    public Widget Build()
    {
        healthBar.Value = 1;
        panelControl.Holding(rocket, support, shield);
        TopCanvas.Holding(Shade().Anchored(Anchor.Top), ScoreRow()).WhenShown(SlideTopIn);
        RightCanvas.Holding(skillSlot);
        // The tutorial keeps the right canvas hidden and hands the buttons out itself.
        if (Constants.IsTutorial)
            canvas.AddChild(panelControl.Hidden());
        else
            RightCanvas.AddChild(panelControl);
        canvas.Holding(TopCanvas, RightCanvas, vitals.Holding(Vitals()), buttonIndicatorLeft, buttonIndicatorRight);
        PlaceForHand(leftHanded: true);

        return canvas.With(this).With(new MakingWay(rocket, support, shield, skillSlot, vitals));
    }

    /// <summary>Puts the power-ups under the chosen thumb, and the HP plate on the other side.</summary>
    public void PlaceForHand(bool leftHanded)
    {
        var (near, far) = leftHanded
            ? (Anchor.BottomLeft, Anchor.BottomRight)
            : (Anchor.BottomRight, Anchor.BottomLeft);
        var inward = leftHanded ? 1 : -1;
        panelControl.Anchored(near, inward * Margin, -Margin);
        skillSlot.Anchored(near, inward * (Margin - 4), -Margin - PowerUpButton.Diameter - ControlsGap);
        vitals.Anchored(far, -inward * Margin, -Margin - 2);
    }

    /// <summary>An online match drops no gold, so its clock takes the gold's place.</summary>
    public void ShowMatchClock(Text clock)
    {
        foreach (var piece in takings.Children)
            piece.SetActive(false);
        takings.Holding(Ui.Icon("icons/timer", 24), clock);
    }

    /// <summary>Clears the screen for the result.</summary>
    public void HideAll()
    {
        TopCanvas.SetActive(false);
        RightCanvas.SetActive(false);
        vitals.SetActive(false);
    }

    /// <summary>Skins, icons and words lie on three textures; one sorting order each makes them three draw calls.</summary>
    void SortIntoBatches()
    {
        foreach (var piece in canvas.Tree())
        {
            piece.SortingOrder = piece switch
            {
                Text => Order.Hud + 2,
                Image { Sprite.Name: var name } when name.StartsWith("icons/", StringComparison.Ordinal) => Order.Hud
                    + 1,
                _ => Order.Hud,
            };
        }
    }

    static Widget ControlsCorner(Vector2 corner, float inward) =>
        new Widget().Anchored(corner, inward * (Margin + ControlsWidth), -Margin - PowerUpButton.Diameter);

    static Image Shade() =>
        new Image("skin/shade") { Color = Theme.Ink.WithAlpha(0.9f) }
            .FillWidth()
            .High(110);

    void SlideTopIn() => Tween.MoveLocal(TopCanvas.At(0, -70), Vector2.Zero, 0.4f, Ease.Out).Unscaled();

    Widget ScoreRow()
    {
        var score = Ui.Column(Ui.Row(Ui.Label("SCORE", 11), Ui.Spring(), levelTxt).FillWidth(), scoreTxt)
            .Spaced(3)
            .Wide(160)
            .Packed(Anchor.Left);
        var streak = Ui.Column(Ui.Label("STREAK", 11), Ui.Row(hitTxt, streakBar).Spaced(2).FillWidth())
            .Spaced(2)
            .Wide(104)
            .Packed(Anchor.Left);
        var boosts = Ui.Column(vipCard, objX2Coin).Spaced(1).Wide(54);
        takings.Holding(Ui.Icon("icons/coin", 22), goldTxt);
        return Ui.Row(score, boosts, streak, Ui.Spring(), takings, pause)
            .Spaced(3)
            .FillWidth()
            .High(44)
            .Padded(13, 0, Margin, 0)
            .Anchored(Anchor.Top, 0, Margin);
    }

    Image Vitals()
    {
        var figures = Ui.Row(Ui.Label("HP"), Ui.Spring(), textHealth, Ui.Label("/"), txtTotalEnergy).Spaced(3);
        // The shield's bar shows only while there is a shield.
        shieldBar
            .Wide(74)
            .Floating(Anchor.TopLeft, 36, 10)
            .EachFrame(() => shieldBar.Alpha = shieldBar.Value > 0 ? 1 : 0);
        return new Image("skin/vitals")
            .Flowing(Flow.Column, 3)
            .FillWidth()
            .Padded(12, 7)
            .Holding(figures.FillWidth().High(16), healthBar, shieldBar);
    }

    Image UpgradeTip() =>
        Ui.Well(
            Ui.Icon("icons/attack", 54).Bobbing(3),
            Ui.Column(
                    Ui.Body("A stronger ship lasts longer.", 14),
                    Ui.Button("UPGRADE", GoUpgrade, ButtonStyle.Buy).High(38).FillWidth()
                )
                .FillWidth(),
            Ui.Tappable("CloseTip", CloseTipUpgrade, Ui.Icon("icons/glyphs/close", 16).Tinted(Theme.Muted))
                .Padded(6)
                .Floating(Anchor.TopRight)
        );
}
