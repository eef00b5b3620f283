namespace Vantor.Game.Enemies;

/// <summary>An edge that removes every kind of shot, and coins except in the tutorial.</summary>
public sealed class BoundaryControll : Behaviour
{
    protected override void OnContactBegin(Trigger other)
    {
        var isRemoved = other.Tag switch
        {
            ListTag.TAG_DANTA or ListTag.TAG_DANTA2 or ListTag.TAG_DAN5 => true,
            ListTag.TAG_DANDICH or ListTag.TAG_DANDICH2 => true,
            ListTag.TAG_ITEMGOLD => !Constants.IsTutorial,
            _ => false,
        };
        if (isRemoved)
            other.SetActive(false);
    }
}
