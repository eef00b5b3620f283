namespace Vantor.Game.Enemies;

/// <summary>The bottom edge. It lets missiles through, since the rank skill's rockets rise from beneath it.</summary>
public sealed class Boundary2Controll : Behaviour
{
    const string EffectTag = "exp";

    protected override void OnContactBegin(Trigger other)
    {
        if (
            other.Tag
            is ListTag.TAG_DANTA
                or ListTag.TAG_DANDICH
                or ListTag.TAG_DANDICH2
                or ListTag.TAG_ITEMGOLD
                or EffectTag
        )
            other.SetActive(false);
    }
}
