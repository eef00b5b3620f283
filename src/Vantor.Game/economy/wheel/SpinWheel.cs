namespace Vantor.Game.Economy;

// PENDING
public sealed class SpinWheel : SharedBehaviour<SpinWheel>
{
    public readonly SceneObject popupGetPlane = new();

    public void UpdateText() { }

    public void SpinCancel() { }
}
