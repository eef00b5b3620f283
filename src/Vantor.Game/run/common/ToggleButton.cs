namespace Vantor.Game.Run;

/// <summary>Remembers the picture with which its image starts.</summary>
public sealed class ToggleButton : Behaviour
{
    public Sprite? btnSprite { get; private set; }

    protected override void OnStart() => btnSprite = (Owner as Image)?.Sprite;
}
