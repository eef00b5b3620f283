/*
 * Builds what the tutorial shows: dimmed popups, pointing hands, a word of praise and the target
 * drill. Mount is the way in: the Build methods fill their entries of bgBlack, mostly through
 * Lesson, and then popups and hands go into one canvas and this behaviour is attached. From then
 * on the script half of the class shows a lesson by switching on its bgBlack entry, and its hand
 * if it has one, by the index constants kept here. OK buttons, a drag and the boss lesson's
 * power-up presses all end in PopupTutorial.ClickOK.
 */
namespace Vantor.Game.Run;

public sealed partial class TutorialManager
{
    /// <summary>
    /// An index into bgBlack, like the other popup numbers; the hand numbers index the array of
    /// hands. A change here must keep both arrays long enough.
    /// </summary>
    public const int MissilePopup = 2;
    public const int MissileHand = 1;

    const int SteeringPopup = 0;
    const int AllyPopup = 1;
    const int BossPopup = 4;
    const int FarewellPopup = 5;
    const int SteeringHand = 0;

    // Numbers in the table of translations.
    const int SteeringText = 2;
    const int MissileText = 5;
    const int BossText = 6;
    const int FarewellText = 7;
    const int AllyText = 15;

    // How far up a lesson's darkness reaches. The display, with the power-ups, always stays lit.
    const int OverGround = Order.Enemies - 1;
    /// <summary>
    /// Ends below the player's order, so the ship stays lit while the lesson talks about its guns.
    /// </summary>
    const int OverEnemies = Order.Player - 2;
    const int OverField = Order.Hud - 1;

    const float PraiseSeconds = 1.4f;
    const float DragReach = 120;

    /// <summary>
    /// Counted from the screen's edge, while the arrows are placed from its middle, so DragArrow
    /// takes off half the height.
    /// </summary>
    static readonly Vector2 dragCentre = new(Screen.Width / 2, 676);

    /// <summary>The popups. Number 3 belongs to no lesson.</summary>
    public readonly Widget[] bgBlack =
    [
        .. Enumerable.Range(0, FarewellPopup + 1).Select(_ => new Widget().Fill().Hidden()),
    ];

    public readonly PointingHand[] hand = [new PointingHand().Hidden(), new PointingHand().Hidden()];

    readonly Widget groupPopup = new Widget("Lessons").Fill();
    readonly Widget groupHand = new Widget("Hands").Fill();
    readonly SceneObject goldWave = new SceneObject("GoldWave").Hidden().With(new GoldWave());
    readonly AISupportController aiSupport = AISupportController.Build();
    readonly TargetDrill drill = new();
    readonly Text praiseWord = Ui.GoldTitle(size: 52);
    readonly Halo missileHalo = new Halo().Sorted(OverField);

    /// <summary>The word of praise that comes with each cue.</summary>
    readonly Widget effGood = new Widget("Praise").At(0, 60).Hidden().PoppingIn().HidingAfter(PraiseSeconds);

    /// <summary>Puts the tutorial under the run controller's two holders, which show it in level 1.</summary>
    public void Mount()
    {
        BuildSteeringLesson();
        BuildAllyLesson();
        BuildMissileLesson();
        // Subscribes to the run's power-up buttons, so those must exist before Mount is called.
        BuildBossLesson();
        bgBlack[FarewellPopup]
            .AddChild(
                Guide(
                        FarewellText,
                        "Well flown, Captain!\nUpgrade your ship, destroy every enemy, and defend the Earth!"
                    )
                    .At(0, 150)
            );
        effGood.Holding(Ui.Rays(Theme.Gold.WithAlpha(0.5f), 260), praiseWord, Ui.Sparkles(260, 70));

        // The farewell popup stays outside the group of lessons, because Close switches that whole
        // group off and then shows the farewell. The range takes entries 0 to 4 and leaves 5 out.
        var canvas = new Canvas("Tutorial", Order.Tutorial).Holding(
            effGood,
            groupPopup.Holding(bgBlack[..FarewellPopup]),
            bgBlack[FarewellPopup],
            groupHand.Holding(hand)
        );
        run.waveEnemyTutorial.AddChild(drill.Build());
        run.tutorialManager.Holding(goldWave, aiSupport.Owner, canvas).With(this);
    }

    static GuideCallout Guide(int textId, string english, params IEnumerable<SceneObject> footer) =>
        new(GuideCallout.Words(english).Translated(textId), footer);

