namespace Vantor.Game.Ship;

/// <summary>What the ship's main gun fires.</summary>
public enum ShotKind
{
    /// <summary>The ship's own volley.</summary>
    Bullet,

    /// <summary>The laser power-up.</summary>
    Dan3,

    /// <summary>The heavy-shot power-up.</summary>
    Dan6,
}

public sealed partial class MyPlaneController
{
    const float rocketRate = 0.7f;

    // A missile moves half a unit to the right as it leaves, which puts these on the two wings.
    static readonly Vector2 fireRocketPos = new(0, 0.3f);
    static readonly Vector2 fireRocketPos2 = new(-1, 0.1f);

    public ShotKind dan;

    /// <summary>Seconds between volleys.</summary>
    public float fireRate = 0.12f;

    /// <summary>Seconds between the wing ship's volleys.</summary>
    public float subFireRate = 0.18f;

    /// <summary>The speed of the shots fired from now on.</summary>
    public float speedAttack;

    /// <summary>Missiles are firing.</summary>
    public bool fireRocket;

    /// <summary>Missiles in a salvo.</summary>
    public int numberMissile;

    /// <summary>What the hangar's upgrades add to the speed of shots.</summary>
    float speed;
    float nextFire;
    float nextFireRocket;

    /// <summary>Goes back to the ship's own volley, at the rates of its present level.</summary>
    public void CheckBullet()
    {
        dan = ShotKind.Bullet;
        ResetRates();
    }

    /// <summary>Fires a volley if one is due.</summary>
    public void Fire()
    {
        if (Time.Now <= nextFire || saveMePanel.IsActive || !Ships.Exists(Number))
            return;
        nextFire = Time.Now + fireRate;
        switch (dan)
        {
            case ShotKind.Dan3:
                laser.SetActive(true);
                break;
            case ShotKind.Dan6:
                FireHeavyShot();
                break;
            case ShotKind.Bullet when Number == Ships.Angel:
                FireBeams();
                break;
            case ShotKind.Bullet:
                var ship = ShipDefinitions.Of(Number);
                guns.Fire(ship.Guns, level, ship.ShotColor);
                Audio.Play(ship.Timing.Sound);
                break;
        }
    }

    /// <summary>Launches a salvo of missiles if they are on and one is due.</summary>
    public void FireRocket()
    {
        if (!fireRocket || Time.Now <= nextFireRocket || saveMePanel.IsActive)
            return;
        nextFireRocket = Time.Now + rocketRate;
        ObjectPoolerManager.Launch(ShotPool.rocket, Position + fireRocketPos);
        for (var i = 1; i < numberMissile; i++)
            ObjectPoolerManager.Launch(ShotPool.rocket, Position + fireRocketPos2);
        Audio.Play("sfx/missile");
    }

    void ResetRates()
    {
        if (!Ships.Exists(Number))
            return;
        var timing = ShipDefinitions.Of(Number).Timing;
        Constants.currentFireRate.Value = fireRate = timing.IntervalAt(level);
        Constants.currentSubFireRate.Value = subFireRate = fireRate * timing.WingFactor;
        Constants.currentSpeedAtt.Value = speedAttack = speed + level / 10 + timing.ShotSpeed;
    }

    void FireBeams()
    {
        var (count, interval) = ShipDefinitions.BeamsAt(level);
        nextFire = Time.Now + interval;
        for (var i = 0; i < count; i++)
            laser9[i].SetActive(true);
    }

    void FireHeavyShot()
    {
        ObjectPoolerManager.Launch(ShotPool.Dan6, Position + fireRocketPos);
        Audio.Play("sfx/shot-3");
    }
}
