namespace Vantor.Workbench;

// What a player does. Points are in design pixels from the top left corner.
public sealed partial class Driver
{
    const long Finger = 0;

    Vector2 finger;
    bool isPressing;

    /// <summary>Flies every run while set, and makes way whenever the driver's own finger is down.</summary>
    public DodgingPilot? Pilot
    {
        get;
        set
        {
            field?.LetGo();
            field = value;
        }
    }

    /// <summary>Puts the finger down; the game sees it on the next frame.</summary>
    public void Press(Vector2 point)
    {
        Pilot?.LetGo();
        isPressing = true;
        Input.FeedTouch(Finger, TouchPhase.Began, finger = point);
    }

    public void MoveTo(Vector2 point) => Input.FeedTouch(Finger, TouchPhase.Moved, finger = point);

    public void Release()
    {
        isPressing = false;
        Input.FeedTouch(Finger, TouchPhase.Ended, finger);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        Step();
        Slide(to, seconds);
        Release();
        Step();
    }

    public void Back()
    {
        Input.FeedBack();
        Step();
    }

    /// <summary>Types into the text box that was tapped last; a line break is the enter key.</summary>
    public void Type(string text)
    {
        if (!Input.WantsText)
            throw new DriveException("No text box is selected.");
        Input.FeedText(text);
        Step();
    }

    void LetPilotFly()
    {
        if (!isPressing)
            Pilot?.Fly();
    }

    void Slide(Vector2 to, float seconds)
    {
        var from = finger;
        var frames = Math.Max(1, (int)MathF.Round(seconds / Time.Step));
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
    }
}
