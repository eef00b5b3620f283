namespace Vantor.Game.Online;

// PENDING
public sealed class DataPlayModel
{
    public List<int> listScore { get; set; } = [];
}
