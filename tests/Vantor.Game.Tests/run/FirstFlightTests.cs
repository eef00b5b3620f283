/*
 * Plays the guided start of the game through taps, drags and waits: the lessons in flight on level
 * one and the tours in the hangar. FlyLevelOne answers lessons and records them, FollowTour
 * presses the lit button until the dark panel goes, and WinAndGoHome finishes a level. ReturnWith
 * sets the number of completed levels and reloads the hangar, so a later tour can be reached
 * without flying. Progress lives in static Constants and Preferences, so the order of these calls
 * decides which tour comes up.
 */
using Vantor.Workbench;

namespace Vantor.Game.Tests.Run;

/// <summary>A new player's first minutes, played by doing only what the screen asks for.</summary>
public sealed class FirstFlightTests : GameTest
{
    /// <summary>
    /// Limit in game seconds for a single wait during a level.
    /// </summary>
    const float LevelSeconds = 240;

    /// <summary>
    /// Indexes into Tutorial.bgBlack, in the order FlyLevelOne met them. xUnit creates a new
    /// instance for each test case, so the list starts empty.
    /// </summary>
    readonly List<int> lessons = [];

    static UITutorialController Tours => UITutorialController.Current;

    static TutorialManager Tutorial => TutorialManager.Current;

    [Fact]
    public void ANewPlayerIsLedThroughLevelOneAndAllFourTours()
    {
        Launch();
        Assert.Equal(["FIGHT", "Level1", "ButtonFight"], FollowTour());
        FlyLevelOne(() => Game.Scene == "Menu");
        // The values are popup indexes and not a running count: popup 3 does not stop this flight,
        // so four lessons end at 4.
        Assert.Equal([0, 1, 2, 4], lessons);
        Assert.Equal((1, 3), (Constants.GetLevelCompleted(), Constants.GetLevelStar(0)));
        Assert.Equal(LoadJsonQuest.Current.quest!.listQuest[0].reward, Constants.GetGold());

        var crystals = Constants.GetCrystal();
        Assert.Equal(6, FollowTour().Count);
        // The chest opened on the tour must cost no crystals.
        Assert.Equal(crystals, Constants.GetCrystal());
        Assert.False(MenuEventListener.Current.boxPanel.IsActive);

        // The chest tour ends in the hangar, so level 2 is opened by hand. The two tours after it
        // end by starting levels 3 and 4 themselves.
        foreach (var label in (string[])["FIGHT", "Level2", "FIGHT"])
            Game.Tap(label);
        WinAndGoHome();
        Assert.Equal(7, FollowTour().Count);
        Assert.Equal((2, 3), (Constants.GetLevelMissile(), Constants.currentLevel.Value));
        Assert.Equal(0, Preferences.GetInt("Tutorialfordailyonus"));

        WinAndGoHome();
        Assert.Equal(6, FollowTour().Count);
        Assert.Equal((3, 4), (Constants.GetLevelPlane(0), Constants.currentLevel.Value));
        // Still 0 after the missile tour, this mark is set only once the ship tour is over.
        Assert.Equal(1, Preferences.GetInt("Tutorialfordailyonus"));
        Game.UntilScene(PlayScene.Name);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void SkippingLeadsToTheHangarAndTheChestTour(int lessonsSeen, bool duringPopup)
    {
        Launch();
        FollowTour();
        // Stops either in free flight after the first lesson is answered, or with the second popup
        // still holding the game, so SKIP is tried in both states.
        FlyLevelOne(() => lessons.Count == lessonsSeen && Constants.isTutorialPause == duringPopup);
        Game.Tap("SKIP");
        Game.UntilScene("Menu", 12);
        Assert.Equal((1, 1f), (Constants.GetLevelCompleted(), Time.Scale));
        Assert.Equal("BOXES", FollowTour()[0]);
    }

    [Theory]
    [InlineData("vi")]
    [InlineData("zh")]
    [InlineData("ja")]
    [InlineData("id")]
    [InlineData("fr")]
    public void APlayerWhoNeverSteersGetsEveryLessonOnceInTheirLanguageAndWins(string language)
    {
        // Launch would set a DodgingPilot; starting without it leaves the ship unsteered.
        Start(new() { Language = language }).UntilScene("Menu");
        Scenes.Load(PlayScene.Name);
        FlyLevelOne(() => Constants.won);
        Assert.Equal([0, 1, 2, 4], lessons);
        AssertGuideIsLegible();
    }

    [Fact]
    public void CopyingTheHandAnswersTheFirstLessonAndAHitTargetLeavesTheGunsFiring()
    {
        Game.UntilScene("Menu");
        Scenes.Load(PlayScene.Name);
        Game.Until(() => Constants.isTutorialPause);
        var target = Scenes.Find<EnemyTutorial>()!;
        var start = new Vector2(240, 700);

        // PixelsPerUnit turns the target's world X into a drag length in pixels, which brings the
        // ship into line with the target. The drag is purely sideways.
        Game.Drag(start, start + new Vector2(target.Position.X * Screen.PixelsPerUnit, 0), 0.6f);
        Game.Until(() => !target.IsActive, 3);
        Assert.True(MyPlaneController.Current.isFire);
    }

    [Fact]
    public void TheOfficersFreezeHoldsTheBackdropAndTheRedEdgesOfAHitWhereTheyAre()
    {
        Game.UntilScene("Menu");
        Scenes.Load(PlayScene.Name);
        Game.Until(() => Constants.isTutorialPause);
        var redEdges = MyPlaneController.Current.effectHPLost;
        // Switched on by hand during the freeze, then given five frames before the values to
        // compare are noted.
        redEdges.SetActive(true);
        Game.Step(5);
        var (ground, fade) = (Backdrop(), redEdges.Alpha);

        Game.Wait(2);
        Assert.Equal(ground, Backdrop());
        Assert.Equal((true, fade), (redEdges.IsActive, redEdges.Alpha));

        Game.Tap("OK");
        Game.Wait(1);
        Assert.NotEqual(ground, Backdrop());
        Assert.False(redEdges.IsActive);

        // Builds a new array of scroll offsets on each call, so the assertions compare values; a
        // single layer that moved is enough to make two arrays differ.
        static Vector2[] Backdrop() =>
            [
                .. Scenes
                    .FindAll<MapController>()
                    .SelectMany(scroller => scroller.Layers)
                    .Select(layer => layer.Picture.Scroll),
            ];
    }

    [Fact]
    public void ACaptainThatOutlivesTheWavesDoesNotLeaveTheShipUnarmedBeforeTheBoss()
    {
        Game.UntilScene("Menu");
        Scenes.Load(PlayScene.Name);
        // Runs on each step: the captain cannot be shot down while Constants.isFire is false, and
        // drops to 0 HP once it is true.
        Game.Stepping += () =>
        {
            if (Scenes.Find<CaptianControl>() is { } captain)
                captain.currentHP = Constants.isFire ? 0 : 100_000;
        };
        // && binds tighter than ||, so this stops when the fourth lesson has been answered, or at
        // the win if that comes first.
        FlyLevelOne(() => lessons.Count == 4 && !Constants.isTutorialPause || Constants.won);
        Assert.True(MyPlaneController.Current.isFire);
        Game.Until(() => Constants.won, LevelSeconds);
    }

    [Fact]
    public void NeitherTheWheelNorADragNorTheBackKeyTakesTheLitLevelAway()
    {
        Launch();
        Game.Tap("FIGHT");
        Game.UntilText("Select the TUTORIAL");
        Game.Wait(1.5f);
        var place = Tours.PointedAt!.ScreenBounds.Centre;

        Game.Drag(place, place + new Vector2(0, 150), 0.2f);
        Game.MoveTo(place);
        Input.FeedWheel(5);
        Game.Back();
        Game.Wait(1);
        // A map that scrolled gives another centre and a light that went out gives null, so either
        // one fails here.
        Assert.Equal(place, Tours.PointedAt?.ScreenBounds.Centre);
    }

    [Fact]
    public void TheBackKeyAnswersOnlyTheShipToursStepThatAsksToGoBack()
    {
        Start(new() { Prepare = _ => ForgetLaterTours() }).UntilScene("Menu");
        ReturnWith(completed: 3);
        Game.Tap("UPGRADE");
        Game.UntilText("Upgrading costs gold");
        Game.UntilText("upgrade SU 25 to level 3");
        // This Back must do nothing, as the next tap needs the upgrade screen still open. The
        // second Back comes at the step that asks for it.
        Game.Back();
        Game.Tap(MenuEventListener.Current.upgradeScreen.upgradeGold);
        Game.UntilText("Let's get back to battle!");
        Game.Back();
        // The tour is picked up halfway, so only its last three presses remain.
        Assert.Equal(["FIGHT", "Level4", "ButtonFight"], FollowTour());
    }

    [Theory]
    [InlineData(1, "Menu")]
    [InlineData(2, "Loading")]
    [InlineData(3, "Loading")]
    public void AFlurryOfClicksAndBackKeysCannotDerailATour(int completed, string endsIn)
    {
        Start(new() { Prepare = _ => ForgetLaterTours() }).UntilScene("Menu");
        ReturnWith(completed);
        Game.Step(2);
        // Seeding with the case's own number repeats the same clicks on every run.
        var (random, crystals) = (new Random(completed), Constants.GetCrystal());
        var place = Vector2.Zero;
        for (var click = 0; Tours.panelDark.IsActive; click++)
        {
            // Clicks 0 and 1 hit the lit button, 2 and 3 one random point, 4 and 5 another, and 6
            // the lit button again. With nothing lit, a random point is used instead.
            Assert.True(click < 600 && !Tours.IsStalled, $"{Game.Screen()}");
            // Every other click repeats the one before it, as a double click does.
            if (click % 2 == 0)
                place =
                    click % 6 == 0 && Tours.PointedAt is { } lit
                        ? lit.ScreenBounds.Centre
                        : new(random.Next(480), random.Next(800));
            if (click % 7 == 0)
                Game.Back();
            Game.Tap(place);
        }
        Game.UntilScene(endsIn, 1);
        Assert.Equal(crystals, Constants.GetCrystal());
        // Each tour leaves its own single effect: the first uses up the free rare chest, the
        // second lifts the missile from level 1 to 2, the third lifts the ship from 2 to 3. A
        // double click that bought twice would show here.
        Assert.Equal(
            (completed == 1, completed == 2 ? 2 : 1, completed == 3 ? 3 : 2),
            (!CardBox.Rare.IsFree, Constants.GetLevelMissile(), Constants.GetLevelPlane(0))
        );
    }

    [Fact]
    public void TheChestTourEndsAtAChestThatIsNoLongerFree()
    {
        Start(new() { Prepare = _ => ForgetLaterTours() }).UntilScene("Menu");
        // Opens the free chest by hand, so the tour finds nothing to give and stops after its
        // first press.
        foreach (var label in (string[])["BOXES", "ButtonGet1", "ACCEPT"])
            Game.Tap(label);
        ReturnWith(completed: 1);
        Assert.Equal(["BOXES"], FollowTour());
    }

    [Fact]
    public void ATourThatCannotGoOnLetsThePlayerGo()
    {
        Launch();
        Game.UntilText("Greetings");
        // Takes away the button the tour needs next. SHOP can be tapped again only once the tour
        // has let go of the screen.
        MenuEventListener.Current.fight.SetActive(false);
        Game.Until(() => Game.CanTap("SHOP"), 7);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void APlayerPastTheLastTourIsGivenTheDailyBonus(int completed, int released)
    {
        Game.UntilScene("Menu");
        Constants.SetLevelCompleted(completed);
        // The mark is written as the hangar loads, so it is loaded again after the count is set.
        // With 3 levels completed the ship tour is still due.
        Scenes.Load("Menu");
        Game.Wait(0.1f);
        Assert.Equal(released, Preferences.GetInt("Tutorialfordailyonus"));
    }

    [Fact]
    public void TheToursFitTheirBoxesInVietnamese()
    {
        Launch("vi");
        Game.UntilText("Chào Tướng Quân!");
        FollowTour();
        // Counts 1 to 3 bring up the chest, missile and ship tours in turn. The fit of the texts
        // is checked inside FollowTour, before each press.
        for (var completed = 1; completed <= 3; completed++)
        {
            Game.Wait(3);
            ReturnWith(completed);
            Assert.InRange(FollowTour().Count, 6, 7);
        }
    }

    /// <summary>
    /// Without these keys the three tours after the first flight count as not yet seen. Tests that
    /// start from the Fresh profile do without this call.
    /// </summary>
    static void ForgetLaterTours() =>
        Array.ForEach(["TutorialOpenBox", "TutorialLevel3", "TutorialLevel4"], Preferences.DeleteKey);

    /// <summary>Comes home as after a win.</summary>
    static void ReturnWith(int completed)
    {
        // The count has to be in place before CheckTutorial and the hangar look at it.
        Constants.SetLevelCompleted(completed);
        TutorialController.Current.CheckTutorial();
        Scenes.Load("Menu");
    }

    static void AssertGuideIsLegible()
    {
        foreach (var guide in HitTest.Widgets().Select(each => each.Widget).OfType<GuideCallout>())
        {
            Assert.All(
                guide.Tree().OfType<Text>(),
                text => Assert.False(text.Overflows || text.LacksGlyph, text.Value)
            );
            // With both corners inside the screen, the whole rectangle is.
            Assert.True(
                Screen.Bounds.Contains(guide.ScreenBounds.Min) && Screen.Bounds.Contains(guide.ScreenBounds.Max)
            );
        }
    }

    /// <summary>From the lesson's first frame on, and not where the hand was made.</summary>
    static void AssertHandIsInPlace(int lesson)
    {
        // Screen Y grows downwards, so this is the bottom third: about 533 to 800 on a screen 800
        // high. Lessons other than this and the missile one are not checked.
        if (lesson == 0)
            Assert.InRange(Tutorial.hand[0].ScreenBounds.Centre.Y, Screen.Height * 2 / 3f, Screen.Height);
        if (lesson == TutorialManager.MissilePopup)
            Assert.True(
                Tutorial
                    .hand[TutorialManager.MissileHand]
                    .ScreenBounds.Overlaps(GamePlayEventListener.Current.rocket.ScreenBounds)
            );
    }

    void Launch(string language = "en")
    {
        Start(new() { Profile = StartingProfile.Fresh, Language = language }).UntilScene("Menu");
        Game.Pilot = new DodgingPilot();
    }

    /// <summary>Presses the one button within reach until the tour ends, and returns what was pressed.</summary>
    List<string> FollowTour()
    {
        List<string> pressed = [];
        // Waits for the tour to begin; otherwise the loop would take a panel that is not up yet
        // for a finished tour.
        Game.Until(() => Tours.panelDark.IsActive, 3);
        while (Tours.panelDark.IsActive)
        {
            // Nothing may be lit for a moment between two steps.
            Game.Until(() => Tours.PointedAt is not null, 4);
            Game.Wait(0.8f);
            AssertGuideIsLegible();
            // Single fails if anything besides the lit button can be tapped, so each step also
            // proves that the rest of the screen is blocked.
            pressed.Add(Assert.Single(Game.Screen().Taps));
            Assert.Equal(Tours.PointedAt, ScreenReading.ReachableButtons()[0]);
            Game.Tap(Tours.PointedAt!);
        }
        return pressed;
    }

    /// <summary>Answers each lesson with its OK, or with the missile button where there is none.</summary>
    void FlyLevelOne(Func<bool> until)
    {
        Game.UntilScene(PlayScene.Name);
        while (!until())
        {
            Game.Until(() => until() || Constants.isTutorialPause, LevelSeconds);
            // Without a pause the wait can only have ended because the caller's condition holds.
            if (!Constants.isTutorialPause)
                return;
            // Gives -1 when the game is paused with no popup up, which would then show in the
            // expected list.
            var lesson = Array.FindIndex(Tutorial.bgBlack, popup => popup.IsActive);
            lessons.Add(lesson);
            AssertHandIsInPlace(lesson);
            Game.Wait(0.5f);
            AssertGuideIsLegible();
            // Recording the lesson may itself have met the condition, as when a test wants the
            // second popup left open; a tap would close it.
            if (!until())
                Game.Tap(Game.CanTap("OK") ? "OK" : "Missile");
        }
    }

    void WinAndGoHome()
    {
        Game.UntilScene(PlayScene.Name);
        // An offer with a LATER button can come before the win, and it is declined so that the
        // flight goes on.
        Game.Until(() => Constants.won || Game.CanTap("LATER"), LevelSeconds);
        if (!Constants.won)
            Game.Tap("LATER");
        Game.Until(() => GamePlayEventListener.Current.winPopup.IsActive, LevelSeconds);
        // Gives the win popup time to bring up its one button, which Single then requires.
        Game.Wait(4);
        Game.Tap(Assert.Single(Game.Screen().Taps));
        Game.UntilScene("Menu");
    }
}
