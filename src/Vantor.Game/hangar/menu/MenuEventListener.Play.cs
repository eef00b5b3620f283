namespace Vantor.Game.Hangar;

// The ways into a run, and the energy that pays for one.
public sealed partial class MenuEventListener
{
    const int EndlessLevel = 10;
    const float DoubleClickSeconds = 0.5f;

    bool hasJustBoughtEnergy;

    /// <summary>The level offer's popup is open, and the hangar's main entries do nothing.</summary>
    public static bool IsOfferShown => LevelOfferPanel is { IsActive: true };

    static SceneObject? LevelOfferPanel => PopupOfferController.instance?.view.panelLeveOffer;

    /// <summary>Goes to the campaign map.</summary>
    public void FightClick()
    {
        Constants.isEnless.Value = 0;
        Constants.isplayonline.Value = 0;
        if (IsOfferShown)
            return;
        TutorialController.instance?.CheckTutorialLevel3();
        TutorialController.instance?.CheckTutorialLevel4();
        Fleet.ArmForRun();
        isBackClick = true;
        LoadingScreen.SCENE = StringManager.SCENE_SELECTLEVEL;
        SceneFading.Go(StringManager.SCENE_SELECTLEVEL);
    }

    /// <summary>Starts an endless run, which costs no energy.</summary>
    public void trialClick()
    {
        Constants.isplayonline.Value = 0;
        LogScreen("Endless_click");
        if (!Fleet.Owns(Fleet.Selected))
            DialogSocial.Refuse("Unlock plane to play!");
        else if (IsOfferShown)
            return;
        else if (Constants.energyToPlay.Value < 0)
            DialogSocial.Refuse("Not enough Energy to play!");
        else
            StartEndlessRun();
    }

    /// <summary>Opens the popup that offers more energy, gold or crystals.</summary>
    public void ShowRecommend(RewardedAdsType type)
    {
        if (isShowSpin)
            return;
        if (type is RewardedAdsType.ENERGY or RewardedAdsType.GOLD or RewardedAdsType.CRYSTAL)
        {
            Constants.TypeTabTop = type;
            recommend.Offer(type);
        }
        CheckStageImageButton();
        popupRecommend.SetActive(true);
    }

    public void BuyEnergy() => CheckBuyEnergy(EnergyLadder.Price);

    public void CheckBuyEnergy(int price)
    {
        if (hasJustBoughtEnergy)
            return;
        if (!EnergyLadder.TryBuy(price))
        {
            popupNotEnough.SetActive(true);
            return;
        }
        hasJustBoughtEnergy = true;
        After(Wait.RealSeconds(DoubleClickSeconds), () => hasJustBoughtEnergy = false);
        ShowRecommend(RewardedAdsType.ENERGY);
    }

    /// <summary>Greys the energy button when the next purchase cannot be paid.</summary>
    public void CheckStageImageButton() => CheckStageEnergy(EnergyLadder.Price);

    public void CheckStageEnergy(int price) => recommend.energyButton.CheckBuyEnergy(price);

    void StartEndlessRun()
    {
        LogScreen("Endless_play");
        Constants.SaveEnergy();
        UpdateText();
        Constants.isEnless.Value = 1;
        Fleet.ArmForRun();
        Constants.currentLevel.Value = Constants.levelLose = EndlessLevel;
        LoadJsonQuest.Current.LoadJsonDataQuest($"QuestLevel{EndlessLevel}");
        LoadingScreen.Go(StringManager.SCENE_GAMEPLAY);
    }
}
