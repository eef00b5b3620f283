namespace Vantor.Game.Run;

/// <summary>The win banner: settles the level's quests, stores the win, and lights its stars.</summary>
public sealed class PopupWinControl : Behaviour
{
    const float FirstStarDelay = 1;
    const float StarGap = 0.4f;
    const float LingerSeconds = 2;
    const float CloseSeconds = 0.25f;

    readonly Crest crest = new(won: true, "MISSION COMPLETE");

    /// <summary>A star quest takes the place of a star that would be given for flying without revives.</summary>
    /// <param name="starQuests">The level's quests that pay a star.</param>
    /// <param name="firstMet">Those of them that this win has met for the first time.</param>
    public static int StarsFor(int starQuests, int firstMet, int revives) =>
        starQuests switch
        {
            0 => Math.Max(1, Crest.MostStars - revives),
            1 => firstMet + (revives < 2 ? 2 : 1),
            2 => firstMet + 1,
            _ => 0,
        };

    public Widget Build() => crest.Named("MissionComplete").At(0, -70).Hidden().PoppingIn().With(this);

    protected override void OnStart()
    {
        SoundController.instance?.StopAllSound();
        Audio.Play("sfx/win");
        var starCanReceive = SettleQuests();
        var revives = Constants.IsTutorial ? 0 : Constants.countSaveMe.Value;
        var stars = StarsFor(starCanReceive, QuestController.instance?.starReceived ?? 0, revives);
        // Stars earned by quests are stored at once; those earned by flying well, as the last of them lights.
        var storeAsLit = starCanReceive == 0;
        if (!storeAsLit)
            Store(stars);
        StartRoutine(LightStars(stars, storeAsLit));
    }

    static void Store(int stars)
    {
        // Endless and online runs only borrow a level's number.
        if (stars > 0 && Constants.IsCampaign)
            Constants.SaveLevelComplete(stars);
    }

    /// <returns>How many of the level's quests pay a star.</returns>
    static int SettleQuests()
    {
        if (
            QuestController.instance is not { } controller
            || LoadJsonQuest.instance?.quest?.listQuest is not { } quests
        )
            return 0;
        if (Constants.IsTutorial)
        {
            controller.SaveQuest(1, quests[0].detail);
            return 0;
        }
        foreach (var (index, quest) in quests.Index())
            controller.SaveQuest(index + 1, quest.detail);
        return quests.Count(quest => quest.rewardInfo == Quest.Star);
    }

    IEnumerator<Wait> LightStars(int stars, bool storeAsLit)
    {
        for (var index = 0; index < stars; index++)
        {
            yield return Wait.Seconds(index == 0 ? FirstStarDelay : StarGap);
            crest.LightStar(index);
        }
        if (storeAsLit)
            Store(stars);
        yield return Wait.Seconds(LingerSeconds);
        Tween.Scale(crest, 0, CloseSeconds, Ease.In);
        Constants.countStar4Level.Value = stars;
        Constants.countStar.Value += stars;
    }
}
