namespace Vantor.Game.Economy;

/// <summary>Makes the level offers after results, lists those still running in the hangar, and keeps their time.</summary>
public sealed partial class PopupOfferController : SharedBehaviour<PopupOfferController>
{
    const float NoCountdown = -1;

    public readonly UIPopupOfferController view = new();

    /// <summary>In the hangar, every running offer. Elsewhere, what was last listed and what results have added.</summary>
    public readonly List<int> listIndex = [];

    /// <summary>The seconds that each listed offer had left at the last check.</summary>
    public readonly List<float> listTime = [];

    /// <summary>The seconds left of the offer on show or, with none on show, of the first to end.</summary>
    public float restTime = NoCountdown;

    /// <summary>The place in <see cref="listIndex"/> of the offer on show.</summary>
    public int indexSelected;

    /// <summary>The pack that the buy buttons buy.</summary>
    public LevelOffer? levelOfferPackage;

    public static IReadOnlyList<LevelOffer> levelOffer => LevelOffers.All;

    public static IEnumerable<int> RunningOffers =>
        levelOffer.Select(pack => pack.id).Where(entry => GetOfferActived(entry) == Running);

    static bool InHangar => MenuEventListener.instance is not null;

    /// <summary>Opens the running offers in the hangar, and elsewhere the one that this result has earned, if any.</summary>
    public void ShowOffer()
    {
        if (InHangar)
            SetInfoPackOffer();
        else if (CheckShowOffer(Constants.currentLevel))
            view.OpenSingle(levelOffer[listIndex[^1]]);
    }

    /// <summary>Starts the offer that a result on this level earns, and says whether there was a new one.</summary>
    public bool CheckShowOffer(int level)
    {
        var listed = listIndex.Count;
        if (LevelOffers.EarnedAt(level) is { } earned && GetOfferActived(earned.id) == NeverOffered)
            listIndex.Add(earned.id);
        ShowContent();
        return listIndex.Count > listed;
    }

    /// <summary>Makes a listed offer the one on show.</summary>
    public void SelectItem(int index)
    {
        (indexSelected, levelOfferPackage, restTime) = (index, levelOffer[listIndex[index]], listTime[index]);
        Log.Info($"index:{index} levelOffer[idPack]:{levelOfferPackage.namePackage}");
        view.ShowListPrice(levelOfferPackage);
    }

    /// <summary>Keeps the time of the offer on show, before the page turns.</summary>
    public void SaveTimeWhenNextPre() => Stamp(listIndex[indexSelected], listTime[indexSelected] = restTime);

    public void CheckListIndex()
    {
        listIndex.Clear();
        if (InHangar)
            listIndex.AddRange(RunningOffers);
    }

    /// <summary>Brings the listed offers' times up to the clock, and ends those that have run out.</summary>
    public void CheckTimeOffer()
    {
        listTime.Clear();
        listTime.AddRange(listIndex.Select(SecondsLeft));
        if (listTime.Count == 0)
            return;
        restTime = GetMinTimeRuning();
        if (restTime > 0)
            return;
        foreach (var entry in listIndex.Where((_, index) => listTime[index] <= 0))
            SetOfferActived(entry, Over);
        if (view.IsOpen)
            view.CloseOffer();
        else
            Refresh();
    }

    public float GetMinTimeRuning() => listTime.Min();

    /// <summary>Lists and times the offers anew once a popup has closed. The countdown rests until the next check.</summary>
    public void PutAway()
    {
        Refresh();
        restTime = NoCountdown;
    }

    public void BuyPackage() => levelOfferPackage?.BuyPackageId(levelOfferPackage.sku);

    /// <summary>Starts the purchase of an offer that is not on show, as the shop does.</summary>
    public void BuyPackage(int entry)
    {
        levelOfferPackage = levelOffer[entry];
        BuyPackage();
    }

    /// <summary>Grants the pack that the store has sold, whichever is selected.</summary>
    public void BuySuccessLevelOffer(string sku)
    {
        if (levelOffer.FirstOrDefault(pack => pack.sku == sku) is { } bought)
            BuySuccessLevelOffer(bought);
    }

    public void BuySuccessLevelOffer(LevelOffer pack)
    {
        pack.ResultDailyOffer();
        SetOfferPurchased(pack.id);
        DataManager.Instance?.SaveData();
        if (view.IsOpen)
            End(pack.id);
        MenuEventListener.instance?.UpdateText();
        DialogSocial.instance?.ShowDialog("Buy successful!");
    }

    protected override void OnWake()
    {
        Log.Info("popup offer 1");
        if (ClaimPersistent())
            Owner.AddChild(view.Build());
        Log.Info("popup offer 2");
    }

    protected override void OnFrame() => ShowTimeLevelOffer();

    void ShowTimeLevelOffer()
    {
        if (listIndex.Count == 0 || restTime <= NoCountdown)
            return;
        if (restTime > 0)
            view.ShowTime(restTime -= Time.Delta);
        else if (view.IsOpen)
            End(listIndex[indexSelected]);
        else
            Refresh();
    }

    /// <summary>Opens the hangar's list on its first page.</summary>
    void SetInfoPackOffer()
    {
        Refresh();
        if (listIndex.Count == 0)
            return;
        view.OpenList([.. listIndex.Select(entry => levelOffer[entry])]);
        SelectItem(0);
    }

    /// <summary>Readies the last listed offer with its full time. Every result does, so playing on keeps it alive.</summary>
    void ShowContent()
    {
        if (listIndex.Count == 0)
            return;
        var pack = levelOffer[listIndex[^1]];
        (indexSelected, levelOfferPackage, restTime) = (listIndex.Count - 1, pack, pack.time);
        SetOfferActived(pack.id, Running);
        Stamp(pack.id, restTime);
    }

    void End(int entry)
    {
        SetOfferActived(entry, Over);
        view.CloseOffer();
    }

    void Refresh()
    {
        CheckListIndex();
        CheckTimeOffer();
        view.CheckShowBtnOffer();
    }
}
