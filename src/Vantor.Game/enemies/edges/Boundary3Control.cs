namespace Vantor.Game.Enemies;

/// <summary>An edge past which a shot flies on harmlessly. Such a shot touches no further edge either.</summary>
public sealed class Boundary3Control : Behaviour
{
    protected override void OnContactBegin(Trigger other)
    {
        if (other.Tag is not (ListTag.TAG_DANTA or ListTag.TAG_DANDICH or ListTag.TAG_DANDICH2))
            return;
        if (other.Owner.Get<Rearm>() is null)
            other.Owner.Add(new Rearm(other));
        other.Enabled = false;
    }

    /// <summary>Makes a pooled shot dangerous again each time it is fired.</summary>
    sealed class Rearm(Trigger hitArea) : Behaviour
    {
        protected override void OnEnabled() => hitArea.Enabled = true;
    }
}
