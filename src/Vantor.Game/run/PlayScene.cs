/*
 * Assembles a run by constructing its objects, passing them references to one another and placing
 * them in the scene. Build sets up collisions and art, places the tables, then has PlaceRun create
 * the run controller with its display and panels. The controller it returns supplies what the
 * ship, the map, the tutorial and the online match are attached to, so it must exist before them.
 */
namespace Vantor.Game.Run;

/// <summary>The scene "GamePlay". Its objects wake, and then start, in the order placed here.</summary>
public static class PlayScene
{
    public const string Name = StringManager.SCENE_GAMEPLAY;

    public static void Build(Scene scene)
    {
        FieldLayer.LetMeet();
        // Some of the player's shots are on pages of their own, which only the fights that fire them load.
        Art.Preload([
            .. Art.Under("field/")
                .Where(sprite => !sprite.Name.StartsWith(ShotTemplates.Folder, StringComparison.Ordinal)),
        ]);
        // Placed first, so that its wake picks the table folder and its start loads the path,
        // card, box and market tables before later objects start.
        scene.Place(new LoadJson());

        // The pools, the run controller and its display.
        scene.Place(new GameManager());
        var run = PlaceRun(scene);

        // The ship and its companions.
        PlaceShip(scene, run);

        // The level: backdrop, edges and spawners.
        scene.AddChild(MapControll.Build(run.bgLevel));
        run.tutorialManager.AddChild(Backdrop.Build(Constants.TutorialLevel));

        // Bosses and bullet patterns.
        scene.Place(new BossRoster(scene.Spawn(ShotPatternController.Build)));

        // Quests, the tutorial and the online match.
        scene.AddChild(new QuestController().Build());
        // Only an online match, marked by the value 1, gets this control, which shares the run's
        // display.
        if (Constants.isplayonline.Value == 1)
            scene.AddChild(new PlayonlineControl().Build(run.display));
        if (Constants.IsTutorial)
            new TutorialManager { run = run }.Mount();
    }

    static GamePlayEventListener PlaceRun(Scene scene)
    {
        Art.Preload("overlays/");

        // Created before the ending and the run because both take parts of it; its own Build waits
        // until the scene holds it below.
        var display = new UITextControl { popupEnoughItem = new PopupNotEnoughItem().Build() };
        var ending = new CameraControl
        {
            missionComplete = new PopupWinControl().Build(),
            missionLose = new PopupLoseControl().Build(),
            winResult = new WinControl(won: true).Build(),
            loseResult = new WinControl(won: false).Build(display.panelTipUpgrade),
        };
        // The run gets the same result popups that the ending holds, not second copies, so both
        // act on one object.
        var run = new GamePlayEventListener
        {
            display = display,
            pausePanel = new PauseControll().BuildForRun(),
            saveMePanel = new SaveMePanelControl().Build(),
            winPopup = ending.winResult,
            losePopup = ending.loseResult,
        };

        scene.Place(run);
        scene.Place(new UIShowControl());
        scene.Holding(run.bgLevel, run.waveEnemyTutorial, run.tutorialManager, display.Build(), ending.Build());
        // One canvas holds the run's panels; the skip button sorts one step below Order.Dialogs.
        scene.AddChild(
            new Canvas("RunPanels", Order.Popups).Holding(
                run.btnSkipTutorial.Anchored(Anchor.TopRight, -12, 12).Sorted(Order.Dialogs - 1),
                new SaveMeDone().Build(),
                run.pausePanel,
                run.saveMePanel,
                run.popupNotEnough,
                display.popupEnoughItem,
                new RateAppControl().Build()
            )
        );
        return run;
    }

    static void PlaceShip(Scene scene, GamePlayEventListener run)
    {
        var display = run.display;
        // The ship is handed the display's own widgets and the run's save-me panel, so what it
        // changes there is what the player sees.
        var ship = new MyPlaneController
        {
            textHealth = display.textHealth,
            txtTotalEnergy = display.txtTotalEnergy,
            healthBarImage = display.healthBarImage,
            shieldBarImage = display.shieldBarImage,
            buttonIndicatorLeft = display.buttonIndicatorLeft,
            buttonIndicatorRight = display.buttonIndicatorRight,
            saveMePanel = run.saveMePanel,
        };
        PlayerSide.Place(scene, ship, display.skillSlot);
    }
}
