/*
 * Checks the text that the kit's analytics calls write to the log, and how the kit picks a random
 * friend. The first test listens to the log only once the menu is up and compares the lines in
 * order, and the second feeds small hand-made lists to the picker.
 */
using com.halden.sidekit;

namespace Vantor.Game.Tests.SocialSdk;

public sealed class KitHelperTests : GameTest
{
    [Fact]
    public void ScreenNamesKeepTheirBlanksAsUnderscoresUpTo34AndPaymentsDropTheirFraction()
    {
        Game.UntilScene("Menu");
        var logged = new List<string>();
        Log.Written += line =>
        {
            // Other log lines are left out, since the comparison below is exact.
            if (
                line.StartsWith("Analytics: ", StringComparison.Ordinal)
                || line.StartsWith("Social network: app event", StringComparison.Ordinal)
            )
                logged.Add(line);
        };

        SDKManager.Current.LogScreenGoogleAnalytics("View  Leaderboard");
        // This name has 35 characters. It is lowered and cut to 34, so the Y stays as the last
        // letter and the Z goes.
        SDKManager.Current.LogScreenGoogleAnalytics(new string('X', 33) + "YZ");
        // The logged number is 5 for 4.99 and 1 for a price of 0; rounding alone would give 0 for
        // the second.
        SDKManager.Current.LogPayMent(4.99m, "pack", "VND");
        SDKManager.Current.LogPayMent(0, "free", "");

        var longName = new string('x', 33) + "y";
        Assert.Equal(
            [
                "Analytics: view__leaderboard",
                "Social network: app event view__leaderboard.",
                $"Analytics: {longName}",
                $"Social network: app event {longName}.",
                $"Analytics: {AnalyticsEvent.PurchaseRefund} pack=5",
                $"Analytics: {AnalyticsEvent.PurchaseRefund} free=1",
            ],
            logged
        );
    }

    [Fact]
    public void ARandomFriendIsNeverTheLastUnlessAlone()
    {
        Stage(_ => { });
        var friends = Enumerable
            .Range(1, 3)
            .Select(id => LooseJson.Parse($$"""{"id": "{{id}}", "first_name": "F{{id}}"}"""))
            .ToList();

        // With 60 draws it is next to impossible to miss one of the two allowed friends by chance,
        // so the set can be compared exactly.
        var picked = Enumerable.Range(0, 60).Select(_ => UtilFacebook.RandomFriend(friends)["id"]).ToHashSet();

        Assert.Equal(["1", "2"], picked.Order());
        // A list of one has no other friend to offer, so its last entry is returned after all.
        Assert.Equal("F3", UtilFacebook.RandomFriend(friends[2..])["first_name"]);
        Assert.Empty(UtilFacebook.RandomFriend([]));
    }
}
