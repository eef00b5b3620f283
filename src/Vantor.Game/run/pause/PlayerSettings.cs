namespace Vantor.Game.Run;

/// <summary>What the player chooses in the settings panel, stored as plain preferences.</summary>
public static class PlayerSettings
{
    const string HandKey = "Control";
    const string ControlTypeKey = "ControlType";
    const int LeftHand = 1;
    const int RightHand = 2;

    public static bool Sound
    {
        get => SoundController.IsSoundOn;
        set => Preferences.SetInt(SoundController.SoundKey, value ? 1 : 0);
    }

    public static bool Vibration
    {
        get => SoundController.IsVibrationOn;
        set => Preferences.SetInt(SoundController.VibrationKey, value ? 1 : 0);
    }

    /// <summary>The side of the power-up buttons.</summary>
    public static bool LeftHanded
    {
        get => Preferences.GetInt(HandKey, LeftHand) == LeftHand;
        set => Preferences.SetInt(HandKey, value ? LeftHand : RightHand);
    }

    /// <summary>The stored <see cref="Constants.controlType"/>.</summary>
    public static int ControlType
    {
        get => Preferences.GetInt(ControlTypeKey, 1) == 0 ? 0 : 1;
        set => Preferences.SetInt(ControlTypeKey, value);
    }
}
