namespace Vantor.Game.Economy;

// PENDING
public sealed class UIListItem : SharedBehaviour<UIListItem>
{
    public readonly SceneObject popupSuccess = new();
    public readonly SceneObject popupSuccess10 = new();
    public readonly SceneObject popupNotEnough = new();
    public readonly SceneObject reduce10Percent = new();

    public void CheckEnableButton() { }

    public void ShowSuccess(string message) { }
}
