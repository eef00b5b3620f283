/*
 * Checks what a finished video pays when the request carries a null callback, and what it does for
 * a pending upgrade or a paused run. In the first two tests Constants.TypeTabTop picks the reward,
 * AdManager shows the video and WatchToTheEnd collects it; the other two reach the video through
 * the game's buttons. Results are read back from the stored balances, the fleet levels and the
 * time scale.
 */
using Vantor.Game.Tests.Run;
using static Vantor.Game.Profile.RewardedAdsType;

namespace Vantor.Game.Tests.StudioSdk;

/// <summary>What the ad service pays by itself, when the screen that asked for a video gave no callback.</summary>
public sealed class AdGrantTests : RunTest
{
    /// <summary>
    /// Reads the balances afresh on each access, in the order gold, crystal, energy, spins that the
    /// Gain arrays follow.
    /// </summary>
    static int[] Stored =>
        [Constants.GetGold(), Constants.GetCrystal(), Constants.GetEnergy(), Constants.GetCountSpin()];

    [Fact]
    public void EachKindIsStoredAndAnnouncedFromTheFirstVideoOfALaunchOn()
    {
        (RewardedAdsType Kind, int[] Gain, string Notice)[] cases =
        [
            (GOLD, [100, 0, 0, 0], "100 gold received !"),
            (CRYSTAL, [0, 1, 0, 0], "1 crystal received !"),
            (ENERGY, [0, 0, 5, 0], "5 energies received !"),
            (SPIN, [0, 0, 0, 1], "1 Spin received !"),
            (GOLD_ENOUGH, [700, 0, 0, 0], "Receive 700 gold successful!"),
            (CRYSTAL_ENOUGH, [0, 4, 0, 0], "Receive 4 crystals successful!"),
            (ENERGY_ENOUGH, [0, 0, 3, 0], "Receive 3 energies successful!"),
            (SAVEME, [0, 0, 0, 0], ""),
        ];
        Game.UntilScene("Menu");
        Constants.StoreBalances(0, 0, energy: 10);
        // The three ENOUGH kinds pay what the offer holds, so these amounts differ from the fixed
        // 100, 1 and 5 of the plain kinds.
        var offer = SocialController.Current;
        (offer.goldEnough, offer.crystalEnough, offer.energyEnough) = (700, 4, 3);

        foreach (var (kind, gain, notice) in cases)
        {
            // Balances carry over between cases, so each gain is a difference: GOLD_ENOUGH takes
            // gold from 100 to 800, a gain of 700.
            var before = Stored;
            Constants.TypeTabTop = kind;
            Assert.True(AdManager.Current.showCircleReward(null));
            WatchToTheEnd();
            Game.UntilText(notice);
            Assert.Equal(gain, Stored.Zip(before, (now, then) => now - then));

            // Lets the hangar's own greeting pass, which would replace a toast.
            Game.Wait(3);
        }
    }

    [Fact]
    public void TheHangarsNoticeOfAVideoIsFullYellow()
    {
        Game.UntilScene("Menu");
        Constants.TypeTabTop = CRYSTAL;
        Assert.True(AdManager.Current.showCircleReward(null));
        WatchToTheEnd();
        Game.UntilText("1 crystal received !");
        Assert.Equal(new Color(1, 1, 0), MenuEventListener.Current.txtNotiLock.Color);
    }

    [Fact]
    public void AVideoFinishesAPendingUpgradeOnlyWhenWatchedToItsEnd()
    {
        Start(new() { Prepare = _ => Constants.SetPlaneUpgrading(1) }).UntilScene("Menu");
        var level = Fleet.Level(1);
        Game.Tap("UPGRADE");

        AskForVideo();
        Game.Tap("Close ad");
        Game.Wait(1);
        // Closed early, the video leaves plane 1 marked as upgrading and at its old level; only
        // the full one clears the mark.
        Assert.Equal((1, level), (Constants.GetPlaneUpgrading(), Fleet.Level(1)));

        AskForVideo();
        WatchToTheEnd();
        Game.Wait(1);
        Assert.Equal((0, level + 1), (Constants.GetPlaneUpgrading(), Fleet.Level(1)));

        void AskForVideo()
        {
            Game.Tap("SKIP");
            Game.Tap("WATCH");
        }
    }

    [Fact]
    public void EnergyEarnedUnderThePausePanelLeavesTheRunPausedAndPaysForTheRetry()
    {
        Fly(prepare: () => Constants.StoreBalances(0, 0, energy: 2));
        Game.Back();
        Game.Tap("RETRY");
        Game.Tap("OK");
        WatchVideo("WATCH");
        // The balance must land exactly on RetryCost for the next RETRY to bring it to 0, so the
        // starting energy of 2 matters.
        Assert.Equal((RetryCost, 0f), (Constants.GetEnergy(), Time.Scale));

        Game.Tap("RETRY");
        Game.Step(3);
        Assert.Equal((0, 1f), (Constants.GetEnergy(), Time.Scale));
    }

    void WatchToTheEnd()
    {
        Game.UntilText("Reward earned");
        Game.Tap("Collect reward");
        Game.Wait(0.5f);
    }
}
