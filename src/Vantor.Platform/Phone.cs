namespace Vantor.Platform;

/// <summary>Everything that a phone would provide. <see cref="StandIns.Install"/> fills it before the first scene.</summary>
public static class Phone
{
    public static ICredentialStore Credentials { get; set; } = null!;

    // PENDING: the stand-in, and the leaderboards and achievements of the interface.
    public static IGameServices GameServices { get; set; } = null!;

    public static IOperatingSystem Os { get; set; } = null!;

    public static IPushClient Push { get; set; } = null!;

    public static ISocialNetwork Social { get; set; } = null!;
}
