using Vantor.Game.Profile;

namespace Vantor.Workbench;

/// <summary>One finger on the pointer. It has a top speed and some inertia, and must leave the ship to press a button.</summary>
sealed class Hand
{
    /// <summary>World units a second: about one screen's width.</summary>
    public const float TopSpeed = 5;

    const long Finger = 0;
    const int RelativeControl = 1;
    const float Acceleration = 45;
    const float ArrivalSeconds = 0.08f;
    const int ReachFrames = 15;

    static readonly Vector2 Grip = new(240, 440);
    static readonly Vector2 ShipAboveFinger = new(0, 0.5f);

    Vector2? finger;
    Vector2 velocity;
    Widget? reachingFor;
    int framesAway;

    public bool IsOnItsWay => framesAway > 0;

    public void LetGo()
    {
        if (finger is { } at)
            Input.FeedTouch(Finger, TouchPhase.Ended, at);
        (finger, velocity) = (null, Vector2.Zero);
    }

    /// <summary>Sets off to tap a button and come back.</summary>
    public void ReachFor(Widget button)
    {
        LetGo();
        (reachingFor, framesAway) = (button, 2 * ReachFrames);
    }

    /// <summary>One frame of bringing the ship to a point, or of the way to a button.</summary>
    public void Steer(Vector2 ship, Vector2 goal)
    {
        if (IsOnItsWay)
            Reach();
        else if (Input.TouchCount == 0)
            Grab();
        else if (finger is { } at)
            Drag(at, ship, goal);
    }

    static Vector2 Limit(Vector2 vector, float length) =>
        vector.Length() > length ? Vector2.Normalize(vector) * length : vector;

    void Reach()
    {
        // Done with it: the button would keep its scene in memory after the fight.
        if (--framesAway == 0)
            reachingFor = null;
        if (framesAway != ReachFrames || reachingFor is null || new TapTarget(reachingFor) is not { IsReady: true } tap)
            return;
        Input.FeedTouch(Finger, TouchPhase.Began, tap.Point);
        Input.FeedTouch(Finger, TouchPhase.Ended, tap.Point);
    }

    void Grab()
    {
        // Pressing on a popup's button would be an answer to it.
        if (HitTest.At(Grip)?.EnclosingButton() is not null)
            return;
        finger = Grip;
        Input.FeedTouch(Finger, TouchPhase.Began, Grip);
    }

    void Drag(Vector2 from, Vector2 ship, Vector2 goal)
    {
        var wanted = Limit((goal - ship) / ArrivalSeconds, TopSpeed);
        velocity += Limit(wanted - velocity, Acceleration * Time.Step);
        var held = Constants.controlType == RelativeControl ? Camera.ScreenToWorld(from) : ship - ShipAboveFinger;
        var to = Camera.WorldToScreen(held + velocity * Time.Step);
        finger = to;
        Input.FeedTouch(Finger, TouchPhase.Moved, to);
    }
}
