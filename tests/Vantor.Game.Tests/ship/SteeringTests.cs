/*
 * Drives the ship with a simulated finger and checks where it ends up under both control types,
 * around buttons and across a pause. Hold and Slide send a touch in screen pixels and run one
 * step, and AssertAt compares the ship's place in world units. A world unit is 100 pixels, and Y
 * grows downwards on the screen but upwards in the world.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Enemies;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Game.Tests.Ship;

public sealed class SteeringTests : ShipTest
{
    [Fact]
    public void RelativeSteeringAnswersInTheSameStepAndStopsAtTheEdges()
    {
        Fly();
        var start = Plane.Position;
        Hold(new(100, 300));
        Game.Wait(0.3f);
        // A press alone must not move the ship; it only sets the point from which the next slide
        // is measured.
        AssertAt(start);

        Slide(new(150, 200));
        // The finger went 50 pixels right and 100 up, which is 0.5 and 1 in world units.
        AssertAt(start + new Vector2(0.5f, 1));

        Slide(new(900, -900));
        AssertAt(new(2.2f, 3.8f));
    }

    [Fact]
    public void AbsoluteSteeringGlidesToJustAboveTheFinger()
    {
        Fly(prepare: () => PlayerSettings.ControlType = 0);
        Hold(new(340, 400));
        Game.Step(3);
        // After three steps the ship must be on its way but not yet at 1, so a jump straight to
        // the finger fails.
        Assert.InRange(Plane.Position.X, 0.01f, 0.9f);

        Game.Wait(1);
        // The finger is 100 pixels right of the centre (240, 400), which gives X = 1, and the ship
        // stays 0.5 above it.
        AssertAt(new(1, 0.5f));

        Slide(new(140, 500));
        AssertAt(new(-1, -0.5f));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void PressingAButtonDoesNotMoveTheShipAndTheNextPressSteersAgain(int controlType, bool leftHanded)
    {
        Fly(prepare: () => (PlayerSettings.ControlType, PlayerSettings.LeftHanded) = (controlType, leftHanded));
        var start = Plane.Position;
        var button = UITextControl.Current.rocket.ScreenBounds;

        Game.Drag(button.Centre, button.Centre + new Vector2(8, 0), 0.3f);
        // The gap between two buttons is no widget, but lies in their corner.
        Hold(new(button.Max.X + 3, button.Centre.Y));
        Game.Wait(0.3f);
        Game.Release();
        Game.Step();

        Assert.True(Plane.fireRocket);
        AssertAt(start);
        // Both control types must end at 1: relative steering adds 100 pixels to a start at 0,
        // absolute steering goes to where the finger is.
        Game.Drag(new(240, 400), new(340, 400), 0.2f);
        Assert.Equal(1, Plane.Position.X, 2);
    }

    [Fact]
    public void AFingerThatMovedDuringAPauseDoesNotThrowTheShip()
    {
        Fly();
        var start = Plane.Position;
        Hold(new(100, 300));
        Game.Back();
        // These 200 pixels are covered while paused and must be forgotten. Only the one pixel
        // after the pause counts, about 0.01 units, where the whole way would give 2.
        Slide(new(300, 300));
        Game.Back();

        Slide(new(301, 300));

        Assert.InRange(Plane.Position.X - start.X, 0, 0.02f);
    }

    static void AssertAt(Vector2 expected) => Assert.InRange(Vector2.Distance(expected, Plane.Position), 0, 0.005f);

    void Hold(Vector2 pixels)
    {
        Game.Press(pixels);
        Game.Step();
    }

    void Slide(Vector2 pixels)
    {
        Game.MoveTo(pixels);
        Game.Step();
    }
}
