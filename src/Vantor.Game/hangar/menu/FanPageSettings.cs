namespace Vantor.Game.Hangar;

/// <summary>The game's page on the social network, in that network's app and on the web.</summary>
public sealed record FanPageSettings(string AppPackage, string AppLink, string WebAddress)
{
    public static FanPageSettings Current => Settings.Section<FanPageSettings>("fanPage");
}
