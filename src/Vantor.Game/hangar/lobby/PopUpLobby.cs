namespace Vantor.Game.Hangar;

/// <summary>A small notice that grows in, stays a while and shrinks away.</summary>
public sealed class PopUpLobby : Behaviour
{
    const float SmallScale = 0.5f;
    const float GrowSeconds = 0.2f;
    const float ShownSeconds = 4;
    const float ShrinkSeconds = 0.1f;

    protected override void OnWake() => Owner.Scale = SmallScale;

    protected override void OnStart()
    {
        Tween.Scale(Owner, 1, GrowSeconds, Ease.OutBack);
        After(ShownSeconds, ClosePopUp);
    }

    void ClosePopUp() => Tween.Scale(Owner, SmallScale, ShrinkSeconds).Then(() => SetActive(false));
}
