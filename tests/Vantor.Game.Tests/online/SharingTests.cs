/*
 * Plays through sharing, posting and following as a player would, and checks the crystals paid
 * against the day's counters. SharingTests works from the hangar, where OpenFromDrawer, Consent
 * and OpenPostPanel lead to the panel under test. SharingFromARunTests begins inside a run, where
 * a share doubles the result instead of paying a fixed sum. The balance is read before the first
 * share, so each expectation is a difference from it.
 */
using Vantor.Game.Tests.Run;

namespace Vantor.Game.Tests.Online;

public sealed class SharingTests : SocialTest
{
    const string OncePerDay = "you only get crystal one time per day";

    [Fact]
    public void ALinkSharePaysOnceADayAndAlwaysCounts()
    {
        EnterHangar();
        var before = Constants.GetCrystal();
        OpenFromDrawer("SHARE");
        Game.Tap("FACEBOOK RECEIVE 50");
        Consent();
        // Backing out after the permissions were granted must neither pay nor count as a share.
        Game.Tap("Cancel");
        Game.UntilText("Connection error!");
        Assert.Equal((before, 0), (Constants.GetCrystal(), Constants.socialShareToday));

        Game.Tap("FACEBOOK RECEIVE 50");
        Game.Tap("Post");
        Game.UntilText("received 50 crystals");
        OpenFromDrawer("SHARE");
        // The button no longer promises a reward. This second post raises the counter to 2 while
        // the balance stays at 50 above the start.
        Game.Tap("SHARE ON FACEBOOK");
        Game.Tap("Post");
        Game.UntilText(OncePerDay);
        Assert.Equal((before + 50, 2), (Constants.GetCrystal(), Constants.socialShareToday));
        Assert.True(Constants.isReduce10Percent);

        // A day away must bring the rewarded label back.
        Restart(
            () =>
            {
                ReturnToHangar();
                OpenFromDrawer("SHARE");
                Game.UntilText("FACEBOOK RECEIVE 50");
            },
            away: TimeSpan.FromDays(1)
        );
    }

    [Fact]
    public void APostNeedsATextThatFitsBesideTheLink()
    {
        EnterHangar();
        var before = Constants.GetCrystal();
        OpenPostPanel();
        Game.Tap("POST");
        Game.UntilText("You need enter text !");

        Game.Tap("Message");
        // Text and link together come to 141 characters, one too many. The backspace below brings
        // them to 140, which is accepted, so the two posts pin the limit from both sides.
        Game.Type(new string('a', 141 - ParaSocial.LINK_ANDROID.Length));
        Game.Tap("POST");
        Game.UntilText("Your text is too long !");

        Game.Tap("Message");
        Game.Type("\b");
        Game.Tap("POST");
        Game.UntilText("received 50 crystals");
        Assert.Equal((before + 50, 1), (Constants.GetCrystal(), Constants.GetShareTwitter()));
    }

    [Fact]
    public void PhotosPayTwentyOnEachServiceEvenAfterAnAbandonedLinkPost()
    {
        EnterHangar();
        var before = Constants.GetCrystal();
        // Leaves a link post unfinished. The photo that follows must be booked as an image, hence
        // the counts 0 and 1, and it needs no second authorization.
        OpenPostPanel();
        Game.Back();

        OpenFromDrawer("PHOTO");
        Game.Tap("TWITTER RECEIVE 20");
        Game.UntilText("received 20 crystals");
        Assert.Equal((0, 1), (Constants.GetShareTwitter(), Constants.GetShareTwitterImage()));

        OpenFromDrawer("PHOTO");
        Game.Tap("FACEBOOK RECEIVE 20");
        Consent();
        Game.Until(() => Constants.GetShareFbImage() == 1);
        // Two photos at 20 each make 40.
        Assert.Equal(before + 40, Constants.GetCrystal());
        Assert.Equal((1, 1), (Constants.screenshotTakenToday, Constants.socialShareToday));
    }

    [Fact]
    public void TheLikeAndTheFollowPayOnceEver()
    {
        EnterHangar();
        var before = Constants.GetCrystal();
        OpenFromDrawer("FOLLOW US");
        // The second visit repeats the like and must leave the balance at the same 10 above the
        // start.
        for (var visit = 0; visit < 2; visit++)
        {
            Game.Tap("OUR PAGE/LIKE");
            Game.Wait(3.2f);
            Game.Back();
            Assert.Equal(before + 10, Constants.GetCrystal());
        }

        Game.Tap("OUR FEED/FOLLOW");
        Game.Wait(1.5f);
        Game.Tap("Follow");
        Game.Wait(0.5f);
        Game.Back();
        Game.Tap("Authorize");
        Game.UntilText("Followed !");
        Assert.Equal(before + 20, Constants.GetCrystal());
        // With both rewards taken, no offer of 10 may remain on the panel.
        Assert.False(Game.Shows("+10"));
    }

    /// <summary>
    /// Expects to be asked for authorization, so it suits the first use of this service in a test.
    /// </summary>
    void OpenPostPanel()
    {
        OpenFromDrawer("SHARE");
        Game.Tap("TWITTER RECEIVE 50");
        Game.Tap("Authorize");
        Game.UntilText("NEW POST");
    }
}

public sealed class SharingFromARunTests : RunTest
{
    [Fact]
    public void AShareDoublesTheResultOnceAndUsesUpTheDaysPhotoReward()
    {
        Fly();
        Collect(gold: 300, crystals: 2);
        // Uses up the day's videos, so that the doubling button ends in a message and sharing is
        // the way left to double the result.
        while (FIRhelper.Current.checkCountShowGiftRcvCrystal() > 0)
            FIRhelper.Current.subCountShowGiftRcvCrystal();
        Constants.won = true;
        Game.UntilText("VICTORY");
        Game.Wait(3);
        // Read only after the result has had time to be paid out, so the difference checked below
        // is the doubling alone: 300 gold and 2 crystals.
        var (gold, crystals) = (Constants.GetGold(), Constants.GetCrystal());

        Game.Tap("×2 REWARDS");
        Game.UntilText("You have run out of times watch video");
        Game.Tap("OK");
        Game.Tap("SHARE");
        Game.Tap("FACEBOOK RECEIVE x2");
        Game.Tap("Allow");
        Game.Tap("Allow");
        Game.UntilText("Successful! x2 reward");
        // A second share still raises the day's counter to 2, but must not double the result
        // again.
        Game.Tap("SHARE");
        Game.Tap("SHARE ON FACEBOOK");
        Game.Until(() => Constants.socialShareToday == 2);

        Assert.Equal((gold + 300, crystals + 2), (Constants.GetGold(), Constants.GetCrystal()));
        Assert.Equal(1, Constants.GetShareFbImage());
    }

    [Fact]
    public void TurningDownTheTopUpInAPausedRunReachesAHangarWhoseTimeRuns()
    {
        // Two units short of a retry, which is why the offer below names 2 energies.
        Fly(prepare: () => Constants.StoreBalances(gold: 0, crystal: 0, energy: RetryCost - 2));
        Game.Tap("Pause");
        Game.Tap("RETRY");
        Game.Tap("OK");
        Game.UntilText("2 ENERGIES PACKAGE");
        Game.Tap("ShortfallOffer/Close");
        Game.UntilScene("Menu");
        // The pause is left through a scene change instead of a resume, so time has to be set
        // running again on that way out.
        Assert.Equal(1, Time.Scale);
    }
}
