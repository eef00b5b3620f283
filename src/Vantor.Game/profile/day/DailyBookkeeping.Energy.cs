namespace Vantor.Game.Profile;

public sealed partial class DailyBookkeeping
{
    /// <summary>The real time from which the next unit of energy is counted.</summary>
    double lastInterval;

    static bool IsEnergyFull => Constants.energyToPlay.Value >= Constants.MAX_ENERGY_REGEN;

    /// <summary>Loads the energy and adds the whole units that refilled while the game was closed.</summary>
    public void CheckRegenEnergy()
    {
        var energy = Constants.energyToPlay;
        energy.Value = Constants.GetEnergy();
        if (IsEnergyFull)
            return;
        // In UTC, so that a change to or from summer time neither gives nor takes an hour.
        var away =
            DateTimeUtil.ToUtc(DateTimeUtil.GetNistTimeInMilliseconds())
            - DateTimeUtil.ToUtc(Preferences.GetFloat(QuitTimeKey));
        var units = (int)(away.TotalSeconds / Constants.ENERGY_REGEN_INTERVAL);
        if (units <= 0)
            return;
        energy.Value = Math.Min(energy.Value + units, Constants.MAX_ENERGY_REGEN);
        Constants.SaveEnergy();
    }

    /// <summary>Tells whichever menu is open how many seconds remain until the next unit.</summary>
    public void EnergyTimeCounter1(int seconds)
    {
        MenuEventListener.instance?.UpdateTxtCounter(seconds);
        SelectLevelControl.instance?.UpdateTextEnergy(seconds);
    }

    protected override void OnFrame()
    {
        if (IsEnergyFull)
            return;
        var now = Time.RealSinceStart;
        var waited = now - lastInterval;
        EnergyTimeCounter1(Math.Max(0, Constants.ENERGY_REGEN_INTERVAL - (int)waited));
        if (waited <= Constants.ENERGY_REGEN_INTERVAL)
            return;

        lastInterval = now;
        Constants.AddEnergy(1);
        Constants.SaveEnergy();
        MenuEventListener.instance?.UpdateText();
        SelectLevelControl.instance?.UpdateText();
    }
}
