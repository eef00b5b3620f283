namespace Vantor.Game.Online;

/// <summary>What inviting chosen friends pays, once a day for each thing that the player can be asking for.</summary>
/// <param name="Word">What the toast calls it.</param>
/// <param name="DayKey">The flag that the daily reset clears.</param>
public sealed record InviteReward(Prize Prize, bool IsPerFriend, string Word, string DayKey)
{
    static readonly Dictionary<RewardedAdsType, InviteReward> byTab = new()
    {
        [RewardedAdsType.ENERGY] = new(Prize.Energy(5), IsPerFriend: true, "energies", Constants.INVITE_ENERGY),
        [RewardedAdsType.GOLD] = new(Prize.Gold(500), IsPerFriend: false, "gold", Constants.INVITE_GOLD),
        [RewardedAdsType.CRYSTAL] = new(Prize.Crystals(5), IsPerFriend: false, "crystals", Constants.INVITE_CRYSTAL),
    };

    /// <summary>The reward of the tab that the player came from, unless today's is gone.</summary>
    public static InviteReward? Due =>
        byTab.GetValueOrDefault(Constants.TypeTabTop) is { } reward && Preferences.GetInt(reward.DayKey) == 0
            ? reward
            : null;

    public void Pay(int friends)
    {
        var paid = IsPerFriend ? Prize with { Amount = Prize.Amount * friends } : Prize;
        Prize.Grant(paid);
        Preferences.SetInt(DayKey, 1);
        Audio.Play("sfx/reward");
        DialogSocial.instance?.ShowDialog($"{paid.Amount} {Word} received !");
    }
}
