namespace Tessel.Sdk.Services.Ads;

// Paying for a rewarded video.
public sealed partial class AdManager
{
    /// <summary>Game time, so the notice comes once the ad has closed.</summary>
    const float NoticeDelay = 0.1f;

    const int GoldGrant = 100;
    const int CrystalGrant = 1;
    const int EnergyGrant = 5;

    /// <summary>The callback of the latest rewarded request, held until the next or until the behaviour that asked ends.</summary>
    readonly Listener<onReward> _cbReward = new();

    static void Grant(RewardedAdsType type)
    {
        switch (type)
        {
            case RewardedAdsType.GOLD or RewardedAdsType.GOLD_ENOUGH:
                Constants.AddCoin(AmountOf(type));
                Constants.SaveCoin();
                break;
            case RewardedAdsType.CRYSTAL or RewardedAdsType.CRYSTAL_ENOUGH:
                Constants.AddCrystal(AmountOf(type));
                Constants.SaveCrystal();
                break;
            case RewardedAdsType.ENERGY or RewardedAdsType.ENERGY_ENOUGH:
                if (type == RewardedAdsType.ENERGY_ENOUGH)
                    Time.Scale = 1;
                Constants.AddEnergy(AmountOf(type));
                Constants.SaveEnergy();
                break;
            case RewardedAdsType.SPIN:
                Constants.SetCountSpin(Constants.countSpin = Saturating.Add(Constants.countSpin, 1));
                SpinWheel.instance?.UpdateText();
                break;
        }
        MenuEventListener.instance?.UpdateText();
    }

    /// <summary>A fixed gift, or what the not-enough offer found lacking.</summary>
    static int AmountOf(RewardedAdsType type) =>
        type switch
        {
            RewardedAdsType.GOLD => GoldGrant,
            RewardedAdsType.CRYSTAL => CrystalGrant,
            RewardedAdsType.ENERGY => EnergyGrant,
            _ => SocialController.instance?.ShortfallOf(type) ?? 0,
        };

    static void ShowRewardedPopUp(RewardedAdsType type, int amount)
    {
        switch (type)
        {
            case RewardedAdsType.GOLD:
                Notice($"{amount} gold received !");
                break;
            case RewardedAdsType.CRYSTAL:
                Notice($"{amount} crystal received !");
                break;
            case RewardedAdsType.ENERGY:
                Notice($"{amount} energies received !");
                break;
            case RewardedAdsType.SPIN:
                Toast("1 Spin received !");
                break;
            case RewardedAdsType.SKIP_UPGRADE:
                UIUpgradeControl.instance?.UpgradeSuccessful();
                if (MenuEventListener.instance is { } hangar)
                    hangar.StartRoutine(hangar.WaitHideEff());
                break;
            case RewardedAdsType.GOLD_ENOUGH:
                Toast($"Receive {amount} gold successful!");
                break;
            case RewardedAdsType.CRYSTAL_ENOUGH:
                Toast($"Receive {amount} crystals successful!");
                break;
            case RewardedAdsType.ENERGY_ENOUGH:
                SelectLevelControl.instance?.UpdateText();
                if (Time.Scale > 0 || IsResultShowing())
                    Toast($"Receive {amount} energies successful!");
                break;
        }
    }

    static bool IsResultShowing() =>
        GamePlayEventListener.instance is { } run && (run.winPopup.ActiveSelf || run.losePopup.ActiveSelf);

    /// <summary>The hangar's notice, or a toast where there is no hangar.</summary>
    static void Notice(string text)
    {
        if (MenuEventListener.instance is { } hangar)
            hangar.ShowLockNotice(text, success: true);
        else
            Toast(text);
    }

    static void Toast(string text) => DialogSocial.instance?.ShowDialog(text);

    void cbGetReward(int value)
    {
        if (_cbReward.Callback is { } pay)
        {
            pay(value);
            return;
        }
        var (type, amount) = (Constants.TypeTabTop, AmountOf(Constants.TypeTabTop));
        After(NoticeDelay, () => ShowRewardedPopUp(type, amount));
        Grant(type);
    }
}