    /// <summary>
    /// The empty widget between the pictures and the button takes up the spare width, which pushes
    /// OK to the far end. With no pictures the button still sits there.
    /// </summary>
    static Widget OkRow(PopupTutorial popup, params IEnumerable<SceneObject> pictures) =>
        Ui.Row(pictures)
            .Holding(new Widget().FillWidth(), Ui.Button("OK", popup.ClickOK, ButtonStyle.Main).Wide(116).Shining())
            .Spaced(4)
            .FillWidth();

    /// <summary>
    /// Returns the popup's own widget rather than the cover, so that callers can attach their popup
    /// object, drag handler or halo to it.
    /// </summary>
    Widget Lesson(int index, int dimOrder, GuideCallout guide)
    {
        var dim = Ui.Cover(Ui.Solid(Theme.Dim.WithAlpha(0.62f))).Blocking().Sorted(dimOrder);
        // Teach sets the time scale to 0 before it shows a popup, so a fade on game time would
        // stand still; this one runs unscaled.
        dim.WhenShown(() => Tween.Run(dim, 0.2f, t => dim.Alpha = t).Unscaled());
        return bgBlack[index].Holding(dim, guide.At(0, 70));
    }

    void BuildSteeringLesson()
    {
        // The hand hangs in the group of hands, outside this popup's widget, so hiding the widget
        // alone would leave the hand on screen.
        var popup = new PopupTutorial { hand = hand[SteeringHand] };
        var guide = Guide(
            SteeringText,
            "Greetings, Captain!\nHold and drag anywhere to steer. Your guns fire by themselves: line up under the targets.",
            OkRow(popup)
        );
        // Whoever copies the hand has understood, and is steering at once.
        Lesson(SteeringPopup, OverGround, guide).With(popup).Dragged += _ => popup.ClickOK();
        bgBlack[SteeringPopup].Holding(DragArrow("icons/glyphs/back", -1), DragArrow("icons/glyphs/next", 1));
        hand[SteeringHand].EachFrame(DragAboutShip);

        // A side of -1 or 1 puts an arrow 120 + 50 = 170 left or right of the middle, just past
        // the hand's reach.
        static Image DragArrow(Sprite glyph, float side) =>
            Ui.Icon(glyph, 40)
                .Tinted(Theme.Gold)
                .At(side * (DragReach + 50), dragCentre.Y - Screen.Height / 2)
                .Pulsing(0.15f);
    }

    void BuildAllyLesson()
    {
        var popup = new PopupTutorial();
        var guide = Guide(
            AllyText,
            "A perfect power-up, just when you need it!\nYour guns are stronger, and an ally is joining you.",
            OkRow(popup, Ui.Icon("icons/attack", 50), Ui.Icon("field/wings/ally", 56))
        );
        Lesson(AllyPopup, OverEnemies, guide).With(popup);
    }

    // It has no OK: the missile button closes it.
    void BuildMissileLesson()
    {
        var guide = Guide(MissileText, "Very good!\nNow launch your missiles.\nPress the button that is lit below.");
        Lesson(MissilePopup, OverField, guide).Holding(missileHalo).EachFrame(PointAtMissiles);
    }

    // Both also before their lesson's first frame, or the hand would show for a frame where it was made.
    void DragAboutShip() => hand[SteeringHand].DragAbout(dragCentre, DragReach);

    /// <summary>
    /// ShowMissiles calls this once and the popup then repeats it each frame, so halo and hand keep
    /// to the button if it moves.
    /// </summary>
    void PointAtMissiles()
    {
        missileHalo.Surround(run.rocket);
        hand[MissileHand].TapOn(run.rocket);
    }

    void BuildBossLesson()
    {
        var popup = new PopupTutorial();
        var guide = Guide(
            BossText,
            "DANGER! A boss is closing in.\nShoot its marked parts, and use everything: missiles, crew and shield!",
            OkRow(popup, Ui.Icon("icons/missile", 44), Ui.Icon("icons/crew", 44), Ui.Icon("icons/shield", 44))
        );
        Lesson(BossPopup, OverGround, guide).With(popup);
        // The power-ups are lit and start time again, so each of them is an answer too.
        foreach (var button in new[] { run.rocket, run.support, run.shield })
            button.Clicked += popup.ClickOK;
    }

    /// <summary>
    /// The word is set before the widget is switched on, so it never pops in with the previous one.
    /// The widget hides itself after PraiseSeconds, and no caller has to.
    /// </summary>
    void Praise(string word)
    {
        praiseWord.Value = word;
        effGood.SetActive(true);
        Audio.Play("sfx/streak");
    }
}
