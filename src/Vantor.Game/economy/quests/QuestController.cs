namespace Vantor.Game.Economy;

/// <summary>Opens a run with the level's quests, and pays those that a win has met.</summary>
public sealed partial class QuestController : SharedBehaviour<QuestController>
{
    const float QuestsDelay = 2;
    const float ReadyDelay = 1;
    const float ReadySeconds = 2;

    /// <summary>The stars that quests have paid in this run.</summary>
    public int starReceived;

    QuestList quest = new();

    /// <summary>Judges a quest, counted from 1, and pays it if it is met.</summary>
    public void SaveQuest(int id, string detail)
    {
        var judged = quest.listQuest.RowAt(id - 1);
        if (CanBeEarned(judged) && QuestCondition.Of(detail)?.IsMet(judged) == true)
            Save(id);
    }

    /// <summary>Pays a quest, unless an earlier run has.</summary>
    public void Save(int id)
    {
        if (Preferences.GetInt(Constants.ClaimQuestKey(id)) != 0)
            return;
        var met = quest.listQuest.RowAt(id - 1);
        Preferences.SetInt(Constants.ProgressLevelKey(id), met.require);
        Preferences.SetInt(Constants.ClaimQuestKey(id), 1);
        Pay(met);
    }

    protected override void OnWake()
    {
        instance = this;
        quest = LoadJsonQuest.instance?.quest ?? quest;
        if (Constants.isplayonline.Value == 1)
            ListPrizes(OnlineManager.getInstance());
        else
            ListQuests();
    }

    protected override void OnStart() => StartRoutine(Opening());

    /// <summary>Stars belong to the campaign, and a match ends on its clock, with no win to judge.</summary>
    static bool CanBeEarned(Quest quest) =>
        Constants.IsCampaign || (Constants.isplayonline.Value != 1 && quest.rewardInfo != Quest.Star);

    void Pay(Quest met)
    {
        switch (met.rewardInfo)
        {
            case Quest.Star:
                starReceived++;
                break;
            case "gold":
                Prize.Grant(Prize.Gold(met.reward));
                Log.Info($"gold:{Constants.GetGold()}");
                break;
            case "crystal":
                Prize.Grant(Prize.Crystals(met.reward));
                Log.Info($"crystal:{Constants.GetCrystal()}");
                break;
        }
    }

    IEnumerator<Wait> Opening()
    {
        ready.SetActive(Constants.IsTutorial);
        yield return Wait.Seconds(QuestsDelay);
        lineTextQuest.SetActive(true);
        if (Constants.IsTutorial)
            yield break;

        yield return Wait.Seconds(ReadyDelay);
        ready.SetActive(true);
        yield return Wait.Seconds(ReadySeconds);
        GamePlayEventListener.Current.TopCanvas.SetActive(true);
        if (Constants.isplayonline.Value == 1)
            PlayonlineControl.instance?.startCountTime();
    }
}
