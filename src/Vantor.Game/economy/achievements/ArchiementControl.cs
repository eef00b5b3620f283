namespace Vantor.Game.Economy;

/// <summary>The achievements' screen, in the hangar and on the map. Each pays its crystals once.</summary>
public sealed class ArchiementControl : SharedBehaviour<ArchiementControl>
{
    const int CrystalsInFlight = 9;

    readonly BalanceBar balances = new();
    readonly List<AchievementRow> rows = [];
    readonly ScrollView list = Ui.Scroll(Ui.Column().FillWidth());

    /// <summary>Holds the crystals that fly from a claimed row to the balance.</summary>
    readonly Widget fxCrystal = Ui.Cover(new Widget());

    static List<Archievement> Table => LoadJsonAchievement.Current.archiement.archiement;

    public Overlay Build()
    {
        // The last row can be scrolled clear of the hangar's banner ad.
        list.Content.Padded(0, 0, 0, Theme.BannerHeight);
        return Ui.Page("Achievements", "ACHIEVEMENTS", ClosePopup, balances, list).Holding(fxCrystal).With(this);
    }

    /// <summary>Pays an achievement, counted from 1.</summary>
    public void ClickClaim(int id)
    {
        Preferences.SetInt(Constants.ClaimKey(id), AchievementRow.Claimed);
        Prize.Grant(Prize.Crystals(Table[id - 1].reward));
        Constants.countNotifiAchievement--;
        Constants.achievementRewardGetToday++;
        RunFlow.RefreshMissions();

        Audio.Play("sfx/reward");
        for (var order = 0; order < CrystalsInFlight; order++)
            Fly(rows[id - 1].claim.Position, order);
        rows[id - 1].ShowClaimed();
    }

    public void ClosePopup() => Owner.SetActive(false);

    protected override void OnWake()
    {
        instance = this;
        rows.AddRange(Table.Select((data, index) => new AchievementRow(index + 1, data, ClickClaim)));
        list.Content.Holding(rows);
    }

    // At the end of the frame the rows are active and have their places.
    protected override void OnEnabled() => After(Wait.EndOfFrame, ShowRows);

    protected override void OnDisabled() => fxCrystal.DestroyChildren();

    void ShowRows()
    {
        rows.ForEach(row => row.Refresh());
        list.Offset = rows.Find(row => row.claim.ActiveSelf) is { } waiting ? list.OffsetOf(waiting) : 0;
    }

    void Fly(Vector2 from, int order)
    {
        var crystal = fxCrystal.AddChild(Ui.Icon("icons/crystal", 30).Turned(Chance.Range(-30f, 30f)));
        crystal.Position = from;
        Tween.Move(crystal, from + Chance.InsideUnitCircle * 0.7f, 0.25f, Ease.Out).Unscaled().Then(Home);

        void Home() =>
            Tween.Move(crystal, balances.txtCrystal.Position, 0.4f, Ease.In).Delay(order * 0.05f).Unscaled().Then(Land);

        void Land()
        {
            Audio.Play("sfx/crystal", 0.4f);
            balances.txtCrystal.Punch();
            crystal.Destroy();
        }
    }
}
