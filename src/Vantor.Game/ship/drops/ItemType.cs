namespace Vantor.Game.Ship;

/// <summary>A kind of pickup: the tag that the ship acts on, and its picture.</summary>
public readonly record struct ItemType(string tag, Sprite sprite)
{
    /// <summary>What enemies drop, by kind number. A level file's "itemDrop" is that number plus 1.</summary>
    public static ItemType[] Kinds =>
        [
            new(ListTag.TAG_ITEMSPEED, "field/pickups/speed"),
            new(ListTag.TAG_ITEMCRYSTAL, "field/pickups/crystal"),
            new(ListTag.TAG_ITEMSHIELD, "field/pickups/shield"),
            new(ListTag.TAG_ITEM3, "field/pickups/laser"),
            new(ListTag.TAG_ITEM6, "field/pickups/heavy-shot"),
            new(ListTag.TAG_ITEMENERGY, "field/pickups/repair"),
            new(ListTag.TAG_ITEMDESTROY, "field/pickups/destroy-all"),
        ];
}
