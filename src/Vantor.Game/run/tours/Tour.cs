namespace Vantor.Game.Run;

/// <summary>One row of a tour. A row without a step waits for the next scene, with nothing to press.</summary>
/// <param name="Step">What is shown.</param>
/// <param name="Target">The button that is lit. A step without one ends the tour.</param>
/// <param name="Text">What the guide says.</param>
sealed record TourRow(TourStep? Step = null, Button? Target = null, string Text = "")
{
    /// <summary>Lit together with the button.</summary>
    public Widget? Picture { get; init; }

    /// <summary>From this row on, the tour counts as taken.</summary>
    public bool Stores { get; init; }

    /// <summary>Runs as the row is reached.</summary>
    public Action? Begins { get; init; }
}

/// <summary>A guided tour of the menus, which moves on by a row at each call and ends after the last.</summary>
/// <param name="dueAt">The number of completed levels at which it is due.</param>
/// <param name="key">The preference that is 1 once it has been taken.</param>
/// <param name="rows">Its rows, with the buttons of the present scene.</param>
sealed class Tour(int dueAt, string key, Func<UITutorialController, TourRow[]> rows)
{
    int next;

    /// <summary>The last of the enabled tours is the one that lets the daily bonus show.</summary>
    bool releasesDailyBonus;

    public bool IsRunning { get; private set; }

    static UITutorialController Overlay => UITutorialController.Current;

    /// <param name="lastLevel">No tour is due after more completed levels than this.</param>
    public bool StartIfDue(int lastLevel)
    {
        if (Constants.GetLevelCompleted() != dueAt || dueAt > lastLevel || Preferences.GetInt(key) != 0)
            return false;
        releasesDailyBonus = dueAt == lastLevel;
        return IsRunning = true;
    }

    public void Advance()
    {
        if (!IsRunning)
            return;
        var row = rows(Overlay).ElementAtOrDefault(next++);
        if (row is { Stores: true })
            Store();
        row?.Begins?.Invoke();
        switch (row)
        {
            case { Step: null }:
                Overlay.Hold();
                break;
            case { Step: { } step, Target: { } target }:
                step.Say(row.Text);
                Overlay.Show(step, target, row.Picture);
                break;
            default:
                End();
                break;
        }
    }

    /// <summary>Stops without counting as taken, so that it starts afresh when it is next due.</summary>
    public void SetAside()
    {
        if (!IsRunning)
            return;
        (IsRunning, next) = (false, 0);
        Overlay.Hide();
    }

    public void End()
    {
        if (!IsRunning)
            return;
        (IsRunning, next) = (false, 0);
        Store();
        Overlay.Hide();
    }

    void Store()
    {
        Preferences.SetInt(key, 1);
        if (releasesDailyBonus)
            Preferences.SetInt(DailyRewardController.ReleasedKey, 1);
    }
}
