namespace com.halden.sidekit;

/// <summary>Takes screenshots at the end of the frame, and leaves their PNG with the entry object for sharing.</summary>
public sealed class SupportManager : Behaviour
{
    public OnSupportReturnTextureListener? shareScreenshot_Texture;

    public delegate void OnSupportReturnTextureListener(Texture picture);

    public void Screenshot() => StartRoutine(Take_a_screenshot());

    public void ScreenshotByYourCamera() => StartRoutine(Take_a_screenshotByYourCamera());

    IEnumerator<Wait> Take_a_screenshot()
    {
        yield return Wait.EndOfFrame;
        Publish(Screen.Capture());
    }

    /// <summary>Only what the camera sees: the world without the canvases over it.</summary>
    IEnumerator<Wait> Take_a_screenshotByYourCamera()
    {
        yield return Wait.EndOfFrame;
        var canvases = Scenes
            .Current.Tree()
            .Concat(Scenes.Persistent.Tree())
            .OfType<Canvas>()
            .ToDictionary(canvas => canvas, canvas => canvas.Alpha);
        foreach (var canvas in canvases.Keys)
            canvas.Alpha = 0;
        var picture = Screen.Capture();
        foreach (var (canvas, alpha) in canvases)
            canvas.Alpha = alpha;
        Publish(picture);
    }

    void Publish(Texture picture)
    {
        SDKManager.Current.binaryImageNearest = picture.EncodePng();
        shareScreenshot_Texture?.Invoke(picture);
    }
}
