/*
 * Completes one achievement, claims it through the awards panel, and checks that the claim cannot
 * be repeated there or after a restart. It runs from two scenes.
 */
using Vantor.Game.Tests.Hangar;

namespace Vantor.Game.Tests.Economy;

public sealed class AchievementTests : HangarTest
{
    [Theory]
    [InlineData("Menu")]
    [InlineData("SelectLevel")]
    public void ACompletedAchievementPaysOnce(string scene)
    {
        EnterHangar();
        // Number 11 stands at 140 of 100 and can be claimed; number 12 stands at 70 of 500, the
        // text awaited below.
        Constants.SaveAchievement2(11, 140, 100);
        Constants.SaveAchievement2(12, 70, 500);
        Constants.SetAchievementProcess(2, 1); // Reached, but never marked claimable.
        Scenes.Load(scene);
        Game.Wait(1);
        // The list counts from 0, so index 10 holds achievement 11.
        var paid = Constants.GetCrystal() + LoadJsonAchievement.Current.archiement.archiement[10].reward;
        Assert.Equal(1, Constants.countNotifiAchievement);

        Game.Tap("AWARDS");
        Game.UntilText("70/500");
        Game.Tap("Achievement11/CLAIM");
        Game.Back();
        Game.Tap("AWARDS");
        Game.Wait(1);

        Assert.False(Game.Shows("CLAIM"));
        Assert.Equal((0, 1), (Constants.countNotifiAchievement, Constants.achievementRewardGetToday));
        Restart(() =>
        {
            Game.UntilScene("Menu");
            Assert.Equal((paid, 0), (Constants.GetCrystal(), MenuEventListener.CountClaimableAchievements()));
        });
    }
}
