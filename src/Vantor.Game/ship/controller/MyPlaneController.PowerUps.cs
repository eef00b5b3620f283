namespace Vantor.Game.Ship;

// Each pickup sets an end of its own and cancels none, so an earlier one's end also ends a later one.
public sealed partial class MyPlaneController
{
    // What the alarms do, made with the class's statics rather than when play first sets one.
    static readonly Action<MyPlaneController> EndLaser = static ship => ship.ReturnBullet2();
    static readonly Action<MyPlaneController> EndHeavyShot = static ship => ship.ReturnBulletLaser();
    static readonly Action<MyPlaneController> EndMissiles = static ship => ship.ReturnBullet3();
    static readonly Action<MyPlaneController> EndRaisedSpeed = static ship => ship.ReturnSpeedAtt(raisedLevel: true);
    static readonly Action<MyPlaneController> EndExtraBeams = static ship => ship.ReturnSpeedAtt(raisedLevel: false);
    static readonly Action<MyPlaneController> EndShield = static ship => ship.HideShield();

    const float LaserSeconds = 5;
    const float MissileSeconds = 10;
    const float HeavyShotSeconds = 20;
    const float SpeedSeconds = 15;

    const float HeavyShotInterval = 0.6f;
    const float HeavyShotDelayPerLevel = 0.016f;
    const float SpeedRateFactor = 1.5f;
    const float SpeedShotFactor = 1.3f;
    const int TutorialSpeedLevel = 4;

    /// <summary>The shield points when the bubble went up, which its bar is measured against.</summary>
    public float totalShield;

    /// <summary>What the ship's stored level adds to the heavy shot's interval.</summary>
    float offsetLevel;

    /// <summary>Shows on the bar that the bubble has lost some points.</summary>
    public void UpdateShield(float mount) =>
        shieldBarImage.FillAmount = shield.ActiveSelf ? shieldBarImage.FillAmount - mount / totalShield : 0;

    void StartLaser()
    {
        dan = ShotKind.Dan3;
        alarms.Set(LaserSeconds, EndLaser);
    }

    /// <summary>The end of the laser.</summary>
    void ReturnBullet2()
    {
        CheckBullet();
        laser.SetActive(false);
    }

    void StartHeavyShot()
    {
        dan = ShotKind.Dan6;
        laser.SetActive(false);
        AdjustFireRate();
        alarms.Set(HeavyShotSeconds, EndHeavyShot);
    }

    /// <summary>The end of the heavy shot.</summary>
    void ReturnBulletLaser() => CheckBullet();

    void AdjustFireRate()
    {
        if (dan == ShotKind.Dan6)
            fireRate = HeavyShotInterval + offsetLevel;
    }

    void StartMissiles()
    {
        Constants.useRocket.Value++;
        if (!fireRocket)
            alarms.Set(MissileSeconds, EndMissiles);
        fireRocket = true;
        AdjustFireRate();
    }

    /// <summary>The end of the missiles.</summary>
    void ReturnBullet3() => fireRocket = false;

    void StartSpeed()
    {
        if (Constants.IsTutorial)
        {
            level = TutorialSpeedLevel;
        }
        else if (level < Ships.MaxLevel)
        {
            level++;
            alarms.Set(SpeedSeconds, EndRaisedSpeed);
        }
        else
        {
            ShowExtraBeams(true);
            alarms.Set(SpeedSeconds, EndExtraBeams);
        }
        fireRate /= SpeedRateFactor;
        subFireRate /= SpeedRateFactor;
        speedAttack *= SpeedShotFactor;
    }

    /// <summary>The end of a speed power-up, which takes back only what its own pickup gave.</summary>
    void ReturnSpeedAtt(bool raisedLevel)
    {
        if (raisedLevel)
            level--;
        else
            ShowExtraBeams(false);
        ResetRates();
    }

    void ShowExtraBeams(bool shown)
    {
        if (Number == Ships.Angel)
            return;
        laser9[3].SetActive(shown);
        laser9[4].SetActive(shown);
    }

    void RaiseShield()
    {
        Constants.useShield.Value++;
        GamePlayEventListener.Current.SetValueShield();
        shield.SetActive(true);
        alarms.Set(LoadJsonUpgradeItem.Current.ShieldRow.duration, EndShield);
    }

    void HideShield() => shield.SetActive(false);
}
