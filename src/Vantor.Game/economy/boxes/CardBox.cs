namespace Vantor.Game.Economy;

/// <summary>The common or the rare box: free once, then sold for crystals until its cooldown is over.</summary>
public sealed class CardBox
{
    public static readonly CardBox Common = new(0, "Common", Constants.GetOpenCommonFree, Constants.SetOpenCommonFree);
    public static readonly CardBox Rare = new(1, "Rare", Constants.GetOpenRareFree, Constants.SetOpenRareFree);

    readonly int row;
    readonly Func<int> getUsed;
    readonly Action<int> setUsed;
    readonly StoredCountdown cooldown;

    CardBox(int row, string name, Func<int> getUsed, Action<int> setUsed)
    {
        (this.row, this.getUsed, this.setUsed) = (row, getUsed, setUsed);
        cooldown = new($"Time{name}Activing", $"Time{name}Current");
    }

    public BoxDetail Detail => LoadJson.Current.boxData.boxList[row];

    public IReadOnlyList<int> PossibleShips =>
        [.. Detail.rewardList.Index().Where(weight => weight.Item != 0).Select(weight => weight.Index + 1)];

    public bool IsFree => getUsed() == 0 || cooldown.IsOver;

    public TimeSpan TimeToFree => cooldown.Left;

    /// <summary>Uses the free opening, or else pays for one. False when the crystals are short.</summary>
    public bool TryPay()
    {
        if (!IsFree)
            return Prize.Crystals(Detail.cost).TrySpend("Not enough crystal to open box!");
        setUsed(1);
        cooldown.Start(Detail.timeReload);
        return true;
    }

    public Prize Roll() =>
        Prize.Cards(
            CardDrop.IndexReaching(Detail.rewardList, Chance.Range(0, CardDrop.HighestRoll + 1)) + 1,
            Chance.Range(Detail.numberMin, Detail.numberMax + 1)
        );

    /// <summary>Stores the cooldown as of now, or that it is over.</summary>
    public void SetTimeWhenCloseBox()
    {
        if (IsFree)
            setUsed(0);
        else
            cooldown.Stamp();
    }
}
