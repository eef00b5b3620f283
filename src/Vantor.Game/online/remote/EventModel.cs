namespace Vantor.Game.Online;

/// <summary>A news entry. Its <paramref name="type"/> is its language.</summary>
public sealed record EventModel(string title, string content, string link, int type)
{
    public const int English = 0;
    public const int Vietnamese = 1;
}
