namespace Vantor.Game.Profile;

// The run: what was chosen for it, the flags that its objects coordinate through, and its tallies.
public static partial class Constants
{
    /// <summary>The level, counted from 1. Endless play uses level 10's settings.</summary>
    public static readonly SecuredInt currentLevel = new(TutorialLevel);

    /// <summary>The ship, counted from 1.</summary>
    public static readonly SecuredInt currentPlane = new(1);

    /// <summary>1 during an endless run.</summary>
    public static readonly SecuredInt isEnless = new(0);

    /// <summary>1 during an online match.</summary>
    public static readonly SecuredInt isplayonline = new(0);

    /// <summary>The level last started, which a retry replays.</summary>
    public static int levelLose;

    /// <summary>0: the ship follows the finger. 1: it moves as the finger moves.</summary>
    public static int controlType = 1;

    // The chosen ship
    public static readonly SecuredInt attackPlane = new(60);
    public static readonly SecuredInt defendPlane = new(60);
    public static readonly SecuredInt energyPlane = new(200);
    public static readonly SecuredFloat speedAttPlane = new(0);

    // Its normal fire, to return to when a speed-up ends
    public static readonly SecuredFloat currentFireRate = new(0);
    public static readonly SecuredFloat currentSubFireRate = new(0);
    public static readonly SecuredFloat currentSpeedAtt = new(0);

    // Power-up tuning
    public static readonly SecuredInt dmgRocket = new(50);
    public static readonly SecuredFloat speedRocket = new(5);
    public static readonly SecuredInt dmgSupport = new(50);
    public static readonly SecuredFloat speedSupport = new(5);

    /// <summary>The strength left in the shield bubble.</summary>
    public static readonly SecuredInt shield = new(100);

    /// <summary>What the not-enough-items popup sells: 1 missiles, 2 support crews, 3 shields.</summary>
    public static int buyMoreItem;

    // Flags
    public static bool won;
    public static bool lose;
    public static bool isGamePaused;
    public static bool isMoveMap = true;
    public static bool isTutorialPause;

    /// <summary>The save-me offer is on screen.</summary>
    public static bool isSaveMe;

    /// <summary>Set for a moment after a paid revive, so that sub-bosses take up their fire again.</summary>
    public static bool isRestartFire;

    /// <summary>A boss has made its entrance and is attacking.</summary>
    public static bool isFire;

    /// <summary>Bosses alive.</summary>
    public static int countBoss;

    /// <summary>Captains and sub-bosses alive.</summary>
    public static int countMiniBoss;
    public static int boss3State = 1;
    public static int boss4State = 1;

    // Tallies
    public static readonly SecuredInt lastscore = new(0);
    public static readonly SecuredInt currentCoin = new(0);
    public static readonly SecuredInt currentCrystal = new(0);
    public static readonly SecuredInt useRocket = new(0);
    public static readonly SecuredInt useSupport = new(0);
    public static readonly SecuredInt useShield = new(0);
    public static readonly SecuredInt useNukeBomb = new(0);

    /// <summary>The kill streak.</summary>
    public static int hit;

    /// <summary>Kills, out of <see cref="currentTotalEnemy"/>.</summary>
    public static readonly SecuredInt totalHit = new(0);
    public static readonly SecuredInt currentTotalEnemy = new(0);

    /// <summary>Revives, as quests and stars count them.</summary>
    public static readonly SecuredInt countSaveMe = new(0);

    /// <summary>Revives, as the price of the next one counts them.</summary>
    public static readonly SecuredInt totalSaveMe = new(0);

    /// <summary>The stars that the win popup gave this run.</summary>
    public static readonly SecuredInt countStar4Level = new(0);

    /// <summary>A share has doubled the run's gold and crystals.</summary>
    public static bool isX2Reward;

    /// <summary>Wins since the game was started.</summary>
    public static int countWin;

    /// <summary>Losses in a row.</summary>
    public static int loseCount;

    public static bool IsTutorial => currentLevel.Value == TutorialLevel;

    /// <summary>Neither an endless run nor an online match.</summary>
    public static bool IsCampaign => isEnless.Value == 0 && isplayonline.Value == 0;

    /// <summary>Clears the tallies for a new run. The pause flags and the tuning are left to their owners.</summary>
    public static void ResetAll()
    {
        isX2Reward = isTutorialPause = lose = won = false;
        countBoss = countMiniBoss = hit = 0;
        useNukeBomb.Value = useRocket.Value = useSupport.Value = useShield.Value = 0;
        countSaveMe.Value = totalSaveMe.Value = 0;
        lastscore.Value = totalHit.Value = currentCoin.Value = currentCrystal.Value = 0;
    }
}
