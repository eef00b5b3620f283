namespace Vantor.Game.Ship;

// Relative steering moves the ship as the finger moves; absolute steering puts it just above the finger.
public sealed partial class MyPlaneController
{
    const int RelativeControl = 1;

    /// <summary>How far a finger on the buttons may slip before it counts as steering.</summary>
    const float CornerSlack = 0.05f;

    const float HoldSeconds = 0.01f;
    const float SettleSeconds = 0.03f;
    const float GlideSeconds = 0.15f;
    const float GlideDistance = 0.5f;

    /// <summary>Where the ship may go, about the camera.</summary>
    static readonly Boundary boundary = new(-2.2f, 2.2f, -3.8f, 3.8f);
    static readonly Vector2 AboveFinger = new(0, 0.5f);

    Vector2 previousPos;
    Vector2 smoothingVelocity;
    long lastSteeredFrame;

    /// <summary>Whether a world point lies in the corner of the power-up buttons.</summary>
    public bool IsTouchOnButtonErea(Vector2 touchPos)
    {
        var isLeft = PlayerSettings.LeftHanded;
        var corner = (isLeft ? buttonIndicatorLeft : buttonIndicatorRight).Position + Camera.Position;
        return touchPos.Y < corner.Y && (isLeft ? touchPos.X < corner.X : touchPos.X > corner.X);
    }

    static Vector2 Clamp(Vector2 target) =>
        new(
            Math.Clamp(target.X, boundary.xMin, boundary.xMax),
            Math.Clamp(target.Y, Camera.Position.Y + boundary.yMin, Camera.Position.Y + boundary.yMax)
        );

    void Steer()
    {
        if (Input.Selected is not null || Input.TouchCount == 0)
            return;
        var (_, phase, pixels) = Input.GetTouch(0);
        var finger = Camera.ScreenToWorld(pixels);

        // A finger that stayed down through a pause starts afresh, or the ship would leap by all that it moved.
        var isFresh = phase == TouchPhase.Began || lastSteeredFrame != Time.Frame - 1;
        lastSteeredFrame = phase == TouchPhase.Ended ? 0 : Time.Frame;
        if (isFresh || phase == TouchPhase.Ended)
            previousPos = finger;
        else if (Constants.controlType == RelativeControl)
            SteerBy(finger, phase == TouchPhase.Moved);
        else
            SteerTo(finger, phase == TouchPhase.Moved);
    }

    void SteerBy(Vector2 finger, bool moved)
    {
        if (moved)
            MoveTo(Position + finger - previousPos, 0);
        else
            MoveTo(Position, HoldSeconds);
        previousPos = finger;
    }

    void SteerTo(Vector2 finger, bool moved)
    {
        var inCorner = IsTouchOnButtonErea(finger);
        if (moved && inCorner && Vector2.Distance(finger, previousPos) <= CornerSlack)
            return;
        previousPos = finger;
        var target = Clamp(finger + AboveFinger);
        if (moved)
            MoveTo(target, 0);
        else if (!inCorner)
            MoveTo(target, Vector2.Distance(Position, target) > GlideDistance ? GlideSeconds : SettleSeconds);
    }

    void MoveTo(Vector2 target, float smoothTime) =>
        Position = Maths.SmoothDamp(Position, Clamp(target), ref smoothingVelocity, smoothTime);
}
