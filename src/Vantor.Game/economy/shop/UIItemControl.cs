namespace Vantor.Game.Economy;

// PENDING
public sealed class UIItemControl : SharedBehaviour<UIItemControl>
{
    public readonly SceneObject listCombo = new();
    public readonly SceneObject listItem = new();

    public void CloseCombo() { }

    public void CloseItem() { }
}
