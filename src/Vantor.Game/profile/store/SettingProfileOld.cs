namespace Vantor.Game.Profile;

/// <summary>The profile as earlier releases wrote it. Only the migration reads it.</summary>
public sealed class SettingProfileOld()
    : ProfileSchema<IntProfileDataOld, FloatProfileDataOld, BoolProfileDataOld>(
        (tag, value) => new(tag, value),
        (tag, value) => new(tag, value),
        (tag, value) => new(tag, value)
    );
