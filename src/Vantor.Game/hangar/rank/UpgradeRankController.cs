namespace Vantor.Game.Hangar;

/// <summary>The screen on which a ship's cards unlock it or raise its rank, and with that its skill.</summary>
public sealed partial class UpgradeRankController : SharedBehaviour<UpgradeRankController>
{
    const string RankLetters = "DCBAS";

    (int Cards, bool Owned) shown;

    static (int Cards, bool Owned) Holding => (Fleet.Cards(Fleet.Selected), Fleet.Owns(Fleet.Selected));

    /// <summary>Fills the screen for the selected ship.</summary>
    public void SetInfo()
    {
        var ship = Fleet.Selected;
        var (table, rank) = (Fleet.Table(ship), Fleet.Rank(ship));
        shown = Holding;
        txtName.Value = table.name;
        ShowShip(ship, rank);
        ShowCards(rank, Fleet.CardsNeeded(ship));
        SetColorButton(Math.Min(rank, RankLetters.Length - 2));
        txtGetInStage.Value = $"* Get cards in stage{string.Concat(table.stageFindCard.Select(stage => $" {stage},"))}";
    }

    /// <summary>Selects a tab. The first is rank C's, since rank D has no skill.</summary>
    public void SetColorButton(int index)
    {
        var (ship, rank) = (Fleet.Selected, index + 1);
        var earned = Fleet.Owns(ship) && Fleet.Rank(ship) >= rank;
        listButtonTab.Selected = index;
        txtContentRank.Value = Fleet.Table(ship).rank.RowAt(rank).content;
        imgSkillState.Sprite = earned ? "icons/glyphs/check" : "icons/lock";
        imgSkillState.Tint = earned ? Theme.Energy : Color.White;
    }

    public void ClickTabRank(int index)
    {
        SetColorButton(index);
        imgSkill.Punch();
    }

    /// <summary>Spends cards on the ship itself, or on its next rank.</summary>
    public void ClickUpgrade()
    {
        // While one step is being celebrated, a double click must not buy the next.
        if (fxUpgradeRank.IsActive)
            return;
        if (Fleet.Owns(Fleet.Selected))
            RaiseRank(Fleet.Selected);
        else
            Unlock(Fleet.Selected);
    }

    /// <summary>Opens the card boxes.</summary>
    public static void ClickBuyCard() => MenuEventListener.Current.ClickBox();

    public void ClickClose()
    {
        MenuEventListener.Current.CheckActive();
        SetActive(false);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnabled() => SetInfo();

    // Cards can arrive from the boxes, which open on top of this screen.
    protected override void OnFrame()
    {
        if (shown != Holding)
            SetInfo();
    }

    protected override void OnDisabled()
    {
        fxUpgradeRank.SetActive(false);
        Upgrades.Settle(craft);
        Upgrades.Settle(imgRank);
    }

    static string RankName(int rank) => $"Rank {RankLetters[rank]}";

    void Unlock(int ship)
    {
        MenuEventListener.Current.BuyPlaneClick();
        if (Fleet.Owns(ship))
            Celebrate();
    }

    void RaiseRank(int ship)
    {
        if (Fleet.CardsNeeded(ship) is not { } need || Fleet.Cards(ship) < need)
        {
            DialogSocial.Refuse("Not enough card to upgrade your spaceship rank!");
            return;
        }
        Fleet.AddCards(ship, -need);
        Constants.SetLevelRankPlane(ship - 1, Fleet.Rank(ship) + 1);
        SetInfo();
        Audio.Play("sfx/rank-up");
        Celebrate();
    }

    void Celebrate()
    {
        fxUpgradeRank.SetActive(true);
        Upgrades.Flare(craft);
        Upgrades.Flare(imgRank, swell: 1);
    }

    void ShowCards(int rank, int? need)
    {
        var (cards, owned) = shown;
        be.SetActive(need is null);
        btnBuyCard.SetActive(need is not null);
        btnUpgrade.SetActive(need is not null);
        btnUpgrade.Label.Value = owned ? "UPGRADE" : "UNLOCK";
        btnUpgrade.Style = owned && cards < need ? ButtonStyle.Neutral : ButtonStyle.Main;
        cardBar.Value = need > 0 ? Maths.Clamp01(cards / (float)need) : 1;
        cardBar.Restyle(cards < need ? BarStyle.Accent : BarStyle.Gold);
        txtNumberCard.Value =
            need is null ? $"{cards}/<color=red>Max</color>"
            : cards < need ? $"<color=red>{cards}</color>/{need}"
            : $"{cards}/{need}";
        txtUpgradeTier.Value =
            !owned ? "[LOCKED]"
            : need is null ? ""
            : $"[{RankName(rank)}] --> [{RankName(rank + 1)}]";
    }
}
