namespace Vantor.Game.Online;

/// <summary>Names an online map that is kept in the data folder.</summary>
public sealed record DataMap(int maptype, int mapid)
{
    public string getPathMap() => Path.Combine(Phone.Os.DataFolder, $"map_{mapid}.txt");
}
