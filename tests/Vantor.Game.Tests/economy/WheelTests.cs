/*
 * Checks the wheel from the draw to the payment. WheelSegment.For turns a number from 0 to 1 into
 * a segment, WheelSpin turns the wheel to that segment's angle, and the reward must match the
 * label that ends on top. Turns are counted in Constants, which the tests set before they open the
 * wheel.
 */
using Vantor.Engine;
using Vantor.Game.Economy;
using Vantor.Game.Profile;

namespace Vantor.Game.Tests.Economy;

public sealed class WheelTests : ShopTest
{
    static SpinWheel Wheel => SpinWheel.Current;

    /// <summary>The number of the segment whose label stands highest, under the pointer.</summary>
    static int SegmentOnTop =>
        int.Parse(Wheel.spinControl.Children.MaxBy(label => label.Children[0].Y)!.Name["Segment".Length..]);

    [Fact]
    public void TheDrawFollowsTheLimitsAndEverySpinEndsOnItsSegment()
    {
        // The values sit at both ends and around a limit: 0.9719 still gives segment 11, and 0.972
        // gives 6.
        float[] values = [0, 0.54f, 0.9719f, 0.972f, 0.98f, 1];
        Assert.Equal([1, 10, 11, 6, 8, 9], values.Select(value => WheelSegment.For(value).Number));

        foreach (var segment in WheelSegment.All)
        {
            var spin = new WheelSpin(segment);
            // The bound keeps a spin that never ends from hanging the test.
            for (var frame = 0; frame < 600 && !spin.IsOver; frame++)
                spin.Step();
            // 2880 is eight full turns of 360 degrees. The wheel may pass the segment's angle by
            // up to 3 degrees, but may not stop short of it.
            Assert.InRange(spin.Turned - 2880 - segment.Angle, 0, 3);
        }
    }

    [Fact]
    public void TheWheelPaysTheSegmentUnderThePointer()
    {
        EnterHangar();
        Constants.SetCountSpin(8);
        Tap("WHEEL");
        for (var turns = 8; turns > 0; turns--)
        {
            var before = (Balances, Stocks, Constants.GetTimeX2Coin());
            Tap("SPIN");
            // The space key and Back come while the wheel is turning. Neither may start another
            // spin or close it, which the toast and the single turn spent confirm.
            Input.FeedText(" ");
            Game.Back();
            Game.Until(() => !Wheel.isRotate);

            var segment = WheelSegment.All.Single(each => each.Number == SegmentOnTop);
            Game.UntilText(segment.Toast);
            // A segment without a reward must leave everything as it was, and one with a reward
            // must change something.
            Assert.Equal(segment.Reward is null, before == (Balances, Stocks, Constants.GetTimeX2Coin()));
            Assert.Equal(turns - 1, Constants.GetCountSpin());
        }
    }

    [Fact]
    public void TheSpaceKeySpinsLikeTheCentreButton()
    {
        EnterHangar();
        Constants.SetCountSpin(2);
        // Pressed before the wheel is open, so this must not be kept and start a spin once it
        // opens.
        Input.FeedText(" ");
        Tap("WHEEL");
        Assert.False(Wheel.isRotate);

        Input.FeedText(" ");
        Game.Until(() => Wheel.isRotate);
        Game.Until(() => !Wheel.isRotate);
        Assert.Equal(1, Constants.GetCountSpin());
    }

    [Fact]
    public void AfterTheFreeTurnAVideoEarnsAnother()
    {
        ReachHangar();
        Constants.SetCountSpin(Constants.FreeSpin);
        Tap("WHEEL", "SPIN");
        Game.Until(() => !Wheel.isRotate);
        Assert.True(Game.Shows("0 TURN"));

        // With no turn left, SPIN asks about a video instead of turning the wheel.
        WatchVideo("SPIN", "YES");
        Assert.True(Game.Shows("1 TURN"));
        Game.Back();
        Assert.True(Game.CanTap("MARKET"));
    }
}
