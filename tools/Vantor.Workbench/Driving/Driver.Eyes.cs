namespace Vantor.Workbench;

// What a player sees.
public sealed partial class Driver
{
    const float ShotDensity = 1.5f;

    public ScreenReading Screen() => ScreenReading.Take();

    /// <summary>Whether any visible text contains this one, in any case. A text behind a popup still counts.</summary>
    public bool Shows(string text) =>
        ScreenReading
            .VisibleTexts()
            .Any(shown => shown.Contains(Labels.OneLine(text), StringComparison.OrdinalIgnoreCase));

    public void UntilText(string text, float seconds = UsualPatience) =>
        Until(() => Shows(text), seconds, $"the text \"{text}\"");

    /// <summary>Saves the screen as a PNG.</summary>
    public void Shot(string file)
    {
        var png = Engine.Screen.Capture(ShotDensity).EncodePng();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, png);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DriveException($"Cannot save the shot: {failure.Message}", failure);
        }
        ThrowIfFaulted();
    }
}
