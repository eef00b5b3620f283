namespace Vantor.Game.Economy;

/// <summary>Asks for a rating on every third run, until the player has given one.</summary>
public sealed class RateAppControl : SharedBehaviour<RateAppControl>
{
    const string RatedKey = "Rated";
    const int RunsPerPrompt = 3;
    const int StarCount = 5;

    public readonly Popup popup;

    public RateAppControl()
    {
        var stars = Enumerable.Range(1, StarCount).Select(n => Ui.Icon("icons/star", 58).PoppingIn(n * 0.1f));
        popup = Ui.Popup(
                "RatePrompt",
                "ENJOYING VANTOR?",
                Later,
                Ui.Stack(Ui.Glow(Theme.Gold.WithAlpha(0.4f), 200), Ui.Row(stars).Spaced(4), Ui.Sparkles(320, 80))
                    .Padded(0, 14),
                Ui.Body("A rating takes a moment, and helps other pilots to find the fleet.", 18),
                Ui.Buttons(Ui.Button("LATER", Later, ButtonStyle.Neutral), Ui.Button("RATE", Rate, ButtonStyle.Main))
            )
            .With(new Hooks { Hidden = ReleaseTheRun });
    }

    public static bool HasRated => Preferences.GetInt(RatedKey) != 0;

    /// <summary>It has opened at the start of a run, which waits for the answer.</summary>
    public bool HoldsTheRun { get; private set; }

    /// <summary>Opens the game's store page, and counts that as a rating.</summary>
    public static void OpenStorePage()
    {
        Preferences.SetInt(RatedKey, 1);
        Phone.Os.OpenUrl(Links.StorePage(AppSettings.Current.BundleId));
    }

    public Widget Build() => Ui.Cover(new Widget("RateLayer")).With(this).Holding(popup);

    public void Rate()
    {
        popup.Close();
        OpenStorePage();
    }

    public void Later() => popup.Close();

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        if (Scenes.Current.Name != PlayScene.Name || HasRated || ++Constants.countRateGame < RunsPerPrompt)
            return;
        Constants.countRateGame = 0;
        popup.Open();

        // The first wave must not come at a ship that nobody can see.
        (HoldsTheRun, Time.Scale) = (true, 0);
    }

    void ReleaseTheRun()
    {
        if (!HoldsTheRun)
            return;
        HoldsTheRun = false;
        RunFlow.Release();
    }
}
