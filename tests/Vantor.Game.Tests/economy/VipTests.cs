/*
 * Checks how long the VIP pass lasts, once across restarts on a fixed calendar and once by its
 * running countdown. Both read the remaining time from the menu's label and the end from
 * VipController.HasPass.
 */
using Vantor.Game.Economy;
using Vantor.Game.Hangar;
using Vantor.Game.Profile;

namespace Vantor.Game.Tests.Economy;

public sealed class VipTests : ShopTest
{
    [Fact]
    public void ThePassPaysAtOnceAndEndsOnTheEighthCalendarDay()
    {
        // Bought at 23:30 on the 1st. The first restart falls at 23:00 on the 7th, with a day
        // still shown; the second at 01:00 on the 8th, when the pass is over although seven times
        // 24 hours have not passed.
        Start(Options with { Now = new DateTimeOffset(2027, 1, 1, 23, 30, 0, TimeSpan.Zero) });
        EnterHangar();
        Tap("VIP", "GO TO SHOP", "VIP PASS/Buy", "Confirm", "OK");
        Assert.Equal(200, Constants.GetCrystal());
        Assert.False(Game.CanTap("VIP PASS/Buy"));

        Restart(
            () =>
            {
                ReachHangar();
                Assert.StartsWith("1d : 0h", MenuEventListener.Current.timeCountVip.Value);
            },
            away: TimeSpan.FromDays(6) - TimeSpan.FromMinutes(30)
        );
        Restart(
            () =>
            {
                ReachHangar();
                Assert.False(VipController.HasPass);
            },
            away: TimeSpan.FromHours(2)
        );
    }

    [Fact]
    public void TheCountdownKeepsItsPaceAfterASecondPurchaseAndEndsThePass()
    {
        ReachHangar();
        var vip = VipController.Current;
        vip.BuyVip();
        vip.BuyVip();
        // Just under two minutes are left. If the second purchase had started another countdown,
        // 61 seconds would use up 122 and the pass would already be gone at the first check.
        vip.timeVipCurrent = 119;

        Game.Wait(61);
        Assert.Equal("0d : 0h : 1m", MenuEventListener.Current.timeCountVip.Value);
        Game.Wait(60);
        Assert.False(VipController.HasPass);
    }
}
