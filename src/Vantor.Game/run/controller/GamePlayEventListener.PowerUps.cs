namespace Vantor.Game.Run;

// The three power-up buttons. In the tutorial they cost nothing, count for nothing and work while it holds the game.
public sealed partial class GamePlayEventListener
{
    const float MissileSeconds = 10;

    // As Constants.buyMoreItem numbers them; each one's first-use achievement has the next number.
    const int MissileItem = 1;
    const int SupportItem = 2;
    const int ShieldItem = 3;

    const int TutorialSalvo = 6;
    const int TutorialMissileDamage = 200;
    const float TutorialMissileSpeed = 5;
    const int TutorialShield = 10_000;

    // The missiles' and the support craft's time; countdowns, so that a press leaves no garbage.
    Countdown restoreBullet;
    Countdown disableSupport;

    public PowerUpButton rocket => display.rocket;

    public PowerUpButton support => display.support;

    public PowerUpButton shield => display.shield;

    /// <summary>The support craft of each ship, in ship order.</summary>
    public IReadOnlyList<SceneObject> supportPlane => Plane.supportPlane;

    /// <summary>The flown ship's support craft.</summary>
    public SceneObject SupportCraft => supportPlane[Constants.currentPlane - 1];

    static LoadJsonUpgradeItem Items => LoadJsonUpgradeItem.Current;

    public void RocketClick()
    {
        if (!TryUse(rocket, MissileItem, Constants.totalRocketClick, Constants.useRocket, Plane.fireRocket))
            return;
        rocket.Begin(MissileSeconds);
        Plane.fireRocket = true;
        if (Constants.IsTutorial)
        {
            ArmTutorialMissiles();
            return;
        }
        Constants.SetRocket(Constants.totalRocketClick);
        restoreBullet.Start(MissileSeconds);
    }

    public void SupportClick()
    {
        if (!TryUse(support, SupportItem, Constants.totalSupportClick, Constants.useSupport, SupportCraft.ActiveSelf))
            return;
        support.Begin(Items.SupportRow.duration);
        Plane.Announce(GameManager.Current.txtSupportPool);
        SupportCraft.SetActive(true);
        if (Constants.IsTutorial)
        {
            Time.Scale = 1;
            Constants.isTutorialPause = false;
            return;
        }
        Constants.SetSupport(Constants.totalSupportClick);
        disableSupport.Start(Items.SupportRow.duration);
    }

    public void ShieldClick()
    {
        if (!TryUse(shield, ShieldItem, Constants.totalShieldClick, Constants.useShield, Plane.shield.ActiveSelf))
            return;
        shield.Begin(Items.ShieldRow.duration);
        Plane.Announce(GameManager.Current.txtShieldPool);
        if (Constants.IsTutorial)
        {
            Constants.shield.Value = TutorialShield;
        }
        else
        {
            Constants.SetShield(Constants.totalShieldClick);
            SetValueShield();
        }
        Plane.shield.SetActive(true);
    }

    public static void SetValueMissile()
    {
        var row = Items.MissileRow;
        Constants.dmgRocket.Value = row.attack;
        Constants.speedRocket.Value = row.speed;
    }

    public static void SetValueSupport()
    {
        Constants.dmgSupport.Value = Items.SupportRow.attack;
        Constants.speedSupport.Value = Items.SupportRow.speed;
    }

    /// <summary>Gives the shield its full strength, and fills its bar.</summary>
    public void SetValueShield()
    {
        Plane.totalShield = Constants.shield.Value = Items.ShieldRow.defend;
        display.shieldBarImage.FillAmount = 1;
    }

    /// <summary>Ends the power-ups whose time is up. Call it every frame.</summary>
    void EndPowerUps()
    {
        if (restoreBullet.Elapsed())
            RestoreBullet();
        if (disableSupport.Elapsed())
            DisableSupport();
    }

    static void RestoreBullet() => Plane.fireRocket = false;

    static void ArmTutorialMissiles()
    {
        Time.Scale = 1;
        Plane.numberMissile = TutorialSalvo;
        Constants.dmgRocket.Value = TutorialMissileDamage;
        Constants.speedRocket.Value = TutorialMissileSpeed;
        if (TutorialManager.instance is not { } tutorial || !tutorial.bgBlack[TutorialManager.MissilePopup].ActiveSelf)
            return;
        tutorial.bgBlack[TutorialManager.MissilePopup].SetActive(false);
        tutorial.hand[TutorialManager.MissileHand].SetActive(false);
        Constants.isTutorialPause = false;
    }

    void DisableSupport() => SupportCraft.SetActive(false);

    /// <summary>Takes one from a stock if the power-up can start now. An empty stock opens the offer to buy more.</summary>
    bool TryUse(PowerUpButton button, int item, SecuredInt stock, SecuredInt uses, bool isAtWork)
    {
        if (Constants.IsTutorial)
            return !button.IsRunning;
        if (stock.Value <= 0)
        {
            Constants.buyMoreItem = item;
            display.popupEnoughItem.SetActive(true);
            return false;
        }
        if (isAtWork || button.IsRunning || Constants.isGamePaused)
            return false;
        button.Stock.SetNumber(--stock.Value);
        uses.Value++;
        Constants.SaveAchievement1(item + 1);
        return true;
    }

    void CountMasksDown()
    {
        if (rocket.RunsOut(Time.Delta))
            RestoreBullet();
        if (shield.RunsOut(Time.Delta))
        {
            Plane.shield.SetActive(false);
            display.shieldBarImage.FillAmount = 0;
        }
        if (support.RunsOut(Time.Delta))
            DisableSupport();
    }
}
